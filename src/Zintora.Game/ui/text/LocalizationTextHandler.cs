/*
 * Styles one label from presets and outlines its mesh. UpdateText remembers the label and applies
 * size, colours and font; UpdateLanguageFont then needs that label to follow a change of language.
 * PopulateMesh works apart from m_UseLocalization and looks only at the outline setting.
 */
namespace Zintora.Game;

/// <summary>Gives a label its preset colour, size and outline, and the font of the current language.</summary>
public class LocalizationTextHandler
{
    public const float kMaxEffectDistance = 600;

    public bool m_UseLocalization;
    public EFontColorCN m_fontColor;
    public EFontEffectCN m_fontOutline;
    public EFontSizeCN m_fontSize;
    public LanaguageFont? m_languageFonts;
    public Color m_EffectColor = Color.Black.WithAlpha(0.5f);

    private Label? txt_Target;
    private LANGUAGE m_curLanguage = LANGUAGE.NONE;
    private Vector2 m_OutlineDistance = new(1, -1);

    public bool UseOutline => m_fontOutline != EFontEffectCN.none;

    public Vector2 EffectDistance
    {
        get => m_OutlineDistance;
        // Each axis is clamped by itself: (700, -1) becomes (600, -1).
        set => m_OutlineDistance = Vector2.Clamp(value, new Vector2(-kMaxEffectDistance), new Vector2(kMaxEffectDistance));
    }

    public void UpdateText(Label label)
    {
        txt_Target = label;
        if (!m_UseLocalization)
            return;

        // The value 0 has no preset, so the label keeps its own size; the colours below work the
        // same way.
        label.FontSize = OrvikLabelFont.GetFontSize((int)m_fontSize)?.size ?? label.FontSize;
        label.Color = OrvikLabelFont.GetFontColor((int)m_fontColor)?.color ?? label.Color;
        m_EffectColor = OrvikLabelFont.GetEffectColor((int)m_fontOutline)?.color ?? m_EffectColor;
        UpdateLanguageFont();
    }

    public void UpdateLanguageFont()
    {
        // m_curLanguage is the language last applied, and equal values skip the work. It starts as
        // NONE, so the first real language gets through.
        if (txt_Target == null || m_curLanguage == OrvikTextLocalization.LANGUAGE)
            return;
        m_curLanguage = OrvikTextLocalization.LANGUAGE;
        txt_Target.Font = m_languageFonts?.GetFontInLanauage(m_curLanguage) ?? txt_Target.Font;
    }

    public void PopulateMesh(Mesh mesh)
    {
        // Four copies go beneath the glyphs, so 4 vertices become 20.
        if (UseOutline)
            GlyphCopies.AddOutline(mesh.Vertices, mesh.Vertices.Count, m_EffectColor, m_OutlineDistance);
    }
}

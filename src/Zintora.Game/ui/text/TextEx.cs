namespace Zintora.Game;

/// <summary>The localised label. It keeps the origin of what it shows, so that a change of language retranslates it in place.</summary>
public class TextEx : Label
{
    public LocalizationTextHandler m_LocalizationTextHandler = new();

    private string m_originText = "", m_translateText = "";
    private object?[]? m_formatArgs;

    /// <summary>Reads as shown. Takes an origin text or its translation into the current language, to the same effect.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            m_originText = OrvikTextLocalization.GetOriginText(value ?? "");
            m_translateText = OrvikTextLocalization.GetTranslageText(m_originText);
            base.Text = TextHelper.ReplaceBlankSpace(m_translateText);
        }
    }

    public void SetFormat(string format, params object?[]? args)
    {
        var origin = OrvikTextLocalization.GetOriginText(format);
        m_formatArgs = args;
        Text = TextHelper.TranslateFormat(origin, args);
        m_originText = origin;
    }

    public void OnLanguageChange()
    {
        m_LocalizationTextHandler.UpdateLanguageFont();
        if (m_originText.Length == 0)
            return;

        if (m_formatArgs != null)
            SetFormat(m_originText, m_formatArgs);
        else
            Text = OrvikTextLocalization.GetTranslageText(m_originText);
    }

    protected override void OnCreate()
    {
        // A label that was built inactive has missed every change of language since.
        OnLanguageChange();
        OrvikTextManager.Instance.RegisterText(this);
    }

    protected override void OnEnable() => m_LocalizationTextHandler.UpdateText(this);

    protected override void OnDestroy() => OrvikTextManager.Instance.UnregisterText(this);

    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        m_LocalizationTextHandler.PopulateMesh(mesh);
    }
}

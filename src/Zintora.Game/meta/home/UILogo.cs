namespace Zintora.Game;

/// <summary>Shows the logo of the language in which it is created, with its entrance.</summary>
public sealed class UILogo : Component
{
    public OrvikImage? m_logoImage;
    public LogoType[] m_logoTypes = [];
    public AnimationPlayer? m_showAnim;
    public AnimationClip? m_showClip;

    public void SetLogoByLanguage()
    {
        var language = OrvikTextLocalization.LANGUAGE;
        var fallback = language is LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.TRADITIONAL_CHINESE ? LANGUAGE.SIMPLIFIED_CHINESE : LANGUAGE.ENGLISH;
        if ((LogoOf(language) ?? LogoOf(fallback)) is { } logo)
            m_logoImage?.m_image.Sprite = logo.m_logoIcon;
    }

    public void PlayShowLogoAnim()
    {
        if (m_showClip == null || m_showAnim?[m_showClip.Name] is not { } state)
            return;
        (state.Time, state.Speed) = (0, 1);
        m_showAnim.Play(state.Name);
    }

    protected override void OnCreate()
    {
        SetLogoByLanguage();
        PlayShowLogoAnim();
    }

    private LogoType? LogoOf(LANGUAGE language) => Array.Find(m_logoTypes, logo => logo.m_laguage == language);

    /// <summary>The logo of one language.</summary>
    public sealed record LogoType(LANGUAGE m_laguage, Sprite m_logoIcon);
}

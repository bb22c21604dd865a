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
        var isChinese = language is LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.TRADITIONAL_CHINESE;
        if ((LogoOf(language) ?? LogoOf(isChinese ? LANGUAGE.SIMPLIFIED_CHINESE : LANGUAGE.ENGLISH)) is { } logo)
            m_logoImage?.m_image.Sprite = logo.m_logoIcon;
    }

    public void PlayShowLogoAnim()
    {
        if (m_showAnim == null || m_showClip == null)
            return;

        // A new state stands at its start, at normal speed.
        m_showAnim.AddClip(m_showClip, m_showClip.Name);
        m_showAnim.Play(m_showClip.Name);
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

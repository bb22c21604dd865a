namespace Zintora.Game;

/// <summary>One language on the picker's panel.</summary>
public class UILanguageButton : Component
{
    public required OrvikButton m_button;
    public required OrvikImage m_icon;
    public OrvikText? m_text;
    public LANGUAGE m_language;
    public OrvikLanguage? m_orvikLanguage;

    public bool m_isSelected => m_language == OrvikTextLocalization.LANGUAGE;

    public bool isShowText => m_text is { Owner.IsActive: true };

    public void OnClicked_SelectLanguage() => ChangeLanguage();

    public void ChangeLanguage()
    {
        if (!m_isSelected)
            OrvikTextLocalization.LANGUAGE = m_language;
        m_orvikLanguage?.UpdateLanguage();
    }

    protected override void OnFirstFrame() => m_button.m_button.Clicked += OnClicked_SelectLanguage;
}

/// <summary>The picker's own button, which looks like that of the current language.</summary>
public class UICurLanguageButton : Component
{
    public required OrvikButton m_button;
    public required OrvikImage m_icon;
    public OrvikText? m_text;
    public LANGUAGE m_language;

    public void FillData(UILanguageButton button)
    {
        m_language = button.m_language;

        // A widget on a panel that has never been open has not bound its image yet.
        m_icon.m_image.Sprite = button.m_icon.Owner.Get<Image>()?.Sprite;
        m_text?.Owner.SetActive(button.isShowText);
    }
}

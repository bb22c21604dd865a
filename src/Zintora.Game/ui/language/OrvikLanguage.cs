/*
 * Opens and closes a panel of language buttons, and copies the selected one's look to the picker's
 * own button. On start it hands itself to each button, which calls UpdateLanguage when clicked.
 */
namespace Zintora.Game;

/// <summary>The language picker: a button that shows the current language and opens a panel of the others.</summary>
public class OrvikLanguage : OrvikUIBase
{
    public UICurLanguageButton? m_curLanguageBtn;
    public List<UILanguageButton?> m_languageBtns = [];
    public SceneObject? m_languagePanel;

    public void OnClicked_ToggleLanguages() => m_languagePanel?.SetActive(!m_languagePanel.IsActive);

    public void UpdateLanguage()
    {
        foreach (var button in m_languageBtns)
        {
            // Selection is compared with the global language, so that must be set before this
            // method runs.
            if (button is { m_isSelected: true })
                m_curLanguageBtn?.FillData(button);
        }
        HideLanguagePanel();
    }

    public void HideLanguagePanel() => m_languagePanel?.SetActive(false);

    protected override void OnCreate()
    {
        m_name = "OrvikLogic - Language";
        HideLanguagePanel();
    }

    protected override void OnStart()
    {
        if (!isComponentValid(m_curLanguageBtn) || !isComponentValid(m_languagePanel))
            return;

        foreach (var button in m_languageBtns)
        {
            // One invalid entry ends the set-up before the toggle is hooked and the current button
            // filled.
            if (!isComponentValid(button))
                return;
            button.m_orvikLanguage = this;
        }
        m_curLanguageBtn.m_button.m_button.Clicked += OnClicked_ToggleLanguages;
        UpdateLanguage();
    }
}

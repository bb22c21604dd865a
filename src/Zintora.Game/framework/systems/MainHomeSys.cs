/*
 * Entering requests three scenes in one change. The finish callback, which starts the music, is
 * set before StartChange so that it is in place however soon loading ends.
 */
namespace Zintora.Game;

/// <summary>Brings in the home.</summary>
public sealed class MainHomeSys : FlowSystem
{
    private const string m_uiMainHome = "MainHome";
    private const string m_uiSign = "Sign";
    private const string m_uiPaypal = "Paypal";

    public override bool SysEnter()
    {
        LoadScene();
        return false;
    }

    public void LoadScene()
    {
        SceneChangeController.Instance.m_finish = OnLoadedScene;
        SceneChangeController.Instance.StartChange([m_uiMainHome, m_uiSign, m_uiPaypal]);
    }

    private void OnLoadedScene() => AudioManager.Instance.PlayBGM("music_main");
}

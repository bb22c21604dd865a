/*
 * Entering asks SceneChangeController for the level scene; its finish callback then starts the
 * music and initialises the UILevelManager, if the scene has one.
 */
namespace Zintora.Game;

/// <summary>Brings in the level list.</summary>
public sealed class LevelSys : FlowSystem
{
    private const string m_uiLevel = "Level";

    public override bool SysEnter()
    {
        LoadScene();
        return false;
    }

    public void LoadScene()
    {
        SceneChangeController.Instance.m_finish = OnLoadedScene;
        SceneChangeController.Instance.StartChange([m_uiLevel]);
    }

    private void OnLoadedScene()
    {
        AudioManager.Instance.PlayBGM("music_level");
        Stage.Find<UILevelManager>()?.Init();
    }
}

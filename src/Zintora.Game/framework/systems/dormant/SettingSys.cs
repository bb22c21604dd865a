/*
 * Entering goes through SceneChangeController and hooks m_loadSceneFinish, where LevelSys and
 * MainHomeSys hook m_finish. The callback looks up the UISetting and raises Setting_Show; if none
 * is found, m_uiSetting becomes null and no event goes out.
 */
namespace Zintora.Game;

/// <summary>Brings in the settings on their own.</summary>
public sealed class SettingSys : FlowSystem
{
    private const string m_uiSettingPath = "Setting";
    private const string m_uiNetPath = "Net";

    public UISetting? m_uiSetting;

    public override bool SysEnter()
    {
        LoadScene();
        return false;
    }

    public void LoadScene()
    {
        SceneChangeController.Instance.m_loadSceneFinish = ShowScreen;
        SceneChangeController.Instance.StartChange([m_uiSettingPath, m_uiNetPath]);
    }

    private void ShowScreen()
    {
        m_uiSetting = Stage.Find<UISetting>();
        if (m_uiSetting != null)
            EventMgr.TriggerEvent(new GameEvent(EEventType.Setting_Show));
    }
}

namespace Zintora.Game;

/// <summary>Brings in a level whenever one is started or restarted, whatever the current state.</summary>
public sealed class GameSys : GameSystem
{
    private const string m_uiPaypal = "Paypal";

    public string m_gameScene = "Game";

    private LEVEL_DATA? m_enterLevelData;

    public override SysEventData[] GetEventMap() => [new(EEventType.StartLevel, OnStartLevel), new(EEventType.ReStartLevel, OnRestartLevel)];

    public void LoadScene()
    {
        SceneChangeController.Instance.m_finish = OnLoadFinished;
        SceneChangeController.Instance.StartChange([m_gameScene, m_uiPaypal]);
    }

    public void OnUILoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name == m_gameScene)
            OnLoadFinished();
    }

    private bool OnStartLevel(IEvent evt)
    {
        if (evt is StartLevelArgs args)
        {
            m_enterLevelData = args.m_startLevelData;
            LoadScene();
        }
        return false;
    }

    private bool OnRestartLevel(IEvent evt)
    {
        LoadScene();
        return false;
    }

    private void OnLoadFinished()
    {
        // A restart is asked for only from within a level, so there is a row by now.
        EventMgr.TriggerEvent(new InitGameDataArgs(m_enterLevelData!));
        AudioManager.Instance.PlayBGM("music_game");
    }
}

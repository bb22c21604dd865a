using System.Collections;

namespace Zintora.Game;

/// <summary>Passes through an empty scene and forgets the level that was to be restarted.</summary>
public sealed class ReStartGameSys : FlowSystem
{
    private const string m_reStartGamePath = "ReStart";

    public ObjLevel? m_restartLevel;

    public bool OnRestartLevel(IEvent evt) => false;

    public void LoadScene()
    {
        SceneChangeController.Instance.m_finish = () => StartRoutine(RestartLevel());
        SceneChangeController.Instance.StartChange([m_reStartGamePath]);
    }

    private IEnumerator RestartLevel()
    {
        yield return Wait.EndOfFrame;
        m_restartLevel = null;
    }
}

/*
 * SysEnter does its work in one synchronous run: the save is loaded and the account set before
 * GameRoot is asked for the MainHome state.
 */
using csproto;

namespace Zintora.Game;

/// <summary>Loads the player's game once, at the start, and moves on to the home.</summary>
public sealed class InitialGameSys : FlowSystem
{
    public override bool SysEnter()
    {
        _ = new ExcelDataHelper();
        GameSaver.Instance.Load();
        GameDataManager.Instance.SetAccount("", "", "Zintora", "None");
        Advertising.Instance.Init();
        GameRoot.SwitchToState(EGameStateType.MainHome);
        return false;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so leaving needs no earlier LoadScene.
    /// </summary>
    public override void SysLeave() => UnLoadScene();

    public void LoadScene() => Stage.SceneLoaded += OnUILoaded;

    public void UnLoadScene() => Stage.SceneLoaded -= OnUILoaded;

    public void LoadAccount(CSGamePlayer playerInfo) => GamePlayer.Instance.m_playerInfo = playerInfo;

    private void OnUILoaded(Scene scene, SceneLoadMode mode) { }
}

namespace Zintora.Tests;

/// <summary>The base of tests that need the first scene's objects, but neither the player's game nor the home.</summary>
public abstract class RootTest : DeviceTest
{
    /// <summary>Runs a test on a root that has entered only the event bus and the tools, and has every state of the game's tree.</summary>
    protected void RunOnRoot(Action<GameDriver> body) => Device.RunEngine(game =>
    {
        var root = new GameState(EGameStateType.Root, [typeof(EventManager), typeof(CommonToolManager)], GameRootCfg.m_game.m_root.m_childState);
        Start(game, new GameRootCfg(GameRootCfg.m_game.m_initialDelegate, root));
        body(game);
    });

    /// <summary>Loads the first scene with another configuration, and runs its first frame.</summary>
    protected static void Start(GameDriver game, GameRootCfg config)
    {
        GameDriver.HearPlainLog();
        SceneCatalog.Register();
        Stage.Register(SceneCatalog.First, scene => FirstScene.Build(scene, new GameRoot { m_config = config }));
        Stage.Load(SceneCatalog.First);
        game.Frames();
    }

    protected static GameEventHandle Handler(Action action) => _ =>
    {
        action();
        return false;
    };
}

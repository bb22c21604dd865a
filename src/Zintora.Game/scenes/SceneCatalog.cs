namespace Zintora.Game.Scenes;

/// <summary>Names every scene of the game, and starts the game in the first.</summary>
public static class SceneCatalog
{
    public const string First = "First";

    /// <summary>Call once, on a started engine.</summary>
    public static void StartGame()
    {
        Register();
        Stage.Load(First);
    }

    public static void Register()
    {
        Stage.Register(First, FirstScene.Build);
        Stage.Register(Constants.LOADING_SCENE_NAME, LoadingScene.Build);
        Stage.Register("Game", GameScene.Build);
        Stage.Register("MainHome", MainHomeScene.Build);
        Stage.Register("Sign", SignScene.Build);
        Stage.Register("Level", LevelScene.Build);
        Stage.Register("Paypal", PaypalScene.Build);
        DormantScenes.Register();
    }
}

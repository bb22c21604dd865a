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
        Stage.Register(First, scene => Kit.Backdrop(Kit.Screen(scene, "Backdrop", Layer.Backdrop)));
    }
}

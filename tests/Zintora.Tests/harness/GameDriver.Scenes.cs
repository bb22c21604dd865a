namespace Zintora.Tests;

public sealed partial class GameDriver
{
    /// <summary>The names of the loaded scenes, oldest first.</summary>
    public static List<string> LoadedScenes => [.. Stage.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name)];

    /// <summary>Runs the start of the game until the home takes clicks.</summary>
    public void WaitForHome() => WaitForScene("MainHome");

    /// <summary>Waits until a scene is in, the loading screen has gone and the change's last callback has run.</summary>
    public void WaitForScene(string name) => Until(
        () => LoadedScenes.Contains(name) && !LoadedScenes.Contains(Constants.LOADING_SCENE_NAME) && !SceneChangeController.Instance.IsChanging,
        what: $"the scene \"{name}\"");
}

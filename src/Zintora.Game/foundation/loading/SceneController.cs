namespace Zintora.Game;

/// <summary>The name of the loading scene and the wait times of the last <see cref="SceneController.LoadLevel"/>.</summary>
public static class Constants
{
    public const string LOADING_SCENE_NAME = "LoadingScene";

    public static float LOADING_SCENE_WAIT_TIME = 1.5f;

    /// <summary>Seconds that the loading scene stays after the requested scenes have loaded.</summary>
    public static float SHOW_SCENE_WAIT_TIME = 0.5f;
}

/// <summary>Remembers which scenes are wanted and opens the loading scene, where <see cref="LoadRequestedScene"/> loads them.</summary>
public class SceneController : Singleton<SceneController>
{
    protected static string scene = "";
    protected static SceneLoadMode loadMode;
    protected static string previousScene = "";
    protected static IReadOnlyList<string>? additiveScene = [];

    private static int pendingRequests;

    /// <summary>Whether the loading scene is being opened for this controller; it also serves the game's own scene change.</summary>
    public static bool IsRequestPending => pendingRequests > 0;

    /// <returns>The load of the loading scene, which happens in <paramref name="mode"/>.</returns>
    public SceneOperation LoadLevel(
        string sceneName, SceneLoadMode mode, IReadOnlyList<string>? additiveSceneNames, float loadingSceneWaitTime, float showSceneWaitTime)
    {
        (Constants.LOADING_SCENE_WAIT_TIME, Constants.SHOW_SCENE_WAIT_TIME) = (loadingSceneWaitTime, showSceneWaitTime);
        (previousScene, scene, additiveScene, loadMode) = (Stage.ActiveScene.Name, sceneName, additiveSceneNames, mode);

        var load = Stage.Load(Constants.LOADING_SCENE_NAME, loadMode);
        pendingRequests++;
        load.Completed += () => pendingRequests--;
        return load;
    }

    public SceneOperation? LoadPreviousScene(float loadingSceneWaitTime)
    {
        if (!string.IsNullOrWhiteSpace(previousScene))
            return LoadLevel(previousScene, SceneLoadMode.Single, null, loadingSceneWaitTime, 0);
        Debugger.LogError("[Orvik Utils] There is currently no any previous scene yet");
        return null;
    }

    public SceneOperation UnLoadLevel(string sceneName) => Stage.Unload(sceneName);
}

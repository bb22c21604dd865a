namespace Zintora.Game;

/// <summary>One scene that is being loaded or unloaded.</summary>
public sealed class LoadingData(string sceneName, SceneOperation operation)
{
    public readonly string m_sceneName = sceneName;
    public readonly Scene m_scene =
        Stage.GetScene(sceneName) ?? throw new ArgumentException($"{sceneName} is not on the stage.", nameof(sceneName));
    public readonly SceneOperation m_async = operation;
}

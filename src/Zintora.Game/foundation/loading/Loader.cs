using System.Collections;

namespace Zintora.Game;

/// <summary>Loads one scene for a <see cref="LoaderManager"/>, and leaves the main scene's activation to it.</summary>
public sealed class Loader : Component
{
    /// <summary>The progress at which a scene only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    public string scene = "";
    public SceneLoadMode loadMode;
    public SceneOperation? op;
    public bool isMain, isLoading;

    public void Run() => StartRoutine(LoadScene());

    public IEnumerator LoadScene()
    {
        op = Stage.Load(scene, loadMode);
        while (op.Progress < ReadyProgress)
            yield return Wait.EndOfFrame;

        yield return Wait.EndOfFrame;
        op.AllowActivation = !isMain || isLoading;
        Debugger.Log("loading complete!!! {0}", scene);
    }
}

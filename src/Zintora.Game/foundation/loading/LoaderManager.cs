/*
 * Runs a Loader for each requested scene and watches their operations each frame. CreateLoader
 * lists and starts a loader; OnFrame walks the list in order and stops at the first scene that is
 * not far enough. When the whole list is done, m_status becomes Done and a routine unloads the
 * loading scene after a wait.
 */
using System.Collections;

namespace Zintora.Game;

public enum SceneStatus { Loading, Done }

/// <summary>Lets the scenes of its loaders activate, and unloads the loading scene once all of them are there.</summary>
public sealed class LoaderManager : Component
{
    /// <summary>The main scene's loader comes first.</summary>
    public readonly List<Loader> m_loaders = [];

    private bool m_doneFlag = true;
    private SceneStatus m_status;

    public void CreateLoader(string scene, SceneLoadMode mode, bool isMain, bool isLoading)
    {
        m_status = SceneStatus.Loading;
        var loader = Owner.Add(new Loader { scene = scene, loadMode = mode, isMain = isMain, isLoading = isLoading });
        m_loaders.Add(loader);
        loader.Run();
    }

    public void UnloadSceneAsync() => StartRoutine(UnloadAfter(Constants.SHOW_SCENE_WAIT_TIME));

    protected override void OnFrame()
    {
        m_doneFlag = true;
        foreach (var loader in m_loaders)
        {
            m_doneFlag &= loader.op is { IsDone: true };
            // A main scene passes at ReadyProgress, since its Loader may leave the activation to
            // this loop; another scene passes once its Loader has allowed it.
            if (loader.op is not { } op || (loader.isMain ? op.Progress < Loader.ReadyProgress : !op.AllowActivation))
                return;
            op.AllowActivation = true;
        }

        if (m_doneFlag && m_status == SceneStatus.Loading)
        {
            // Set before the wait starts, so that later frames do not start a second unload.
            m_status = SceneStatus.Done;
            UnloadSceneAsync();
        }
    }

    private static IEnumerator UnloadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Stage.Unload(Constants.LOADING_SCENE_NAME);
    }
}

namespace Zintora.Game;

/// <summary>In the loading scene, starts the loads that <see cref="SceneController"/> has remembered.</summary>
public sealed class LoadRequestedScene : Component
{
    public LoadingSceneController? m_loadingSC;

    protected override void OnFirstFrame() => m_loadingSC = new LoadingSceneController(Owner.Add(new LoaderManager()));
}

/// <summary>Turns the remembered request into one loader for each scene.</summary>
public sealed class LoadingSceneController : SceneController
{
    public LoadingSceneController(LoaderManager manager) => LoadScene(manager);

    public void LoadScene(LoaderManager manager)
    {
        if (string.IsNullOrEmpty(scene))
        {
            Debugger.LogWarning("[OrvikUtils] scene is null");
            return;
        }

        manager.CreateLoader(scene, SceneLoadMode.Additive, isMain: true, isLoading: false);
        foreach (var extra in additiveScene ?? [])
            manager.CreateLoader(extra, SceneLoadMode.Additive, isMain: false, isLoading: false);
    }

    public void Update() { }
}

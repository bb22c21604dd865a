namespace Zintora.Game;

/// <summary>The base of the systems whose state is one screen, brought in by the loading-scene pipeline.</summary>
public abstract class ScreenSystem(string sceneName, params string[] extraScenes) : FlowSystem
{
    public override bool SysEnter()
    {
        LoadScene();
        return false;
    }

    public override void SysLeave() => UnLoadScene();

    public void LoadScene()
    {
        SceneController.Instance.LoadLevel(sceneName, SceneLoadMode.Single, [.. extraScenes], 0, 0);
        Stage.SceneLoaded += OnUILoaded;
    }

    public void UnLoadScene() => Stage.SceneLoaded -= OnUILoaded;

    /// <summary>Runs each time the system's scene has been loaded.</summary>
    protected abstract void ShowScreen();

    private void OnUILoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name == sceneName)
            ShowScreen();
    }
}

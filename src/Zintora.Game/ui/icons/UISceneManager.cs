namespace Zintora.Game;

/// <summary>Brings in and removes screens that outlive scene changes.</summary>
public sealed class UISceneManager : ComponentSingleton<UISceneManager>
{
    /// <returns>None when there is no such template.</returns>
    public SceneObject? LoadUITemplate(string uiPath)
    {
        var copy = BuiltInAssets.Load<Template>(uiPath)?.Instantiate();
        copy?.KeepAcrossScenes();
        return copy;
    }

    public T? LoadUITemplate<T>(string uiPath) where T : Component => LoadUITemplate(uiPath)?.Get<T>();

    public void UnLoadUITemplate(UIBase? screen)
    {
        if (screen is not { IsAlive: true })
        {
            Debugger.LogWarning("[OrvikClient] ui scene is null");
            return;
        }

        screen.ReleaseTexture();
        screen.Dispose();
        screen.Owner.Destroy();
    }
}

namespace Zintora.Game;

/// <summary>A base for a component of which there is one: the one in the scene, or else a new one under the application object.</summary>
public class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    private static T? _instance;

    public static T Instance => _instance is { IsAlive: true } ? _instance : _instance = Stage.Find<T>() ?? Create();

    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true } && _instance != this)
            Owner.Destroy();
        else
            _instance = (T)this;
    }

    private static T Create()
    {
        var appObject = Stage.Find("_AppObject");
        var owner = new SceneObject(typeof(T).Name);
        if (appObject != null)
            owner.Transform.SetParent(appObject.Transform);
        else
            owner.KeepAcrossScenes();

        // A new() constraint would shut out the singletons that scenes wire through required fields.
        return owner.Add(Activator.CreateInstance<T>());
    }
}

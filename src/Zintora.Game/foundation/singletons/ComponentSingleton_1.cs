namespace Zintora.Game;

/// <summary>A simpler component singleton: it is made at the top of the scene and tolerates duplicates.</summary>
public class ComponentSingleton_1<T> : Component where T : Component, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance is { IsAlive: true } ? _instance : _instance = Stage.Find<T>() ?? new SceneObject(typeof(T).Name).Add(new T());
}

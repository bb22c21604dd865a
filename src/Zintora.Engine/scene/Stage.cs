namespace Zintora.Engine;

/// <summary>Knows the scenes by name, loads and unloads them, and searches the loaded ones.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Scene>> builders = [];
    private static readonly List<Scene> scenes = [];
    private static readonly List<SceneOperation> operations = [];

    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    /// <summary>The scenes that are loaded or on their way in, oldest first.</summary>
    public static IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>Where objects without a parent are made.</summary>
    public static Scene ActiveScene
    {
        get => field is { IsLoaded: true } ? field : scenes.Find(scene => scene.IsLoaded) ?? KeptScene;
        set;
    }

    /// <summary>Every object, active or not, the kept ones first.</summary>
    public static IEnumerable<SceneObject> Objects =>
        scenes.Prepend(KeptScene).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal static Scene KeptScene { get; } = new("Kept") { IsLoaded = true };

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>The newest scene of that name, loaded or on its way in.</summary>
    public static Scene? GetScene(string name) => scenes.FindLast(scene => scene.Name == name);

    /// <summary>Starts a load, which completes in a later frame.</summary>
    /// <exception cref="ArgumentException">No scene of that name is registered.</exception>
    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        var scene = new Scene(name);
        scenes.Add(scene);
        return Begin(() => Open(scene, build, mode));
    }

    /// <summary>Replaces every loaded scene before it returns.</summary>
    /// <exception cref="ArgumentException">No scene of that name is registered.</exception>
    public static void LoadNow(string name) => Load(name).Finish();

    /// <summary>Starts to unload the loaded scene of that name; without one the operation does nothing.</summary>
    public static SceneOperation Unload(string name)
    {
        var scene = scenes.Find(candidate => candidate.IsLoaded && candidate.Name == name);
        return Begin(() => Close(scene));
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(o => o.IsActiveInHierarchy && o.Name == name);

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>() where T : class => ActiveComponents.OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. ActiveComponents.OfType<T>()];

    /// <summary>Delivers a named message to the object of that name at the start of the next frame. Safe on any thread.</summary>
    public static void SendMessage(string objectName, string message, string argument) => App.Post(() =>
    {
        var receivers = Find(objectName)?.Components.OfType<IMessageReceiver>().ToList() ?? [];
        if (receivers.Count(receiver => receiver.Receive(message, argument)) == 0)
            EngineLog.Warning($"Nothing on \"{objectName}\" takes the message \"{message}\".");
    });

    private static IEnumerable<Component> ActiveComponents => Objects.Where(o => o.IsActiveInHierarchy).SelectMany(o => o.Components);

    internal static void Advance()
    {
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Advance();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void CloseAll()
    {
        operations.Clear();
        foreach (var scene in scenes.ToList())
            Close(scene);
        KeptScene.DestroyObjects();
    }

    private static SceneOperation Begin(Action finish)
    {
        var operation = new SceneOperation(finish);
        operations.Add(operation);
        return operation;
    }

    private static void Open(Scene scene, Action<Scene> build, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in scenes.FindAll(other => other.IsLoaded))
                Close(old);
        }

        EngineLog.Guard(build, scene);
        scene.IsLoaded = true;
        SceneObject.RefreshActivation(scene.Roots);
        SceneLoaded?.Invoke(scene, mode);
    }

    private static void Close(Scene? scene)
    {
        if (scene == null)
            return;
        scene.DestroyObjects();
        scenes.Remove(scene);
    }
}

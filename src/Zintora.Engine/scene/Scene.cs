namespace Zintora.Engine;

/// <summary>A named set of scene objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is on its way in, and again once it has gone.</summary>
    public bool IsLoaded { get; internal set; }

    public IEnumerable<SceneObject> Roots => RootList.Select(root => root.Owner);

    internal List<Transform> RootList { get; } = [];

    /// <summary>Makes an empty object at the top of this scene.</summary>
    public SceneObject Child(string name) => new(name, null, this, underConstruction: false);

    internal void DestroyObjects()
    {
        while (RootList is [var first, ..])
            first.Owner.DestroyNow();
        IsLoaded = false;
    }
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

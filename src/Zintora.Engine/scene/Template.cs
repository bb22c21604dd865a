namespace Zintora.Engine;

/// <summary>A recipe for a tree of scene objects. Each copy is built and wired whole, then activated.</summary>
public class Template(string name, Action<SceneObject> build) : Asset(name)
{
    public SceneObject Instantiate(IHasTransform? parent = null)
    {
        var root = new SceneObject(Name, parent?.Transform, null, underConstruction: true);
        build(root);
        root.FinishConstruction();
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Instantiate(IHasTransform? parent = null) =>
        base.Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The root of {Name} has no {typeof(T).Name}.");
}

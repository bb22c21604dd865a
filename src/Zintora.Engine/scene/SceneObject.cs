namespace Zintora.Engine;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public sealed class SceneObject : EngineObject, IHasTransform
{
    private bool isUnderConstruction;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, IHasTransform? parent = null)
        : this(name, parent?.Transform, null, false)
    {
    }

    internal SceneObject(string name, Transform? parent, Scene? scene, bool underConstruction)
    {
        Name = name;
        isUnderConstruction = underConstruction;
        Transform = new Transform(this, parent, scene ?? Stage.ActiveScene);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene => Transform.Scene;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    private bool ShouldBeActive =>
        IsActive && IsAlive && !isUnderConstruction && (Transform.Parent?.Owner.IsActiveInHierarchy ?? Scene.IsLoaded);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivation();
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name) => new(name, this);

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants().Where(o => includeInactive || o.IsActiveInHierarchy).SelectMany(o => o.ComponentList.OfType<T>())];

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<Transform>([Transform]);
        while (pending.TryPop(out var next))
        {
            yield return next.Owner;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
                pending.Push(next.ChildList[i]);
        }
    }

    /// <summary>Takes the whole tree that this object belongs to out of its scene, so that no scene change destroys it.</summary>
    public void KeepAcrossScenes() => MoveToScene(Stage.KeptScene);

    /// <summary>Moves the whole tree that this object belongs to into a loaded scene.</summary>
    public void MoveToScene(Scene scene) => Transform.Root.MoveTo(scene);

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay has passed.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        var doomed = SelfAndDescendants().ToList();
        foreach (var component in doomed.SelectMany(o => o.ComponentList).ToList())
            component.DestroyNow();

        // The callbacks may have put new objects into the dying tree, and moved dying ones out of it.
        foreach (var newcomer in doomed.SelectMany(o => o.Transform.ChildList).Select(child => child.Owner).Except(doomed).ToList())
            newcomer.DestroyNow();
        foreach (var sceneObject in doomed)
            (sceneObject.IsAlive, sceneObject.IsActiveInHierarchy) = (false, false);
        foreach (var sceneObject in doomed.Where(o => o.Transform.Parent is not { Owner.IsAlive: false }))
            sceneObject.Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void FinishConstruction()
    {
        isUnderConstruction = false;
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        if (IsActiveInHierarchy != ShouldBeActive)
            RefreshActivation([this]);
    }

    /// <summary>
    /// Settles every flag before any callback runs, then calls the components in the order of their construction,
    /// so that whatever a builder wired into a component is ready before that component is.
    /// </summary>
    internal static void RefreshActivation(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
            root.SettleFlags(affected);
        affected.Sort((a, b) => a.Id.CompareTo(b.Id));
        foreach (var component in affected)
            component.Refresh();
    }

    private void SettleFlags(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.Owner.SettleFlags(affected);
    }
}

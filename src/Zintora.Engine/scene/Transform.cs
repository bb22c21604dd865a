namespace Zintora.Engine;

/// <summary>A scene object's place in the tree and in space. Every transform is also a rectangle, empty until given a size.</summary>
public sealed partial class Transform : IHasTransform
{
    private Scene rootScene;
    private float depth;
    private bool isStale = true;
    private Matrix4x4 localToWorld;

    internal Transform(SceneObject owner, Transform? parent, Scene scene)
    {
        Owner = owner;
        Parent = parent;
        rootScene = scene;
        Siblings.Add(this);
    }

    public SceneObject Owner { get; }

    Transform IHasTransform.Transform => this;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in draw order. A live list: copy it before a loop that reparents them.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            Set(ref depth, value.Z);
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    public Quaternion LocalRotation { get; set => Set(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Set(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 LocalAngles { get => Geometry.ToAngles(LocalRotation); set => LocalRotation = Geometry.FromAngles(value); }

    public Vector3 Angles { get => Geometry.ToAngles(Rotation); set => Rotation = Geometry.FromAngles(value); }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref localToWorld;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    internal Scene Scene => Root.rootScene;

    private List<Transform> Siblings => Parent?.ChildList ?? rootScene.RootList;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while a scale of zero leaves no such space.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Moves under another parent, as its last child, or to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !Owner.IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Owner} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Scene;
        Detach();
        (Parent, rootScene) = (parent, scene);
        Siblings.Add(this);
        Invalidate();

        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }
        Owner.RefreshActivation();
    }

    /// <summary>Turns the forward axis to a world point, upright.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Geometry.LookRotation(point - Position);
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Arm/Hand", active or not.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (at, name) => at?.ChildList.Find(child => child.Owner.Name == name));

    internal void Detach() => Siblings.Remove(this);

    internal void MoveTo(Scene scene)
    {
        if (rootScene == scene)
            return;
        Detach();
        rootScene = scene;
        Siblings.Add(this);
    }

    private void Set<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Resolving a transform resolves its parents first, so everything below a stale one is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!isStale)
            return;

        var size = AnchorSpan + SizeDelta;
        rect = new Rect(-Pivot * size, size);
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        if (Parent != null)
            localToWorld *= Parent.LocalToWorld;
        isStale = false;
    }
}

using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>The root of a tree that is drawn and takes the pointer. Higher orders lie on top; a nested canvas keeps its own order.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> running = [];

    public int Order { get; init; }

    /// <summary>The camera that converts between this canvas and the screen.</summary>
    public Camera? Camera { get; set; }

    internal static ReadOnlySpan<Canvas> InDrawOrder => CollectionsMarshal.AsSpan(running);

    /// <summary>Turns an object into a canvas that covers the screen, with a flat camera of its own.</summary>
    public static Canvas Cover(SceneObject root, int order)
    {
        root.Transform.Size = Display.Canvas.Size;
        root.Transform.Position = new Vector3(Display.Canvas.Center, 0);
        return root.Add(new Canvas { Order = order, Camera = root.Add(new Camera()) });
    }

    /// <summary>Whether a walk of the parent's canvas goes into this child.</summary>
    internal static bool Includes(Transform child) => child.Owner.IsActiveInHierarchy && child.Owner.Get<Canvas>() == null;

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => running.Remove(this);
}

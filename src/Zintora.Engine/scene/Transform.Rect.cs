namespace Zintora.Engine;

// The rectangle: two anchors, as fractions of the parent's rectangle, span a box; this rectangle is that box
// grown by SizeDelta, with its pivot moved by AnchoredPosition.
public sealed partial class Transform
{
    private Rect rect;

    public Vector2 AnchorMin { get; set => Set(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = new(0.5f);

    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    public Vector2 SizeDelta { get; set => Set(ref field, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Resolve();
            return rect;
        }
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public bool Contains(Vector2 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}

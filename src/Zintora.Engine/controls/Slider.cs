namespace Zintora.Engine;

/// <summary>A value from 0 to <see cref="Max"/> along a horizontal track. Not interactable, it serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public Transform? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public Transform? Handle { get; init; }

    public float Max { get; set => Store(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            var (old, clamped) = (field, float.IsNaN(value) ? 0 : Math.Max(0, Math.Min(Max, value)));
            Store(ref field, clamped);
            if (clamped != old)
                ValueChanged?.Invoke(clamped);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Transform;
        if (Interactable)
            Value = Max * (track.ToLocal(new Vector3(pointer.Position, 0)).X - track.Rect.Min.X) / track.Rect.Width;
    }

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnCreate() => Show();

    private void Store(ref float slot, float value)
    {
        slot = value;
        Show();
    }

    private void Show()
    {
        var fraction = Max > 0 ? Math.Min(Value / Max, 1) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}

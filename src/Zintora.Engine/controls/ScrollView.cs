namespace Zintora.Engine;

/// <summary>Scrolls a taller content up and down by drag and wheel. Put a <see cref="ClipArea"/> beside it.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 5;

    private float velocity, draggedThisFrame;
    private bool isDragging;

    /// <summary>A child that hangs from this object's top edge. A position outside the scrollable range is pulled back.</summary>
    public required Transform Content { get; init; }

    /// <summary>How far the content has been scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, Content.Rect.Height - Transform.Rect.Height);

    public void OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        draggedThisFrame += pointer.Delta.Y;
        Offset += pointer.Delta.Y;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches)
    {
        velocity = 0;
        Offset -= notches * UnitsPerNotch;
    }

    protected override void OnDisable() => (isDragging, velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (isDragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        }
        else
        {
            velocity = Math.Abs(velocity) < 5 ? 0 : velocity * MathF.Exp(-Friction * seconds);
            Offset += velocity * seconds;
        }
        draggedThisFrame = 0;
    }
}

namespace Zintora.Engine;

/// <summary>The pointer's place in canvas units, and how far it moved since the last report.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that takes the pointer within its object's rectangle. An event goes to the topmost object under the
/// pointer or, when that has no handler of the kind, to the nearest parent that has.
/// </summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, also one that became a drag or was cut off by a pause.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}

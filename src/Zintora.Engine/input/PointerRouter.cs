/*
 * Hit-tests each pointer report against the scene and passes it to the handlers on the object that
 * receives that kind of event. Press stores separate receivers for press, click and drag, and Drag
 * and Release work on these stored objects, so a drag goes on after the pointer has left its
 * object. Passing the threshold gives up the click, and Release clears the state for the next
 * press. Hover and Wheel stand outside this sequence.
 */
namespace Zintora.Engine;

/// <summary>Turns the pointer's presses and moves into clicks, drags and hovers for the objects under it.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 12;

    private static SceneObject? hovered, pressed, clickable, draggable;
    private static Vector2 pressedAt;
    private static bool isDragging;

    public static void Hover(Vector2 position)
    {
        var now = HitTest.Receiver<IHoverHandler>(position);
        if (now == hovered)
            return;
        Send<IHoverHandler, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        hovered = now;
        Send<IHoverHandler, bool>(hovered, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    public static void Press(Vector2 position)
    {
        // A press on the focused field itself keeps the editing going. Any other press, even on
        // nothing, ends it before OnPress is delivered.
        if (InputField.Focused is { } field && HitTest.Receiver<IPressHandler>(position) != field.Owner)
            field.EndEditing();

        (pressedAt, isDragging) = (position, false);
        pressed = HitTest.Receiver<IPressHandler>(position);
        clickable = HitTest.Receiver<IClickHandler>(position);
        draggable = HitTest.Receiver<IDragHandler>(position);
        Send<IPressHandler, PointerEvent>(pressed, new(position, default), static (handler, e) => handler.OnPress(e));
    }

    public static void Drag(PointerEvent pointer)
    {
        // The distance counts from the press, not from the last move: after a press at (0, 0), a
        // move to (8, 0) is ignored and one to (12, 0) starts the drag. Once started, a drag goes
        // on even back near its start.
        if (draggable == null || (!isDragging && Vector2.Distance(pointer.Position, pressedAt) < DragThreshold))
            return;

        // A drag of the list takes the press away from the button it began on.
        (isDragging, clickable) = (true, null);
        if (pressed != draggable)
            EndPress(pointer);
        Send<IDragHandler, PointerEvent>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public static void Release(Vector2 position, bool mayClick)
    {
        var pointer = new PointerEvent(position, default);
        // Settled before OnRelease runs, because a handler there may change what lies under the
        // pointer.
        var clicked = mayClick && clickable == HitTest.Receiver<IClickHandler>(position) ? clickable : null;
        EndPress(pointer);
        Send<IClickHandler, PointerEvent>(clicked, pointer, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Send<IDragHandler, PointerEvent>(draggable, pointer, static (handler, e) => handler.OnDragEnd(e));
        (clickable, draggable, isDragging) = (null, null, false);
    }

    public static void Wheel(Vector2 position, float notches) =>
        Send<IWheelHandler, float>(HitTest.Receiver<IWheelHandler>(position), notches, static (handler, n) => handler.OnWheel(n));

    private static void EndPress(PointerEvent pointer)
    {
        // Clearing the field afterwards keeps Release from repeating an OnRelease that a drag has
        // already caused.
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        pressed = null;
    }

    /// <summary>Picks the handlers first, so that all of them hear a click that deactivates their object.</summary>
    private static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> deliver)
    {
        if (target == null)
            return;
        foreach (var handler in target.ComponentList.Where(component => component.IsRunning).OfType<THandler>().ToList())
            EngineLog.Guard(() => deliver(handler, argument));
    }
}

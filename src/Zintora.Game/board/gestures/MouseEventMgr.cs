/*
 * Runs a small state machine over pointer and touch input. Each input first records the state it
 * asks for, then CheckChangeState looks for a way there from m_curState, runs that way's hook and
 * moves on. The hooks pass the change to the current handler, which NormalToPress picks by the
 * pressed object and which the ways back to normal replace with the default one. OnFrame watches
 * the fingers, retries a pending request and gives the handler the movement gathered since the
 * last frame. The states are linked in OnFirstFrame; until then requests are only recorded.
 */
using static Zintora.Game.EPomu2MouseState;

namespace Zintora.Game;

/// <summary>
/// Turns input into gestures for the handler of whatever was pressed. It watches for two fingers by itself; presses and
/// drags reach it only when a component passes them on.
/// </summary>
public sealed class MouseEventMgr : Component
{
    /// <summary>The handlers that are offered a pressed object, in order.</summary>
    public readonly List<MouseEventBase> m_mouseEvent = [new MouseEvent_BackGround()];

    private readonly MouseEventBase m_normalMouseEvent = new MouseEvent_Normal();
    /// <summary>
    /// What input asks for. It can differ from m_curState while no way leads from one to the other.
    /// </summary>
    private EPomu2MouseState m_currentSelectStateEnum;
    private SceneObject? m_mouseDownSceneObject, m_mouseUpSceneObject;
    /// <summary>
    /// The sum of the drags since a handler last received them in OnFrame.
    /// </summary>
    private Vector2 m_dragDelta;
    /// <summary>
    /// The finger distance measured in the last frame, or 0 if none was, which marks the next
    /// measurement as a starting point.
    /// </summary>
    private float m_lastDistance;

    public Pomu2MouseState? m_curState { get; private set; }

    /// <summary>The state that input asked for before the present one.</summary>
    public EPomu2MouseState m_lastMouseState { get; private set; }

    public MouseEventBase? m_curMouseEvnet { get; private set; }

    public static bool IsDoubleFingle() => Touchscreen.Touches.Count == 2;

    public void OnPointerDown(PointerEvent pointer)
    {
        ChaneSelectStateEnum(Press);
        // Has to be set before CheckChangeState, whose NormalToPress hook offers this object to
        // the handlers.
        m_mouseDownSceneObject = HitTest.At(pointer.Position);
        Debugger.Log("[tolva]鼠标按下,获取物体:{0}", m_mouseDownSceneObject?.Name ?? "null");
        CheckChangeState();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ChaneSelectStateEnum(Normal);
        // Set before the check as well, because PressToNormal compares it with the pressed object
        // to detect a click.
        m_mouseUpSceneObject = HitTest.At(pointer.Position);
        CheckChangeState();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The engine reports every move, and a frame can hold several.
        m_dragDelta += pointer.Delta;
        ChaneSelectStateEnum(Drag);
        CheckChangeState();
    }

    /// <summary>Asks for a state; the next <see cref="CheckChangeState"/> goes there if there is a way.</summary>
    public void ChaneSelectStateEnum(EPomu2MouseState targetState)
    {
        if (targetState != m_currentSelectStateEnum)
            (m_lastMouseState, m_currentSelectStateEnum) = (m_currentSelectStateEnum, targetState);
    }

    public void CheckChangeState()
    {
        if (m_curState == null || m_curState.m_mouseState == m_currentSelectStateEnum)
            return;
        // A request without a direct way stays pending. From DoubleFinger, for example, the only
        // way leads to Normal, so asking for Drag there changes nothing until input asks for
        // something else.
        if (m_curState.m_changeState.Find(change => change.m_condition.CheckChangeState(m_currentSelectStateEnum)) is not { } way)
            return;
        // The hook runs while m_curState is still the old state; only then do its Exit and the
        // next state's Enter follow.
        way.m_exitAction?.Invoke();
        NormalChangeState(way.m_nextState);
    }

    public void NormalChangeState(Pomu2MouseState? state)
    {
        m_curState?.Exit();
        m_curState = state;
        state?.Enter();
    }

    public void ChangeMouseEvent(MouseEventBase? mouseEvent)
    {
        if (mouseEvent == m_curMouseEvnet)
            return;
        m_curMouseEvnet?.Exit();
        Debugger.Log("[tolva]切换鼠标事件:{0}", mouseEvent?.GetType().Name ?? "null");
        m_curMouseEvnet = mouseEvent;
        mouseEvent?.Enter();
    }

    public void NormalToPress()
    {
        // The first handler that accepts the object wins, and those after it are not offered it.
        // If none accepts, the current handler stays and receives the press itself.
        foreach (var handler in m_mouseEvent)
        {
            handler.m_go = m_mouseDownSceneObject;
            if (!handler.CanUseThisMouseEvent(m_mouseDownSceneObject))
                continue;
            ChangeMouseEvent(handler);
            break;
        }
        m_curMouseEvnet?.NormalToPress();
    }

    public void NormalToDoubleFinger() => m_curMouseEvnet?.NormalToDoubleFinger();

    public void PressToNormal()
    {
        m_curMouseEvnet?.PressToNormal();
        // Click comes before the switch to the normal handler, so that it reaches the handler that
        // was pressed. It needs the press and the release to hit the same living object; a gesture
        // that became a drag ends in DragToNormal and gives no click.
        if (m_mouseDownSceneObject is { IsAlive: true } && m_mouseDownSceneObject == m_mouseUpSceneObject)
            m_curMouseEvnet?.Click();
        ChangeMouseEvent(m_normalMouseEvent);
    }

    public void PressToDrag() => m_curMouseEvnet?.PressToDrag();

    public void PressToDoubleFinger() => m_curMouseEvnet?.PressToDoubleFinger();

    public void DragToNormal()
    {
        m_curMouseEvnet?.DragToNormal();
        ChangeMouseEvent(m_normalMouseEvent);
    }

    public void DragToDoubleFinger() => m_curMouseEvnet?.DragToDoubleFinger();

    public void DoubleFingerToNormal()
    {
        m_curMouseEvnet?.DoubleFingerToNormal();
        ChangeMouseEvent(m_normalMouseEvent);
    }

    protected override void OnFirstFrame()
    {
        Pomu2MouseState normal = new(Normal), press = new(Press), drag = new(Drag), doubleFinger = new(DoubleFinger);
        // These eight links are the whole machine. Drag can be entered only from Press, and two
        // fingers can only go back to Normal.
        Link(normal, press, NormalToPress);
        Link(normal, doubleFinger, NormalToDoubleFinger);
        Link(press, normal, PressToNormal);
        Link(press, drag, PressToDrag);
        Link(press, doubleFinger, PressToDoubleFinger);
        Link(drag, normal, DragToNormal);
        Link(drag, doubleFinger, DragToDoubleFinger);
        Link(doubleFinger, normal, DoubleFingerToNormal);

        ChangeMouseEvent(m_normalMouseEvent);
        NormalChangeState(normal);

        static void Link(Pomu2MouseState from, Pomu2MouseState to, Action hook) =>
            from.m_changeState.Add(new Pomu2MouseChangeState(new Pomu2MouseCondition(to.m_mouseState), to, hook));
    }

    protected override void OnFrame()
    {
        var pinch = WatchFingers();
        CheckChangeState();
        m_curState?.Update();
        if (m_curMouseEvnet == null)
            return;
        m_curMouseEvnet.Update(m_dragDelta, pinch);
        // Cleared only after the handler has had it, so that no drag is counted twice.
        m_dragDelta = Vector2.Zero;
    }

    /// <returns>How much further apart two moving fingers are than in the frame before.</returns>
    private float WatchFingers()
    {
        var before = m_lastDistance;
        // Assumes no measurement until one is made below. Distances of 100 and then 110 in
        // successive moving frames give 0 and then 10; after a frame in which neither finger
        // moved, the next measurement gives 0 again.
        m_lastDistance = 0;
        if (Touchscreen.Touches is [var first, var second])
        {
            ChaneSelectStateEnum(DoubleFinger);
            if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            {
                m_lastDistance = Vector2.Distance(first.Position, second.Position);
                return before == 0 ? 0 : m_lastDistance - before;
            }
        }
        else if (m_currentSelectStateEnum == DoubleFinger)
        {
            // Only a two-finger request is withdrawn here, so a press or drag with one pointer is
            // left alone.
            ChaneSelectStateEnum(Normal);
        }
        return 0;
    }
}

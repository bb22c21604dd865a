namespace Zintora.Game;

/// <summary>A handler of the gestures that start on the objects it accepts.</summary>
public abstract class MouseEventBase
{
    /// <summary>The gesture state that it last heard of.</summary>
    public EPomu2MouseState m_mouseState;

    /// <summary>The object that it was last offered.</summary>
    public SceneObject? m_go;

    public abstract bool CanUseThisMouseEvent(SceneObject? go);

    public virtual void Enter() { }

    /// <summary>Runs every frame, with the drag and the change of the distance between two fingers since the last.</summary>
    public virtual void Update(Vector2 moveDelta, float doubleFingerDelta) { }

    public virtual void Exit() { }

    public virtual void Click() { }

    public virtual void NormalToPress() => m_mouseState = EPomu2MouseState.Press;

    public virtual void NormalToDoubleFinger() => m_mouseState = EPomu2MouseState.DoubleFinger;

    public virtual void PressToNormal() => m_mouseState = EPomu2MouseState.Normal;

    public virtual void PressToDrag() => m_mouseState = EPomu2MouseState.Drag;

    public virtual void PressToDoubleFinger() => m_mouseState = EPomu2MouseState.DoubleFinger;

    public virtual void DragToNormal() => m_mouseState = EPomu2MouseState.Normal;

    public virtual void DragToDoubleFinger() => m_mouseState = EPomu2MouseState.DoubleFinger;

    public virtual void DoubleFingerToNormal() => m_mouseState = EPomu2MouseState.Normal;
}

/// <summary>The handler that is current when no other is.</summary>
public class MouseEvent_Normal : MouseEventBase
{
    public override bool CanUseThisMouseEvent(SceneObject? go) => true;
}

/// <summary>The handler of objects that are marked with a <see cref="DragBackground"/>.</summary>
public class MouseEvent_BackGround : MouseEventBase
{
    public override bool CanUseThisMouseEvent(SceneObject? go) => go is { IsAlive: true } && go.Get<DragBackground>() != null;
}

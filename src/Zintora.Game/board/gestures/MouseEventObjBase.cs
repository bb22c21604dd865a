namespace Zintora.Game;

/// <summary>The base of components that mark an object for a gesture handler and take its pointer events.</summary>
public class MouseEventObjBase : Component, IPressHandler, IDragHandler
{
    public virtual void OnPress(PointerEvent pointer) { }

    public virtual void OnRelease(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Marks an object as background for <see cref="MouseEvent_BackGround"/>.</summary>
public class DragBackground : MouseEventObjBase;

namespace Zintora.Engine;

/// <summary>Finds what the pointer would touch, in the reverse of the draw order.</summary>
public static class HitTest
{
    /// <summary>The topmost object at a point that has a pointer handler or a graphic that blocks the pointer.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Canvas.InDrawOrder;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Transform, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object that would get a <typeparamref name="T"/> event at a point.</summary>
    public static SceneObject? Receiver<T>(Vector2 point) where T : IPointerHandler
    {
        SceneObject? receiver = null;
        for (var at = At(point); at != null; at = at.Transform.Parent?.Owner)
        {
            foreach (var component in at.ComponentList)
            {
                if (component is CanvasGroup { IsRunning: true, Interactable: false })
                    return null;
                if (component is T && component.IsRunning)
                    receiver ??= at;
            }
        }
        return receiver;
    }

    private static SceneObject? Search(Transform transform, Vector2 point)
    {
        bool takesPointer = false, fillsWindow = false;
        foreach (var component in transform.Owner.ComponentList)
        {
            if (!component.IsRunning)
                continue;
            if (component is CanvasGroup { BlocksPointer: false } || (component is ClipArea && !transform.Contains(point)))
                return null;
            takesPointer |= component is IPointerHandler or Graphic { BlocksPointer: true };
            fillsWindow |= component is Graphic { FillsWindow: true };
        }

        for (var i = transform.ChildList.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(transform.ChildList[i]) && Search(transform.ChildList[i], point) is { } hit)
                return hit;
        }
        return takesPointer && (fillsWindow || (Display.Canvas.Contains(point) && transform.Contains(point))) ? transform.Owner : null;
    }
}

namespace Zintora.Game;

/// <summary>Operations that the widgets share.</summary>
public static class OrvikUITool
{
    /// <summary>Empties a container at once, although the children are destroyed only at the end of the frame.</summary>
    public static void ClearChildren(IHasTransform parent)
    {
        while (parent.Transform.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Owner.Destroy();
        }
    }
}

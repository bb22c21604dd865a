namespace Zintora.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The graphic that carries the button's colour.</summary>
    public Graphic? Face { get; init; }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}

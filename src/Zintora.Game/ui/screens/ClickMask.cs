namespace Zintora.Game;

/// <summary>An area that reports clicks, such as the dimmed screen around a popout.</summary>
public class ClickMask : Component, IClickHandler
{
    public Action? m_onClick;

    public void OnClick(PointerEvent pointer) => m_onClick?.Invoke();
}

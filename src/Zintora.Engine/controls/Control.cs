/*
 * Reduces press, hover and the Interactable switch to one ControlState. The pointer handlers set a
 * flag, then UpdateState works the state out afresh and raises StateChanged only when it differs
 * from the last one. Disabling the component drops both flags, so a control does not come back
 * pressed.
 */
namespace Zintora.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>The base of everything the player can press. It knows its state and leaves the look to listeners.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool isHovered, isPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public virtual void OnPress(PointerEvent pointer) => Track(ref isPressed, true);

    public virtual void OnRelease(PointerEvent pointer) => Track(ref isPressed, false);

    public void OnHover(bool isOver) => Track(ref isHovered, isOver);

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        UpdateState();
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        UpdateState();
    }

    private void UpdateState()
    {
        // The first match wins: pressed and hovered gives Pressed, while without Interactable both
        // flags are still tracked but the state is Disabled.
        var state = !Interactable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}

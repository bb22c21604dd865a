/*
 * Flips VibrateHelper.IsVibrateOn on a click and lets UpdateButtonState translate that flag into
 * an animator trigger; the button stores no state of its own.
 */
namespace Zintora.Game;

/// <summary>Switches vibration on and off, and shows its state through an animator's triggers.</summary>
public sealed class UIVibratorBtn : Component, IClickHandler, IPressHandler
{
    public Animator? m_animtor;
    public string m_normalState = "Normal";
    public string m_distableState = "Disabled";
    public string m_pressState = "Pressed";

    public void UpdateButtonState()
    {
        if (m_animtor == null)
            return;
        // A trigger stays set until a transition uses it, so leftovers are cleared first;
        // otherwise an old press could play after the new state.
        m_animtor.ResetTrigger(m_normalState);
        m_animtor.ResetTrigger(m_distableState);
        m_animtor.ResetTrigger(m_pressState);
        m_animtor.SetTrigger(VibrateHelper.IsVibrateOn ? m_normalState : m_distableState);
    }

    public void OnPress(PointerEvent pointer) => m_animtor?.SetTrigger(m_pressState);

    public void OnRelease(PointerEvent pointer) => UpdateButtonState();

    public void OnClick(PointerEvent pointer)
    {
        VibrateHelper.IsVibrateOn = !VibrateHelper.IsVibrateOn;
        UpdateButtonState();
    }

    protected override void OnFirstFrame() => UpdateButtonState();
}

/*
 * Toggles its own object on the show and hide events, with listeners that stay registered from
 * creation until destruction.
 */
namespace Zintora.Game;

/// <summary>Covers the screen while an exchange is under review. It must start active, to be listening.</summary>
public class UIPaypalWaitingMask : Component
{
    /// <summary>
    /// Each read builds a new array, so adding and detaching share no array, only handlers that are
    /// equal by target and method.
    /// </summary>
    private SysEventData[] EventMap => [new(EEventType.Paypal_WaitingMask_Show, OnShow), new(EEventType.Paypal_WaitingMask_Hide, OnHide)];

    protected override void OnCreate() => GameSystem.EventMgr.AddListeners(EventMap, Owner);

    protected override void OnFirstFrame() => Owner.SetActive(false);

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListeners(EventMap);

    private bool OnShow(IEvent evt)
    {
        Debugger.LogDebug("[bixa]WaitingMask显示");
        Owner.SetActive(true);
        return false;
    }

    private bool OnHide(IEvent evt)
    {
        Debugger.LogDebug("[bixa]WaitingMask隐藏");
        Owner.SetActive(false);
        return false;
    }
}

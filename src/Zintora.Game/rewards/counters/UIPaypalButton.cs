/*
 * Shows the total of one currency and keeps it current through events. Paypal_Update only sets a
 * new target, and OnFrame then moves the shown value towards it until the gap is at most 0.01.
 * SetCash skips the count-up and is used at the start and on each showing.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>The counter of money or pieces, shown while the service is open. A click opens the balance or the prizes.</summary>
public class UIPaypalButton : UIBase
{
    public required EFxCurrencyType m_currencyType;
    public required Button m_paypalButton;
    public required Label m_cashTx;
    public float m_lerp1 = 0.25f, m_lerp2 = 0.5f;

    // In 32 bits the count-up to a few hundred dollars would never come close enough to end.
    private double m_cashValue, m_newValue, m_nextValue;
    private bool m_isUpdate;

    public override SysEventData[] GetUIEventMap()
    {
        Debugger.Log("<color=yellow>UIPaypalButton按钮GetUIEventMap</color>");
        return [new(EEventType.Paypal_Update, OnUpdateFx), new(EEventType.Paypal_Enable, Show), new(EEventType.Paypal_Disable, Hide)];
    }

    public void UpdateCash(int newCash) => (m_newValue, m_isUpdate) = (newCash, true);

    /// <summary>
    /// Making both values equal leaves no gap, so a count-up still running ends at the next frame.
    /// </summary>
    public void SetCash(int cash)
    {
        m_cashValue = m_newValue = cash;
        UpdateCashTx();
    }

    public void UpdatePuzzleTx() => CommonHelper.SetText(m_cashTx, GetTotalFxCash(EFxCurrencyType.Puzzle));

    protected override void OnStarted()
    {
        m_paypalButton.Clicked += ShowBalanceUI;
        SetCash(GetTotalFxCash(m_currencyType));
        if (CanShowFx())
            Show(null);
        else
            Hide(null);
    }

    protected override void OnShowed(IEvent? evt) => SetCash(GetTotalFxCash(m_currencyType));

    protected override void OnFrame()
    {
        // This can only clear the flag; UpdateCash alone sets it.
        m_isUpdate &= Math.Abs(m_cashValue - m_newValue) > 0.01;
        if (!m_isUpdate)
            return;

        // With the default factors a frame closes 0.25 * 0.5, an eighth, of the gap: from 0
        // towards 8 the first step gives 1.
        m_nextValue = double.Lerp(m_cashValue, m_newValue, m_lerp1);
        // The cap means that only a rise is animated. A lower target is taken over at once.
        m_cashValue = Math.Min(double.Lerp(m_cashValue, m_nextValue, m_lerp2), m_newValue);
        UpdateCashTx();
    }

    private bool OnUpdateFx(IEvent evt)
    {
        Debugger.LogDebug("[bixa]UIPaypalButton,已进入OnUpdateFx");
        UpdateCash(GetTotalFxCash(m_currencyType));
        return false;
    }

    private void UpdateCashTx()
    {
        // Only money shows the moving value; pieces show the target from the first frame on.
        if (m_currencyType == EFxCurrencyType.USD)
            m_cashTx.Text = Dollars.Fixed(m_cashValue);
        else
            CommonHelper.SetText(m_cashTx, m_newValue);
    }

    private void ShowBalanceUI() => GameSystem.EventMgr.TriggerEvent(
        new GameEvent(m_currencyType == EFxCurrencyType.USD ? EEventType.Paypal_ShowBalance : EEventType.Paypal_ShowGiftExchange));
}

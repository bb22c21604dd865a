/*
 * Trades a fixed amount of gold for a fixed amount of energy. Both numbers are read from the
 * constants table when the popout starts to show, and the labels are filled when the show has
 * ended. A click takes the gold, adds the energy, announces the change and hides the popout.
 */
namespace Zintora.Game;

/// <summary>Sells energy for gold.</summary>
public class UIBuyEnergy : PopoutBase
{
    public required Button m_buyEnergyBtn;
    public required Label m_buyCountTx, m_spendCountTx, m_remainGoldTx;

    private int m_buyCount, m_buyPrice;

    protected override void OnFirstFrame() => m_buyEnergyBtn.Clicked += OnClick_BuyEnergy;

    protected override void OnStartShowPopout(IEvent evt)
    {
        m_buyCount = ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_BUY_COUNT);
        m_buyPrice = ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_BUY_PRICE);
    }

    protected override void OnEndShowPopout()
    {
        CommonHelper.SetText(m_buyCountTx, m_buyCount);
        CommonHelper.SetText(m_spendCountTx, m_buyPrice);
        CommonHelper.SetText(m_remainGoldTx, GameSaver.Instance.Recoder.GetItemCount((int)EItemId.Gold));
    }

    private void OnClick_BuyEnergy()
    {
        // The button is still there while the popout animates, where a double click would pay twice.
        if (State != EPopoutState.Normal)
            return;

        var player = GameSaver.Instance.Recoder;
        // Payment comes first, and its result decides the rest: when it fails, the player sees a
        // tip, gets no energy and the popout stays open.
        if (!player.ReduceItem((int)EItemId.Gold, m_buyPrice, 0))
        {
            CommonHelper.ShowTips(ExcelConstantHelper.GetStringData(EExcelConstantID.GAME_COMMON_NO_GOLD_TIPS) ?? "");
            return;
        }

        player.m_energy.AddEnergy(m_buyCount);
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Energy_Update));
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_GetItem);
        Hide();
    }
}

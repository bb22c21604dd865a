/*
 * Opens on a buy event, shows the offered prop's pack with its price and the player's gold, and
 * trades one for the other on confirmation. OnShowed loads the offer and its callback, OnBought
 * checks, charges and delivers, and hiding drops the callback.
 */
namespace Zintora.Game;

/// <summary>Sells a pack of one prop for gold.</summary>
public sealed class UIBuyWindow : UIBase
{
    public required Button m_checkBtn, m_cancelBtn;
    public required Image m_bombImage;
    public required Label m_buyCountTx, m_buyPriceTx, m_remainGoldTx, m_propertyDescTx;
    public EProperty m_property;
    public int m_buyCount = 1;
    public double m_buyPrice = 1;
    public double m_remainGold;
    public Action? m_onBuySuccess;

    private static ObjPlayer Player => GameSaver.Instance.Recoder;

    /// <summary>
    /// Asked before gold is taken: the pack must hold at least one prop, and the player's records
    /// must know the prop.
    /// </summary>
    private bool CanDeliver => m_buyCount > 0 && Player.m_propertyMgr.GetPropertyData((int)m_property) != null;

    public void SetData(EProperty property)
    {
        m_property = property;
        m_bombImage.Sprite = BlastIconHelper.GetPropertyIcon((int)property);
        m_buyCount = ExcelConstantHelper.GetIntData(EExcelConstantID.PROPERTY_BUY_COUNT);
        CommonHelper.SetText(m_buyCountTx, m_buyCount);

        // Reset first, so that the price of the prop shown before cannot carry over when the table
        // has no row for this one.
        m_buyPrice = 0;
        if (DICT_PROPERTIES.Para.TryGetValue((int)property, out var row))
        {
            m_buyPrice = row.BUY_PRICE;
            CommonHelper.SetText(m_propertyDescTx, row.DESCRIPTION ?? "");
        }
        CommonHelper.SetText(m_buyPriceTx, m_buyPrice);
        UpdateGoldCount();
    }

    public void UpdateGoldCount()
    {
        // A snapshot for the label only; the purchase is charged against the player's own count.
        m_remainGold = Player.GetItemCount((int)EItemId.Gold);
        CommonHelper.SetText(m_remainGoldTx, m_remainGold);
    }

    /// <summary>Takes the price, if the player has it and gets something for it.</summary>
    public bool CheckForBuy() => CanDeliver && Player.ReduceItem((int)EItemId.Gold, m_buyPrice);

    public void OnBought()
    {
        // Checked here as well as in CheckForBuy to tell the two refusals apart: an undeliverable
        // prop closes the window, while too little gold shows a tip and leaves it open.
        if (!CanDeliver)
        {
            Debugger.LogError("The prop {0} cannot be delivered, so it is not sold.", m_property);
            OnCancel();
            return;
        }
        if (!CheckForBuy())
        {
            CommonHelper.ShowTips(ExcelConstantHelper.GetStringData(EExcelConstantID.GAME_COMMON_NO_GOLD_TIPS) ?? "");
            return;
        }

        // The gold has already been taken by CheckForBuy. With 50 gold and a price of 30, the
        // label now shows 20.
        UpdateGoldCount();
        Player.m_propertyMgr.AddProperty((int)m_property, m_buyCount);
        // Must come before Hide, because OnHided clears the callback.
        m_onBuySuccess?.Invoke();
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_BuyProperty);
        Hide(null);
    }

    public void OnCancel() => Hide(null);

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Game_BuyProperty, Show)];

    protected override void OnStarted()
    {
        m_checkBtn.Clicked += OnBought;
        m_cancelBtn.Clicked += OnCancel;
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        // Shown by any other event, or by none, the window keeps the data of the last offer.
        if (evt is not ShowBuyPropertyPopout offer)
            return;
        SetData((EProperty)offer.m_propertyID);
        m_onBuySuccess = offer.m_onBuyCallback;
    }

    /// <summary>
    /// Keeps a callback from outliving its offer and being run by a later purchase.
    /// </summary>
    protected override void OnHided(IEvent? evt) => m_onBuySuccess = null;
}

using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>One cash-out tier in the wallet: out of reach, affordable or exchanged.</summary>
public class UIPaypalCashOutItem : UIBase
{
    public required Label m_exchangeNameTx;
    public required Button m_exchangeBtn;

    /// <summary>Lies over the button while the tier is out of reach.</summary>
    public required SceneObject m_GrayBtnGame;

    public required SceneObject m_hadExhcnageObj;
    public UIPaypalRedeemGetData? m_redeemPanel;

    private FxItem m_fxItem;
    private ObjUSDExchange? tmpObjExchange;
    private int newCash;
    private bool tmpExchangeBool;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Paypal_moneyExchangeUpdate, Refresh)];

    public void SetData(FxItem tier, ObjUSDExchange exchange)
    {
        (m_fxItem, tmpObjExchange) = (tier, exchange);
        m_exchangeNameTx.Text = $"$ {Dollars.Fixed(tier.value)}";
        Refresh(null);
    }

    protected override void OnEnable() => Refresh(null);

    protected override void OnStarted() => m_exchangeBtn.Clicked += OnClick_Exchange;

    private bool IsAffordable()
    {
        newCash = GetTotalFxCash(EFxCurrencyType.USD);
        return newCash >= m_fxItem.value;
    }

    /// <summary>Also greys the button anew: cashing out one tier can put the others out of reach.</summary>
    private bool Refresh(IEvent? evt)
    {
        tmpExchangeBool = tmpObjExchange?.IsExchanged(m_fxItem) == true;
        m_exchangeBtn.Owner.SetActive(!tmpExchangeBool);
        m_GrayBtnGame.SetActive(!tmpExchangeBool && !IsAffordable());
        m_hadExhcnageObj.SetActive(tmpExchangeBool);
        return false;
    }

    private void OnClick_Exchange()
    {
        if (!IsAffordable())
        {
            CommonHelper.ShowTips("Not enough cash");
            return;
        }
        m_redeemPanel ??= Stage.Find<UIPaypalRedeemGetData>();
        m_redeemPanel?.Show(null);
        m_redeemPanel?.SetData(m_fxItem);
    }
}

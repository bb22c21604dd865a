using System.Collections;
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game;

/// <summary>What one card of the fly gift holds.</summary>
public class UIFlyGiftData()
{
    public readonly string? m_eventName;
    public EFxCurrencyType m_currency = EFxCurrencyType.USD;

    /// <summary>In dollars or pieces.</summary>
    public float m_giftValue;

    public UIFlyGiftData(string eventName, EFxCurrencyType currency)
        : this() => (m_eventName, m_currency) = (eventName, currency);
}

/// <summary>One card of the fly gift. Its button appears a few seconds after it is shown, and goes once it has been picked.</summary>
public class UIFlyGiftButton : UIBase
{
    private const float SecondsToLook = 3;

    public Action<UIFlyGiftButton>? OnClick;
    public required Label m_moneyTx, m_puzzleTx;
    public required SceneObject m_moneySceneObj, m_puzzleSceneObj;
    public required Button m_button;

    public void SetData(UIFlyGiftData data)
    {
        var isMoney = data.m_currency == EFxCurrencyType.USD;
        CommonHelper.SetText(isMoney ? m_moneyTx : m_puzzleTx, data.m_giftValue);
        m_moneySceneObj.SetActive(isMoney);
        m_puzzleSceneObj.SetActive(!isMoney);
    }

    public void OnSelected(UIFlyGiftData data)
    {
        SetData(data);
        m_button.Owner.SetActive(false);
    }

    public void HideReward() => Owner.SetActive(false);

    protected override void OnAwaked() => m_button.Clicked += () => OnClick?.Invoke(this);

    protected override void OnShowed(IEvent? evt)
    {
        m_button.Owner.SetActive(false);
        StartRoutine(CountToGetGift());
    }

    private IEnumerator CountToGetGift()
    {
        yield return Wait.Seconds(SecondsToLook);
        m_button.Owner.SetActive(true);
    }
}

namespace Zintora.Game;

/// <summary>Offers a cash reward, named by its event or already worked out.</summary>
public sealed class ShowPaypalRewardArgs(string? eventName, bool needShowAd, Action<bool>? onClosed)
    : GameEvent(EEventType.Paypal_ShowReward)
{
    public readonly Action<bool>? m_onClosed = onClosed;
    public readonly string? m_eventName = eventName;
    public readonly bool m_needShowAd = needShowAd;
    public readonly CanShowResult? m_canShowResult;

    public ShowPaypalRewardArgs(CanShowResult result, bool needShowAd, Action<bool>? onClosed)
        : this(eventName: null, needShowAd, onClosed) => m_canShowResult = result;
}

/// <summary>Offers puzzle pieces, named by their event or already worked out.</summary>
public sealed class ShowPaypalPuzzleRewardArgs(string eventName, bool needShowAd, Action<bool>? onClosed)
    : GameEvent(EEventType.Paypal_ShowReward_Puzzle)
{
    public readonly string m_eventName = eventName;
    public readonly Action<bool>? m_onClosed = onClosed;
    public readonly bool m_needShowAd = needShowAd;
    public readonly CanShowResult? m_canShowResult;

    public ShowPaypalPuzzleRewardArgs(CanShowResult result, bool needShowAd, Action<bool>? onClosed)
        : this("", needShowAd, onClosed) => m_canShowResult = result;
}

/// <summary>Asks for the wallet.</summary>
public sealed class ShowPaypalWalletArgs(Action? onClosed) : GameEvent(EEventType.Paypal_ShowWallet)
{
    public readonly Action? m_onClosed = onClosed;
}

/// <summary>Asks to redeem an amount of money.</summary>
public sealed class ShowPaypalRedeem(FxItem item) : GameEvent(EEventType.Paypal_ShowRedeem)
{
    public readonly FxItem m_fxItem = item;
}

/// <summary>Asks to redeem a prize.</summary>
public sealed class ShowPaypalRedeemGift(FxItem item) : GameEvent(EEventType.Paypal_ShowRedeemGift)
{
    public readonly FxItem m_fxItem = item;
}

/// <summary>Asks the player for an e-mail address.</summary>
public sealed class ShowPaypalComfirmEmail(Action<string>? onConfirmEmail) : GameEvent(EEventType.Paypal_ShowEmailConfirm)
{
    public readonly Action<string>? m_onConfirmEmail = onConfirmEmail;
}

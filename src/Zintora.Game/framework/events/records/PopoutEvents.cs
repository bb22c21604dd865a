namespace Zintora.Game;

public enum EPopoutType { None, Tips, Bag, OfflineReward, Debug, Levels, LuckyDraw, Shop, AdReward, Energy }

/// <summary>Asks for a popout of one type.</summary>
public class ShowPopoutArgs(EPopoutType type) : GameEvent(EEventType.ShowPopout)
{
    public readonly EPopoutType m_type = type;
}

/// <summary>Asks for a short message to the player.</summary>
public sealed class ShowTipsArgs(string tipsContent) : ShowPopoutArgs(EPopoutType.Tips)
{
    public readonly string m_tipsContent = tipsContent;
}

/// <summary>Asks for the offline reward's popout.</summary>
public sealed class ShowPopout_Offline() : ShowPopoutArgs(EPopoutType.OfflineReward);

/// <summary>Asks for the shop's popout.</summary>
public sealed class ShowPopout_Shop() : ShowPopoutArgs(EPopoutType.Shop);

/// <summary>Offers a reward for watching an advertisement.</summary>
public sealed class ShowPopout_AdReward(GameAdRewardData rewardData) : ShowPopoutArgs(EPopoutType.AdReward)
{
    public readonly GameAdRewardData m_rewardData = rewardData;
}

/// <summary>Tells that the popout which <see cref="m_args"/> opened has closed.</summary>
public sealed class HidePopoutArgs(IEvent? args) : GameEvent(EEventType.HidePopout)
{
    public readonly IEvent? m_args = args;
}

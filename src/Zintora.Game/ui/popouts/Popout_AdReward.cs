namespace Zintora.Game;

/// <summary>The window that follows an advertisement's reward. It gives its model preview back when it has closed.</summary>
public class Popout_AdReward : PopoutBase
{
    public required UIShowModel m_showModel;

    public RewardType? RewardType { get; private set; }

    protected override void OnStartShowPopout(IEvent evt) => RewardType = (evt as ShowPopout_AdReward)?.m_rewardData?.RewardType;

    protected override void OnEndHidePopout() => m_showModel.Release();
}

namespace Zintora.Game;

/// <summary>Tells an item's new count.</summary>
public sealed class UpdateItemCountArgs(int itemId, double itemCount) : GameEvent(EEventType.UpdateItemCount)
{
    public readonly int m_itemId = itemId;
    public readonly double m_itemCount = itemCount;
}

/// <summary>Tells what a gain of experience has brought.</summary>
public sealed class ExpUpdateArgs(AddExpRes result) : GameEvent(EEventType.Exp_LevelUp)
{
    public readonly AddExpRes m_addExpRes = result;
}

/// <summary>Asks for the panel that shows what the wheel has drawn.</summary>
public sealed class ShowLuckyDrawRewardArgs(LUCKY_DRAW_DATA prize) : GameEvent(EEventType.LuckyDraw_ShowReward)
{
    public readonly LUCKY_DRAW_DATA m_luckyDrawData = prize;
}

/// <summary>The data of a return from a pause.</summary>
public sealed class AwakeFromPauseData(DateTime pauseTime, bool interruptRecon, bool interruptAwaking)
{
    public DateTime pauseTime { get; set; } = pauseTime;

    public bool interruptRecon { get; set; } = interruptRecon;

    public bool interruptAwaking { get; set; } = interruptAwaking;
}

/// <summary>One line of an upgrade's description.</summary>
public sealed class UpgradeInfoData(int iconID, string title, string value)
{
    public readonly int m_iconID = iconID;
    public readonly string m_title = title;
    public readonly string m_value = value;
}

namespace Zintora.Game;

/// <summary>Asks for the detail screen of a level.</summary>
public sealed class ShowLevelDetailArgs(ObjLevel level) : GameEvent(EEventType.Levels_ShowDetail)
{
    public readonly ObjLevel m_levelObjData = level;
}

/// <summary>Asks for a level's scenes.</summary>
public sealed class StartLevelArgs(LEVEL_DATA level) : GameEvent(EEventType.StartLevel)
{
    public readonly LEVEL_DATA m_startLevelData = level;
}

/// <summary>Asks for the running level anew.</summary>
public sealed class ReStartLevelArgs() : GameEvent(EEventType.ReStartLevel);

/// <summary>Hands the freshly loaded level scene its row.</summary>
public sealed class InitGameDataArgs(LEVEL_DATA level) : GameEvent(EEventType.Game_InitGameData)
{
    public readonly LEVEL_DATA m_levelData = level;
}

/// <summary>Asks for the purchase window of a prop.</summary>
public sealed class ShowBuyPropertyPopout(int propertyID, Action? onBuy) : GameEvent(EEventType.Game_BuyProperty)
{
    public readonly int m_propertyID = propertyID;
    public readonly Action? m_onBuyCallback = onBuy;
}

/// <summary>Tells that a prop was placed on the board.</summary>
public sealed class UsePropertyArgs(int propertyID) : GameEvent(EEventType.Game_UseProperty)
{
    public readonly int m_propertyID = propertyID;
}

/// <summary>Tells that a prop's button was tapped.</summary>
public sealed class SelectPropertyArgs(int propertyID) : GameEvent(EEventType.Game_SelectProperty)
{
    public readonly int m_propertyID = propertyID;
}

/// <summary>Asks for the reward of a won level.</summary>
public sealed class ShowWinGameRewardArgs(GameAdRewardData reward, Action? onClosed) : GameEvent(EEventType.WinGameReward_Show)
{
    public readonly GameAdRewardData m_rewardItem = reward;
    public readonly Action? m_onClosed = onClosed;
}

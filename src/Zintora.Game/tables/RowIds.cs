namespace Zintora.Game;

/// <summary>The rows of the ITEMS table that the game names.</summary>
public enum EItemId
{
    Gold = 1040101,
    PP_Money = 1040201,
    PP_Puzzle = 1040202,
    Energy = 1040301,
    Step = 1040401,
}

/// <summary>The kinds of item, which decide how one is paid.</summary>
public enum EItemType
{
    Resource = 1,
    PPReward = 2,
    Energy = 3,
    Property = 4,
}

/// <summary>The rows of the COMMON_ICON table that show the numbers of the board.</summary>
public enum EIconId
{
    NumIcon_2 = 1020101,
    NumIcon_4 = 1020102,
    NumIcon_8 = 1020103,
    NumIcon_16 = 1020104,
    NumIcon_32 = 1020105,
    NumIcon_64 = 1020106,
    NumIcon_128 = 1020107,
    NumIcon_256 = 1020108,
    NumIcon_512 = 1020109,
    NumIcon_1024 = 1020110,
    NumIcon_2048 = 1020111,
    NumIcon_4096 = 1020112,
}

/// <summary>The rows of the ACHIEVEMENT_TYPE table that the game names.</summary>
public enum EAchievementType
{
    MergeNumber = 3020100,
}

/// <summary>The rows of the TEXT_CONST table.</summary>
public enum ETextConstID
{
    UPGRADE_NAME_COVEYOR = 5020201,
    UPGRADE_NAME_KNIFE = 5020202,
    UPGRADE_NAME_OFFLINE = 5020203,
    UPGRADE_VALUE_FORMAT_OFFLINE = 5020204,
}

/*
 * Numbers the sound effects explicitly, so the order of the members carries no meaning;
 * AudioClipResource pairs each number with the slot for its clip.
 */
namespace Zintora.Game;

/// <summary>The game's sound effects.</summary>
public enum EAudioClipType
{
    ClickButton = 10001,
    Popout = 10002,
    Cell_Break = 20101,
    Cell_Click = 20102,
    Cell_ClickError = 20103,
    Cell_Down = 20104,
    Property_Straight = 20201,
    Property_Range = 20202,
    Property_SameType = 20203,
    Game_MissionCompleted = 20301,
    Game_StartGoal = 20302,
    Game_Win = 20304,
    Game_Lose = 20305,
    Game_Bonus = 20401,
    Game_GetItem = 20402,
    Game_BuyProperty = 20403,
}

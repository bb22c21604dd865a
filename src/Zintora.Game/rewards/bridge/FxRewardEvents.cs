namespace Zintora.Game;

/// <summary>The names by which the service's rules know the game's reward events.</summary>
public static class FxRewardEvents
{
    public const string FX_EVENT_FREE_PP = "FreePP";
    public const string FX_EVENT_FREE_PUZZLE = "FreeGift";
    public const string FX_EVENT_PASS_LEVEL = "PassLevel";
    public const string FX_EVENT_FLY_PP_1 = "FlyPP1";
    public const string FX_EVENT_FLY_PP_2 = "FlyPP2";
    public const string FX_EVENT_FLY_PUZZLE_1 = "FlyGift1";
    public const string FX_EVENT_FLY_PUZZLE_2 = "FlyGift2";
    public const string FX_EVENT_PROGRESS = "Progress";
    public const string FX_EVENT_TASK = "Task";

    /// <summary>Followed by the number of the sign-in day.</summary>
    public const string FX_EVENT_SIGN = "Day";

    public const string FX_EVENT_WHEEL_PP = "WheelPP";
    public const string FX_EVENT_WHEEL_PUZZLE = "WheelGift";
    public const string FX_EVENT_PUZZLE = "Gift";
    public const string FX_EVENT_2048_MERGE = "Merge";
    public const string FX_EVENT_2048_PROPERTY_PP = "LevelPP";
    public const string FX_EVENT_2048_PROPERTY_PUZZLE = "LevelGift";
}

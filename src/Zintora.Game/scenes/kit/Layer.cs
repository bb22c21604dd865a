namespace Zintora.Game.Scenes;

/// <summary>What lies over what: the order of every canvas, from the bottom.</summary>
public enum Layer
{
    Backdrop = 0,
    Screen = 10,

    /// <summary>Bursts and blasts, which reach beyond their own cell.</summary>
    BoardEffects = 14,

    BoardNotices = 16,

    /// <summary>Counters and entries that other scenes lay over a screen.</summary>
    Overlay = 20,

    Window = 30,

    /// <summary>The fly gift and the level-passed panel, over a level's own windows.</summary>
    LevelReward = 35,

    RewardWindow = 40,
    Flight = 50,
    Popout = 60,
    Loading = 70,
}

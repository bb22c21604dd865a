namespace Zintora.Game;

public enum RewardType { Vehicle = 1, Model = 2 }

/// <summary>What an advertisement would unlock. The game has nothing of the kind to give, so unlocking always fails.</summary>
public class GameAdRewardData(int rewardID = 0)
{
    public int RewardID { get; set; } = rewardID;

    public RewardType RewardType { get; set; }

    public string? TemplateName { get; set; }

    public IconExcelData? IconData { get; set; }

    public bool Unlock() => false;

    public bool UnlockRole() => false;
}

/// <summary>Picks the advertisement reward of a won game.</summary>
public static class GameAdRewardHelper
{
    public static GameAdRewardData? GetGameWinRandomAdReward() => null;
}

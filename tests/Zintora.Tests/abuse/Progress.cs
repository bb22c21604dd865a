using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

/// <summary>Reads what a player has earned from the running game, independently of how it is saved.</summary>
internal static class Progress
{
    public static IEnumerable<(string Name, double Value)> Balances(ObjPlayer player) =>
    [
        .. player.m_bag.Items.Select(item => ($"item {item.ItemID}", item.Count)),
        .. player.m_propertyMgr.m_properties.Select(prop => ($"prop {prop.Key}", (double)prop.Value.Count)),
        .. Enum.GetValues<EFxCurrencyType>().Select(currency => ($"{currency}", (double)FxSdk.GetAchievementManager().GetCash($"{currency}"))),
        ("energy", player.m_energy.Energy),
    ];

    /// <summary>Everything that a restart must leave exactly as it is. Energy is not among it: it comes back with time.</summary>
    public static List<string> Describe(ObjPlayer player) =>
    [
        $"name {player.m_playerName}",
        $"signed {player.m_signActivity.GetLastSignedDay()}",
        $"advertisements {GetConditionValue(FX_CONDITION_AD_TIME)}, level {GetConditionValue(FX_CONDITION_LEVEL_UP)}",
        .. Balances(player).Where(balance => balance.Name != "energy").Select(balance => $"{balance.Name}: {balance.Value}"),
        .. player.m_achievements.GetAllAchievements().Select(goal => $"achievement {goal.ID}: {goal.CurValue} {goal.State}"),
        .. player.m_levelMgr.m_levels.Values.Where(level => level.m_isUnlock)
            .Select(level => $"level {level.m_levelID}: {level.m_isCompleted} {level.m_starCount} {level.m_highestScore}"),
    ];
}

namespace Zintora.Game;

/// <summary>A limit on every event of a currency.</summary>
public interface LimitPopManager
{
    /// <returns>Why not, or none when the limit allows a reward.</returns>
    string? CanShow();
}

/// <summary>Caps the sum that a currency pays in one day.</summary>
public sealed class GlobalDateLimit(PopRule popRule, string currency) : LimitPopManager
{
    private readonly int limit = popRule.ParseParam();

    public string? CanShow()
    {
        var today = FxSdk.GetAchievementManager().GetAchievement(FxAchievementManager.TODAY_GET_CASH_NUMBER, currency);
        return today < limit ? null : $"block by GlobalDateLimit todayget:{today} limit:{limit}";
    }
}

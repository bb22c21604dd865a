namespace Zintora.Game;

/// <summary>The time as a server has it, and texts of remaining time.</summary>
public sealed class GameTime : GameSystem
{
    /// <summary>The server's lead over the device's clock.</summary>
    private static TimeSpan delta;

    public static DateTime NewBieStartTime { get; set; }

    public static DateTime NewBieStartDate { get; set; }

    public static DateTime Now => Clock.LocalNow.DateTime + delta;

    public static void RefreshDelta(uint uServerTime) => delta = Utility.ServerTimeToLocalTime(uServerTime) - Clock.LocalNow.DateTime;

    public static string TimeLeft(TimeSpan deltaTime) =>
        deltaTime.TotalDays >= 1 ? $"{deltaTime.Days}天" : deltaTime.TotalHours > 1 ? $"{deltaTime.Hours}小时" : "小于1小时";

    public static string TimeLeft(double seconds) => TimeLeft(TimeSpan.FromSeconds(seconds));

    /// <summary>The time until that weekday and time of day next come round.</summary>
    public static string TimeLeft(DayOfWeek targetDay, TimeSpan targetTime)
    {
        var now = Now;
        var left = TimeSpan.FromDays(targetDay - now.DayOfWeek) + targetTime - now.TimeOfDay;
        return TimeLeft(left < TimeSpan.Zero ? left + TimeSpan.FromDays(7) : left);
    }

    public static string TimeLeft2(TimeSpan ts) => (ts.Days == 0 ? "" : $"{ts.Days}天") + $"{ts.Hours:D2}:{ts.Minutes:D2}:{ts.Seconds:D2}";
}

namespace Zintora.Game;

/// <summary>Reads the game clock and formats durations.</summary>
public static class TimeHelper
{
    private static CommonTimeMgr GameClock => CommonTimeMgr.Instance;

    public static int GetTimeStamp() => GameClock.GetTimeStamp();

    public static int GetTimeStamp(DateTime dateTime) => GameClock.GetTimeStamp(dateTime);

    public static DateTime GetDateTime(int timeStamp) => GameClock.GetDateTime(timeStamp);

    /// <summary>The start of a stamp's day on the game clock.</summary>
    public static DateTime GetDateTimeInDay(int timeStamp) => GetDateTime(timeStamp).Date;

    /// <summary>Hours, minutes and seconds, as in "01:02:03".</summary>
    public static string TimeToString(int seconds) => GameClock.TimeToString(seconds);

    /// <summary>Like <see cref="TimeToString"/>, without the leading units that are zero and not asked for.</summary>
    public static string TimeToShortString(int seconds, bool showMinutes = false, bool showHours = false) =>
        GameClock.TimeToShortString(seconds, showMinutes, showHours);

    /// <summary>Seconds and hundredths, as in "05.67".</summary>
    public static string MillSecondTimeToShortString(float time) => GameClock.MillSecondTimeToShortString(time);

    public static string TimeToString_Chinese(int seconds) => GameClock.TimeToString_Chinese(seconds);
}

/*
 * Drives the Android vibrator through Java calls, behind a switch that is stored in the settings.
 * SetVibrator checks the switch, then compares the request with the length and end time of the
 * last vibration, and records both after a successful call. Forcing a vibration or turning the
 * switch on clears that record.
 */
namespace Zintora.Game;

/// <summary>Keeps the player's vibration switch, and keeps short vibrations from cutting into a running one.</summary>
public static class VibrateHelper
{
    private const string SettingKey = "Vibrate";
    private const int DefaultIntensity = 40;

    /// <summary>
    /// Vibration is on when nothing is stored; a stored value other than 1 means off.
    /// </summary>
    private static bool m_isVibrateOn = StoredSettings.GetInt(SettingKey, 1) == 1;
    private static float m_lastVibrateDuration;
    private static float m_nextCanVibrateTime;

    public static bool IsVibrateOn
    {
        get => m_isVibrateOn;
        set
        {
            m_isVibrateOn = value;
            StoredSettings.SetInt(SettingKey, value ? 1 : 0);
            Debugger.Log(value ? "[rudo] 开启震动" : "[rudo] 关闭震动");
            if (value)
                ForgetLastVibration();
            else
                CallVibrator("cancel");
        }
    }

    public static void SetVibrator(float duration, int intensity) => SetVibrator(duration, true, intensity);

    /// <summary>Vibrates for some seconds. Without <paramref name="force"/> only a longer vibration interrupts a running one.</summary>
    public static void SetVibrator(float duration, bool force = true, int intensity = DefaultIntensity)
    {
        if (!m_isVibrateOn)
            return;
        // With both fields at 0 the check below no longer holds the request back.
        if (force)
            ForgetLastVibration();

        var now = (float)Clock.RealTime;
        // After 2 seconds started at time 10, an unforced request at 11 is dropped for 1 or 2
        // seconds but runs for 3.
        if (now < m_nextCanVibrateTime && duration <= m_lastVibrateDuration)
        {
            Debugger.Log("[rudo] 上次震动未结束");
            return;
        }

        var milliseconds = (long)MathF.Round(duration * 1000);
        Debugger.Log("[rudo] 震动时间：{0} milliseconds = {1}", duration, milliseconds);
        // Durations that round to 0 milliseconds, such as 0.0004, end here and are not recorded.
        if (milliseconds <= 0)
            return;

        CallVibrator("vibrate", milliseconds, intensity);
        (m_lastVibrateDuration, m_nextCanVibrateTime) = (duration, now + duration);
    }

    private static void ForgetLastVibration() => m_lastVibrateDuration = m_nextCanVibrateTime = 0;

    private static void CallVibrator(string method, params object?[] arguments)
    {
        using var vibrator = App.Host.Java.OpenClass("android.os.Vibrator");
        vibrator.Call(method, arguments);
    }
}

using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>What the machine tells about itself.</summary>
public static class DeviceInfo
{
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string SystemName => RuntimeInformation.OSDescription;

    /// <summary>The two-letter code of the user's region, or the empty text.</summary>
    public static string Region => App.Host.Locale.Split('-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : "";

    /// <summary>The English name of the user's language.</summary>
    public static string LanguageName => App.Host.Locale.Split('-')[0] switch
    {
        "ar" => "Arabic",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "zh" => "Chinese",
        _ => "Unknown",
    };

    /// <summary>Answers in the next frame.</summary>
    public static void RequestAdvertisingId(Action<string> answer) => App.Post(() => answer(App.Host.AdvertisingId));
}

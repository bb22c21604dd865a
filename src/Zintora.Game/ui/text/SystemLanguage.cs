namespace Zintora.Game;

/// <summary>Picks the UI's language for the user's locale.</summary>
internal static class SystemLanguage
{
    /// <param name="locale">A tag such as "en-US", "zh-TW" or "zh-Hans-HK".</param>
    public static LANGUAGE From(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LANGUAGE.TRADITIONAL_CHINESE,
        ["zh", ..] => LANGUAGE.SIMPLIFIED_CHINESE,
        ["ja", ..] => LANGUAGE.JAPANESE,
        ["vi", ..] => LANGUAGE.VIETNAMESE,
        ["th", ..] => LANGUAGE.THAI,
        ["ko", ..] => LANGUAGE.KOREAN,
        ["es", ..] => LANGUAGE.SPANISH,
        ["pt", ..] => LANGUAGE.PORTUGUESE,
        ["ru", ..] => LANGUAGE.RUSSIAN,
        ["de", ..] => LANGUAGE.GERMAN,
        ["fr", ..] => LANGUAGE.FRENCH,
        _ => LANGUAGE.ENGLISH,
    };
}

namespace Zintora.Game;

/// <summary>The languages of the UI. Only the first three have a column in the tables; the others read English.</summary>
public enum LANGUAGE
{
    NONE = -1,
    SIMPLIFIED_CHINESE,
    TRADITIONAL_CHINESE,
    ENGLISH,
    JAPANESE,
    VIETNAMESE,
    THAI,
    KOREAN,
    SPANISH,
    PORTUGUESE,
    RUSSIAN,
    GERMAN,
    FRENCH,
}

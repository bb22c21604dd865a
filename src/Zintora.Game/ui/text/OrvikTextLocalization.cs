using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zintora.Game;

/// <summary>The current language, and the dictionary from origin texts to their words in it. Each start follows the system's language.</summary>
public static class OrvikTextLocalization
{
    public const string DataDllName = "OrvikDataLoader";

    private static readonly Dictionary<string, string> translation = [];

    // The first origin of each translation. Every text that a label is given is looked up here.
    private static readonly Dictionary<string, string> origins = [];

    private static LANGUAGE m_language = LANGUAGE.NONE;

    static OrvikTextLocalization()
    {
        Debugger.LogWarning("[tolva]Current SystemLanguage:{0}", App.Host.Locale);
        var language = SystemLanguage.From(App.Host.Locale);
        Debugger.LogWarning("[tolva]Load Language Setting:{0}", language);
        LANGUAGE = language;
    }

    public static LANGUAGE LANGUAGE
    {
        get => m_language;
        set
        {
            m_language = value;
            LoadFile();
            Debugger.LogWarning("[tolva]Save Language Setting:{0}", value);
            StoredSettings.SetInt("LANGUAGE", (int)value);
            OrvikTextManager.Instance.OnLanguageChange();
        }
    }

    /// <summary>The current language's own name.</summary>
    public static string language_str => m_language switch
    {
        LANGUAGE.SIMPLIFIED_CHINESE => "简体中文",
        LANGUAGE.TRADITIONAL_CHINESE => "繁体中文",
        LANGUAGE.ENGLISH => "ENGLISH",
        LANGUAGE.JAPANESE => "日本語",
        _ => "",
    };

    /// <summary>A text without a translation stays as it is; one whose translation reads "null" is not shown at all.</summary>
    [return: NotNullIfNotNull(nameof(originText))]
    public static string? GetTranslageText(string? originText) =>
        string.IsNullOrEmpty(originText) || !translation.TryGetValue(originText, out var text) ? originText : text == "null" ? "" : text;

    /// <summary>The origin of a text in the current language; any other text stays as it is.</summary>
    public static string GetOriginText(string targetText) =>
        origins.GetValueOrDefault(targetText) is { Length: > 0 } origin ? origin : targetText;

    public static void LoadFile()
    {
        translation.Clear();
        origins.Clear();
        var duplicates = new StringBuilder("[tolva]翻译内容重复:").AppendLine();
        foreach (var row in LanguageRows())
        {
            var origin = row.NAME ?? "";
            var text = LoadTranslate(row, m_language) is { Length: > 0 } translated ? translated : origin;
            if (translation.GetValueOrDefault(origin) is { Length: > 0 })
                duplicates.Append(origin).Append(", ");
            else
                translation[origin] = text;
        }

        foreach (var (origin, text) in translation)
            origins.TryAdd(text, origin);
        Debugger.LogWarning(duplicates.ToString());
    }

    /// <summary>A row's text in a language, or in English when it has none.</summary>
    public static string? LoadTranslate(ILanguageRow? row, LANGUAGE language) => language switch
    {
        LANGUAGE.SIMPLIFIED_CHINESE when row?.SIMPLIFIED_CHINESE is { Length: > 0 } text => text,
        LANGUAGE.TRADITIONAL_CHINESE when row?.TRADITIONAL_CHINESE is { Length: > 0 } text => text,
        _ => row?.ENGLISH,
    };

    private static IEnumerable<ILanguageRow> LanguageRows()
    {
        foreach (var table in OrvikDataLoader.LanguageDictionaries)
        {
            var entries = table.Para;
            if (entries == null)
                Debugger.LogError("[tolva]翻译获取Para失败：{0} ", $"{table.Name},{DataDllName}");

            foreach (var entry in entries ?? [])
            {
                if (entry.Value != null)
                    yield return entry.Value;
                else
                    Debugger.LogError("[tolva]获取 {0}.Para.Value失败:", entry);
            }
        }
    }
}

/*
 * Checks the game's texts: that each language row is complete, that its translations keep the
 * placeholders and can be drawn with the shipped fonts, and that the texts used by other tables
 * have a row. CheckTexts goes through the language rows first and collects their NAME values in
 * origins, then looks up the texts of the other tables there. The public methods apply similar
 * rules to string literals found in C# code. Both sides share MissingGlyphs, which tests each
 * character against the two fonts.
 */
using System.Text.RegularExpressions;
using Zintora.Desktop;

namespace Zintora.Tests;

internal sealed partial class ContentLint
{
    /// <summary>A language is offered by its own name, whichever one is showing.</summary>
    private static readonly string[] LanguageNames = ["简体中文", "繁體中文"];

    /// <summary>
    /// The NAME of each language row, filled by CheckTranslation and read by CheckTranslated, so
    /// the language rows must be checked first.
    /// </summary>
    private readonly HashSet<string> origins = [];

    /// <summary>The Chinese string literals of some C# code that no language table translates.</summary>
    public static IEnumerable<string> UntranslatedLiterals(string code)
    {
        var translated = LanguageRows().Select(row => row.NAME).Concat(LanguageNames).ToHashSet();
        return Literals(code).Where(text => Chinese().IsMatch(text) && !translated.Contains(text));
    }

    /// <summary>The string literals of some C# code that the shipped fonts cannot draw.</summary>
    public static IEnumerable<string> UndrawableLiterals(string code) => Literals(code).Where(text => MissingGlyphs(text) != "");

    /// <summary>
    /// Comments and character literals are matched too but leave group 1 empty and are dropped
    /// here. That way a quote inside a comment does not open a string. Escapes are resolved, so the
    /// result reads as the text shown in the game.
    /// </summary>
    private static IEnumerable<string> Literals(string code) =>
        CommentOrLiteral().Matches(code).Where(match => match.Groups[1].Success).Select(match => Regex.Unescape(match.Groups[1].Value));

    private static IEnumerable<ILanguageRow> LanguageRows() =>
        OrvikDataLoader.LanguageDictionaries.SelectMany(dictionary => dictionary.Para!).Select(entry => entry.Value!);

    /// <summary>
    /// Returns the characters that either font lacks, or an empty text if there are none. It goes
    /// by rune, so a character made of two UTF-16 units is looked up as one, and line breaks are
    /// let through as they need no glyph.
    /// </summary>
    private static string MissingGlyphs(string text)
    {
        var glyphs = (SkiaGlyphs)App.Host.Glyphs!;
        return string.Concat(text.EnumerateRunes()
            .Where(rune => rune.Value != '\n' && !(glyphs.Ships(Theme.Font, rune.Value) && glyphs.Ships(Theme.BodyFont, rune.Value))));
    }

    /// <summary>
    /// Sorting lets a translation put its placeholders in another order: "{1} of {0}" and "{0} /
    /// {1}" both give "{0{1". One that is missing or repeated still shows.
    /// </summary>
    private static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    /// <summary>
    /// Stops after the digits, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>
    /// The space before the closing quotes keeps the pattern's last quote apart from them, and
    /// IgnorePatternWhitespace makes the regex skip it.
    /// </summary>
    [GeneratedRegex("""//.*|'(?:\\.|[^'\\])'|"((?:\\.|[^"\\\n])*)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex CommentOrLiteral();

    private void CheckTexts()
    {
        // Finds the language tables without a row 1.
        faults.AddRange(OrvikDataLoader.LanguageDictionaries
            .Where(dictionary => dictionary.Para!.All(entry => entry.Key != 1))
            .Select(dictionary => $"{dictionary.Name} 1: the row is missing"));
        foreach (var row in LanguageRows())
            CheckTranslation(row);

        // A label finds its origin by looking its text up backwards.
        CheckDistinct(LanguageRows(), row => row.ENGLISH, "ENGLISH");
        CheckOriginsStayOrigins();

        CheckTranslated(DICT_ACHIEVEMENT_TYPE.Para.Values, row => [row.NAME, row.DESCRIPTION]);
        CheckTranslated(DICT_GAME_CONSTANT.Para.Values, row => [row.VALUE_STRING]);
        CheckTranslated(DICT_GAME_SYSTEM_INFO.Para.Values, row => [row.NAME, row.SYSTEM_BUTTON_NAME]);
        CheckTranslated(DICT_ITEMS.Para.Values, row => [row.NAME]);
        CheckTranslated(DICT_ITEMS_TYPE.Para.Values, row => [row.NAME]);
        CheckTranslated(DICT_PROPERTIES.Para.Values, row => [row.DESCRIPTION]);
        CheckTranslated(DICT_SIGN_ACTIVITY.Para.Values, row => [row.NAME, row.DESCRIPTION]);
        CheckTranslated(DICT_TEXT_CONST.Para.Values, row => [row.TEXT]);
    }

    private static (string Column, string? Text)[] Translations(ILanguageRow row) =>
        [("SIMPLIFIED_CHINESE", row.SIMPLIFIED_CHINESE), ("TRADITIONAL_CHINESE", row.TRADITIONAL_CHINESE), ("ENGLISH", row.ENGLISH)];

    /// <summary>
    /// A label given the origin of one row would take it for the translation of another row whose translation reads the same,
    /// and show that other row's text.
    /// </summary>
    private void CheckOriginsStayOrigins()
    {
        // ToDictionary throws on a repeated key, so only the first row of a repeated NAME is kept;
        // CheckTranslation has already reported the others.
        var owners = LanguageRows().Where(row => !string.IsNullOrEmpty(row.NAME)).DistinctBy(row => row.NAME).ToDictionary(row => row.NAME!);
        foreach (var row in LanguageRows())
        {
            foreach (var (column, text) in Translations(row))
            {
                // A translation may equal the NAME of its own row, as when both are the same
                // Chinese text. It is a fault only if it is the NAME of another.
                if (text != row.NAME && text is not null && owners.GetValueOrDefault(text) is { } owner)
                    Check(row, false, $"{column} \"{text}\" is the origin text of {owner.GetType().Name.Replace("_DATA", "")} {owner.ID}");
            }
        }
    }

    private void CheckTranslation(ILanguageRow row)
    {
        // The check also fills origins: Add returns false for a NAME that was seen before, and an
        // empty one is not added.
        Check(row, !string.IsNullOrEmpty(row.NAME) && origins.Add(row.NAME), $"NAME \"{row.NAME}\" is empty or stands twice");
        foreach (var (column, text) in Translations(row))
        {
            Check(row, !string.IsNullOrEmpty(text), $"{column} is missing");
            Check(row, Placeholders(text ?? "") == Placeholders(row.NAME ?? ""), $"{column} has other placeholders than NAME");
            var missing = MissingGlyphs(text ?? "");
            Check(row, missing == "", $"{column} needs {missing}, which no shipped font has");
        }
    }

    private void CheckTranslated<TRow>(IEnumerable<TRow> rows, Func<TRow, string?[]> texts) where TRow : ITableRow
    {
        foreach (var row in rows)
        {
            // OfType drops null, so a column without a text is no fault here.
            foreach (var text in texts(row).OfType<string>())
                Check(row, origins.Contains(text), $"\"{text}\" has no translation");
        }
    }
}

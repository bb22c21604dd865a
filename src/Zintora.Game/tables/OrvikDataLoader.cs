namespace Zintora.Game;

/// <summary>Offers the dictionary classes of the language tables by name.</summary>
public static partial class OrvikDataLoader
{
    /// <summary>All eleven, in the order of their names.</summary>
    public static IReadOnlyList<LanguageDictionary> LanguageDictionaries { get; } = ListLanguageDictionaries();

    private static partial LanguageDictionary[] ListLanguageDictionaries();
}

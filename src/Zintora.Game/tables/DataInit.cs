namespace Zintora.Game;

/// <summary>Moves the loading of the language tables into start-up.</summary>
public static class DataInit
{
    public static void Init()
    {
        foreach (var dictionary in OrvikDataLoader.LanguageDictionaries)
            _ = dictionary[1].NAME;
    }
}

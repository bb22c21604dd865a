namespace Zintora.Game;

/// <summary>The dictionary class of a language table, seen apart from its row type. Any use loads the table.</summary>
public abstract class LanguageDictionary(string name)
{
    /// <summary>The name of the class, such as "DICT_Z_LANGUAGE_ITEMS_NAME".</summary>
    public string Name { get; } = name;

    /// <summary>The entries in file order, or none when the table could not be loaded.</summary>
    public abstract IEnumerable<KeyValuePair<int, ILanguageRow?>>? Para { get; }

    /// <summary>A direct use, which fails without the table or the row.</summary>
    public abstract ILanguageRow this[int key] { get; }
}

internal sealed class LanguageDictionary<TRow>(string name, Func<OrderedDictionary<int, TRow>> rows) : LanguageDictionary(name)
    where TRow : class, ILanguageRow
{
    public override IEnumerable<KeyValuePair<int, ILanguageRow?>>? Para
    {
        get
        {
            try
            {
                return rows().Select(entry => new KeyValuePair<int, ILanguageRow?>(entry.Key, entry.Value));
            }
            catch (TypeInitializationException)
            {
                return null;
            }
        }
    }

    public override ILanguageRow this[int key] => rows()[key];
}

/*
 * Keeps typed values in StoredSettings under prefixed keys and lists each key with its type in one
 * index text under ALL_KEYS. The setters go through RecordKey, which adds a missing entry to the
 * index and returns the full key. Entries parses that index again, and Names and both forms of
 * GetAll are built on it. The single getters read the settings directly and do not consult the
 * index.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>The cash-back client's corner of the stored settings, with an index of every key. Names hold neither "-" nor ",".</summary>
public static class FxStore
{
    public const string keyPrefix = "FX_SDK_";
    public const string ALL_KEYS = keyPrefix + "all_keys";

    /// <summary>
    /// These digits are part of the stored index, so changing one would make GetAll misread or skip
    /// values that are already saved.
    /// </summary>
    private const string IntType = "1", TextType = "2", FloatType = "3";

    /// <summary>The name of everything that was ever stored.</summary>
    public static IEnumerable<string> Names => Entries().Select(entry => entry.Key[keyPrefix.Length..]);

    public static int GetInt(string name, int fallback = 0) => StoredSettings.GetInt(keyPrefix + name, fallback);

    public static void SetInt(string name, int value) => StoredSettings.SetInt(RecordKey(name, IntType), value);

    /// <summary>
    /// A name that was never stored counts as 0, so the first call stores the amount itself.
    /// </summary>
    public static void AddInt(string name, int amount)
    {
        EngineLog.Info($"add int {amount}");
        SetInt(name, GetInt(name) + amount);
    }

    public static string GetString(string name, string fallback) => StoredSettings.GetString(keyPrefix + name, fallback);

    public static void SetString(string name, string value) => StoredSettings.SetString(RecordKey(name, TextType), value);

    public static void SetFloat(string name, float value) => StoredSettings.SetFloat(RecordKey(name, FloatType), value);

    /// <summary>Every value by its name, with the suffix of this one currency taken off.</summary>
    public static Dictionary<string, string> GetAll(string currency) => GetAll((key, _) =>
    {
        // With "USD", the key FX_SDK_level_up_USD has its suffix at 15, and 15 + 1 + 3 equals its
        // length of 19, so the name is level_up. A key without the suffix keeps its whole name.
        var suffixAt = key.IndexOf("_" + currency, StringComparison.Ordinal);
        // The lower bound protects a name that is itself the currency: in FX_SDK_USD the match is
        // at 6, inside the prefix, and cutting there would give a range that ends before it
        // starts.
        var endsInCurrency = suffixAt >= keyPrefix.Length && suffixAt + 1 + currency.Length == key.Length;
        return key[keyPrefix.Length..(endsInCurrency ? suffixAt : key.Length)];
    });

    /// <summary>Every value by its whole entry in the index.</summary>
    public static Dictionary<string, string> GetAll() => GetAll((key, type) => $"{key}-{type}");

    public static void Save() => StoredSettings.Flush();

    private static Dictionary<string, string> GetAll(Func<string, string, string> nameOf)
    {
        Dictionary<string, string> all = [];
        foreach (var (key, type) in Entries())
        {
            var value = type switch
            {
                IntType => StoredSettings.GetInt(key).ToString(CultureInfo.InvariantCulture),
                TextType => StoredSettings.GetString(key),
                FloatType => StoredSettings.GetFloat(key).ToString(CultureInfo.InvariantCulture),
                _ => null,
            };
            // An entry with an unknown type digit has no value and is left out.
            if (value != null)
                all[nameOf(key, type)] = value;
        }
        return all;
    }

    private static IEnumerable<(string Key, string Type)> Entries()
    {
        foreach (var entry in StoredSettings.GetString(ALL_KEYS).Split(','))
        {
            // Each entry ends in a comma, so the split leaves an empty last piece. It does not
            // have the two parts asked for here and is dropped, as is any other malformed entry.
            if (entry.Split('-') is [var key, var type] && key.StartsWith(keyPrefix, StringComparison.Ordinal))
                yield return (key, type);
        }
    }

    /// <returns>The full key.</returns>
    private static string RecordKey(string name, string type)
    {
        var key = keyPrefix + name;
        FxBase.Log("add key " + key);
        var (index, entry) = (StoredSettings.GetString(ALL_KEYS), $"{key}-{type},");
        // The type is part of the entry, so a name stored as both a number and a text is listed
        // twice, while storing it again with the same type adds nothing.
        if (!index.Contains(entry, StringComparison.Ordinal))
        {
            FxBase.Log($"save {ALL_KEYS} {index}{entry}");
            StoredSettings.SetString(ALL_KEYS, index + entry);
        }
        return key;
    }
}

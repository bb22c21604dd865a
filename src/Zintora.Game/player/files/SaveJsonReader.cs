/*
 * Fills records from the parser's dictionaries by acting as the visitor that a record's Visit
 * method calls back. Read parses the text and hands the root to Fill, which makes one reader per
 * JSON object; nested records and lists come back to Fill. A value of the wrong type throws a
 * FormatException, which Read turns into null, so a half-filled record is not returned.
 */
namespace Zintora.Game;

/// <summary>Fills a record from the save's JSON. Members that are missing or null keep their defaults; unknown ones are ignored.</summary>
internal sealed class SaveJsonReader(Dictionary<string, object?> members) : IFieldVisitor
{
    /// <returns>Null when the text is not such a record.</returns>
    public static T? Read<T>(string json) where T : class, IStorageRecord, new()
    {
        try
        {
            return SaveJsonParser.Parse(json) is { } parsed ? Fill(new T(), parsed) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public void Field(ref int value, string name)
    {
        // Starting from the present value lets a missing member pass through unchanged. 3.0
        // becomes 3, while 3.5 and 3000000000 do not survive the cast and throw.
        double number = value;
        Field(ref number, name);
        value = (int)number == number ? (int)number : throw new FormatException($"{name} is not a 32-bit integer.");
    }

    public void Field(ref double value, string name) => Take(ref value, name);

    public void Field(ref bool value, string name) => Take(ref value, name);

    public void Field(ref string? value, string name) => Take(ref value, name);

    public void Record(IStorageRecord value, string name)
    {
        if (members.GetValueOrDefault(name) is { } parsed)
            Fill(value, parsed);
    }

    public void NullableRecord<T>(ref T? value, string name) where T : class, IStorageRecord
    {
        // A value that is already null stays null, as there is no instance to fill.
        if (value != null && members.TryGetValue(name, out var parsed))
            value = parsed == null ? null : Fill(value, parsed);
    }

    public void List<T>(List<T> value, string name) where T : IStorageRecord, new()
    {
        List<object?> entries = [];
        Take(ref entries, name);
        foreach (var entry in entries)
        {
            // Entries are appended to what the list holds, and null entries are dropped.
            if (entry != null)
                value.Add(Fill(new T(), entry));
        }
    }

    private static T Fill<T>(T record, object parsed) where T : IStorageRecord
    {
        record.Visit(new SaveJsonReader(Expect<Dictionary<string, object?>>(parsed)));
        return record;
    }

    /// <summary>
    /// There is no conversion: the parser yields numbers as doubles, so a quoted "5" fails for a
    /// number.
    /// </summary>
    private static T Expect<T>(object parsed) => parsed is T value ? value : throw new FormatException($"Expected a {typeof(T).Name}.");

    private void Take<T>(ref T value, string name)
    {
        if (members.GetValueOrDefault(name) is { } parsed)
            value = Expect<T>(parsed);
    }
}

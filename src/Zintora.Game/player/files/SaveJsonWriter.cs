/*
 * Builds the text of a record by visiting its fields in order and appending each to one shared
 * StringBuilder. Write starts with Append, which puts down the opening brace before it calls
 * Visit; nested records and list entries pass through Append again. Commas are not tracked in a
 * flag: Separate derives them from the last character written.
 */
using System.Globalization;
using System.Text;

namespace Zintora.Game;

/// <summary>
/// Writes a record in the save's compact dialect of JSON: ASCII only, doubles always with a point or an exponent, and the
/// escapes \0 and \a, which standard JSON lacks.
/// </summary>
internal sealed class SaveJsonWriter : IFieldVisitor
{
    /// <summary>The characters that have a short escape, and at the same index of <see cref="EscapeLetters"/> its letter.</summary>
    internal const string Escaped = "\"\\\0\a\b\t\n\f\r";
    /// <summary>
    /// The parser uses the same pair of strings in the other direction, so both must keep equal
    /// length and order.
    /// </summary>
    internal const string EscapeLetters = "\"\\0abtnfr";

    private readonly StringBuilder text = new();

    public static string Write(IStorageRecord record)
    {
        var writer = new SaveJsonWriter();
        writer.Append(record);
        return writer.text.ToString();
    }

    public void Field(ref int value, string name) => Member(name).Append(value.ToString(CultureInfo.InvariantCulture));

    public void Field(ref bool value, string name) => Member(name).Append(value ? "true" : "false");

    public void Field(ref double value, string name)
    {
        if (!double.IsFinite(value))
            throw new FormatException($"{name} is not a finite number.");
        // Fifteen digits are kept. 5 gives "5" and is written as 5.0, while 1E+20 already has an
        // exponent and stays as it is.
        var number = value.ToString("G15", CultureInfo.InvariantCulture);
        Member(name).Append(number).Append(number.Contains('.') || number.Contains('E') ? "" : ".0");
    }

    public void Field(ref string? value, string name)
    {
        Member(name);
        if (value == null)
        {
            text.Append("null");
            return;
        }

        text.Append('"');
        foreach (var character in value)
        {
            if (Escaped.IndexOf(character) is >= 0 and var index)
                text.Append('\\').Append(EscapeLetters[index]);
            else if (character > 0x7F)
                text.Append("\\u").Append(((int)character).ToString("x4", CultureInfo.InvariantCulture));
            else
                text.Append(character);
        }
        text.Append('"');
    }

    public void Record(IStorageRecord? value, string name)
    {
        Member(name);
        Append(value);
    }

    public void NullableRecord<T>(ref T? value, string name) where T : class, IStorageRecord => Record(value, name);

    public void List<T>(List<T> value, string name) where T : IStorageRecord, new()
    {
        Member(name).Append('[');
        foreach (var record in value)
        {
            Separate();
            Append(record);
        }
        text.Append(']');
    }

    private void Append(IStorageRecord? record)
    {
        if (record == null)
        {
            text.Append("null");
            return;
        }

        text.Append('{');
        record.Visit(this);
        text.Append('}');
    }

    /// <summary>
    /// The name is written without escaping, so it must not contain quotes or backslashes.
    /// </summary>
    private StringBuilder Member(string name) => Separate().Append('"').Append(name).Append("\":");

    /// <summary>
    /// Needs text that is not empty. A finished value ends in a quote, digit, letter or closing
    /// bracket, so an opening bracket at the end means that no comma is due.
    /// </summary>
    private StringBuilder Separate() => text[^1] is '{' or '[' ? text : text.Append(',');
}

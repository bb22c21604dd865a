using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zintora.Game;

/// <summary>The JSON of the cash-back service: strict reading, and writing in exactly the form that gets signed.</summary>
internal static class FxJson
{
    /// <summary>Writes texts, integers and objects, the last given as arrays of members or as maps of texts.</summary>
    public static string Write(object value) => Append(new StringBuilder(), value).ToString();

    /// <summary>An object whose members keep this order.</summary>
    public static (string Key, object Value)[] Object(params (string Key, object Value)[] members) => members;

    /// <summary>Whether an exception is one of those that reading a reply of the wrong shape throws.</summary>
    public static bool IsUnreadable(Exception exception) =>
        exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException;

    /// <summary>Reads something out of a reply; false when the reply is no JSON or has another shape.</summary>
    public static bool TryRead<T>(string reply, Func<JsonElement, T> read, out T? value)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            value = read(document.RootElement);
            return true;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            value = default;
            return false;
        }
    }

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    extension(JsonElement json)
    {
        public string Text() => json.GetString() ?? throw new FormatException("A text is null.");

        public string Text(string key) => json.GetProperty(key).Text();

        public string OptionalText(string key) => json.TryGetProperty(key, out var value) ? value.Text() : "";

        public JsonElement.ArrayEnumerator Items(string key) => json.GetProperty(key).EnumerateArray();

        public long StateCode() => json.GetProperty("state").GetProperty("code").GetInt64();
    }

    private static StringBuilder Append(StringBuilder json, object value) => value switch
    {
        string text => AppendText(json, text),
        int number => json.Append(CultureInfo.InvariantCulture, $"{number}"),
        (string, object)[] members => AppendObject(json, members),
        Dictionary<string, string> map => AppendObject(json, map.Select(pair => (pair.Key, (object)pair.Value))),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written.", nameof(value)),
    };

    private static StringBuilder AppendObject(StringBuilder json, IEnumerable<(string, object)> members)
    {
        var separator = "";
        json.Append('{');
        foreach (var (key, value) in members)
        {
            Append(AppendText(json.Append(separator), key).Append(':'), value);
            separator = ",";
        }
        return json.Append('}');
    }

    // The library's writer would escape "+" and use upper-case digits.
    private static StringBuilder AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => json.Append('\\').Append(character),
                < ' ' or > '~' => json.Append($"\\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }
        return json.Append('"');
    }
}

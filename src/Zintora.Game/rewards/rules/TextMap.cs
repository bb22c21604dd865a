/*
 * Turns a two-level JSON object into dictionaries and answers lookups with an empty string when
 * the id, language or text is missing.
 */
using System.Text.Json;

namespace Zintora.Game;

/// <summary>
/// The member names are themselves the lookup keys, so renaming one makes its texts unreachable.
/// </summary>
public enum TextLanguage { zh, en }

/// <summary>The service's descriptions of exchange conditions, by text id and language code.</summary>
public sealed class TextMap
{
    public readonly Dictionary<string, Dictionary<string, string?>> m = [];

    public static TextMap Parse(JsonElement json)
    {
        var map = new TextMap();
        foreach (var entry in json.EnumerateObject())
        {
            var texts = map.m[entry.Name] = [];
            foreach (var text in entry.Value.EnumerateObject())
                texts[text.Name] = text.Value.GetString();
        }
        return map;
    }

    public string GetText(string textId, TextLanguage language) =>
        m.GetValueOrDefault(textId)?.GetValueOrDefault(language.ToString()) ?? "";
}

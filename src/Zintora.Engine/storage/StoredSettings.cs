/*
 * Keeps settings in memory as texts under their keys and mirrors them in one JSON file. Load sets
 * the path and fills the dictionary from the file, if there is one; until it has run, Flush writes
 * nothing. Getters and setters touch only memory, the numeric ones by way of the string ones. A
 * change raises a flag, without which Flush returns early; otherwise it writes all entries anew.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Zintora.Engine;

/// <summary>A small store of numbers and texts that outlives the run. It is written on request, on pause and on quit.</summary>
public static class StoredSettings
{
    public const string FileName = "stored-settings.json";

    private static Dictionary<string, string> values = [];
    private static string? path;
    private static bool isChanged;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Text that is no whole number in the int range gives the fallback, as does "2.5" stored by
    /// SetFloat.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Parsing accepts "NaN" and turns "1e50" into infinity, so the finite check is what sends
    /// these to the fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Must compare before the store below. An equal value raises no flag, and the |= keeps one
        // raised earlier.
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>Writes the changes to disk. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (!isChanged || path == null)
            return;

        var json = new ArrayBufferWriter<byte>();
        // Disposing the writer pushes its last text into the buffer, so the block must end before
        // WrittenSpan is read.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        try
        {
            AtomicFile.Write(path, json.WrittenSpan);
            isChanged = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The stored settings could not be written: {exception.Message}");
        }
    }

    internal static void Load(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A root that is no object, a value that is neither text nor null, or a repeated key
            // throws here, before the assignment, so the dictionary stays as it was.
            values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            var aside = AtomicFile.SetAside(path);
            App.Post(() => EngineLog.Error($"The stored settings could not be read and were kept as {Path.GetFileName(aside)}."));
        }
    }
}

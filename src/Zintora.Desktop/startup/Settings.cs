/*
 * Merges three layers of settings into one new dictionary, where each layer overwrites the one
 * before. Load starts from ReadFile, asks the environment for the variables that VariableFor
 * names, and copies the command line over the result. Names are case-sensitive, and a setting that
 * no layer gives is simply absent.
 */
using System.Text;
using System.Text.Json;

namespace Zintora.Desktop;

/// <summary>The settings of an installation: the file beside the program, under the environment, under the command line.</summary>
public static class Settings
{
    public const string FileName = "appsettings.json";
    /// <summary>
    /// These names are the keys in the file and also the source of the variable names, so renaming
    /// one changes what users must write in both.
    /// </summary>
    public const string ServiceUrl = "ServiceUrl";
    public const string ServiceSecret = "ServiceSecret";
    public const string SavePassword = "SavePassword";

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static Dictionary<string, string> Load(string folder, Func<string, string?> environment, IReadOnlyDictionary<string, string> commandLine)
    {
        var settings = ReadFile(folder);
        // The three listed names can come from the environment alone; other variables count only
        // when the file has their setting. The keys are copied into an array first, because the
        // loop may add entries to the dictionary.
        foreach (var name in (string[])[ServiceUrl, ServiceSecret, SavePassword, .. settings.Keys])
        {
            // An empty variable counts as unset, so it cannot blank out a value from the file.
            if (environment(VariableFor(name)) is { Length: > 0 } value)
                settings[name] = value;
        }
        foreach (var (name, value) in commandLine)
            settings[name] = value;
        return settings;
    }

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static Dictionary<string, string> ReadFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            // This exception matches neither filter below, so its message reaches the caller
            // unchanged.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"{path} must hold one JSON object.");

            Dictionary<string, string> settings = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last value. Numbers keep their spelling, so 1.50
                // becomes "1.50"; null, arrays and objects are refused.
                settings[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
                    _ => throw new StartupException($"{path}: \"{entry.Name}\" must be a text, a number, true or false."),
                };
            }
            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The parser's own message quotes the file, which holds secrets.
            throw new StartupException($"{path} is not valid JSON{(exception is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "")}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missing file ends here too, as an IOException.
            throw new StartupException($"The settings cannot be read: {exception.Message}");
        }
    }

    /// <summary>The environment variable of a setting: ZINTORA_SAVE_PASSWORD for SavePassword.</summary>
    public static string VariableFor(string name)
    {
        var variable = new StringBuilder("ZINTORA_");
        for (var i = 0; i < name.Length; i++)
        {
            // Only a capital after a non-capital starts a new word: ServiceUrl ends in
            // SERVICE_URL, while a run such as URL stays whole.
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                variable.Append('_');
            variable.Append(char.ToUpperInvariant(name[i]));
        }
        return variable.ToString();
    }
}

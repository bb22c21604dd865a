/*
 * Turns the argument array into a text to print, a data folder and setting overrides. Parse takes
 * arguments from a queue, so that an option in need of a value can take the next one too. A
 * repeated option keeps its last value, and parsing goes on after --help or --version, so a bad
 * option behind them still throws.
 */
namespace Zintora.Desktop;

/// <summary>The program's options.</summary>
internal sealed class CommandLine
{
    private const string Help = """
        Zintora, a number-merging puzzle.

        Options:
          --data-dir DIR     keep the player's data in DIR
          --service-url URL  use a real cash-back service instead of the built-in one, or "off" for none
          --version          show the version
          --help             show this text

        Settings come from appsettings.json beside the program. The environment overrides them, and is the place for secrets:
          ZINTORA_SAVE_PASSWORD   encrypts the saved game
          ZINTORA_SERVICE_SECRET  signs requests to a real service
        """;

    /// <summary>A text to print instead of starting the game.</summary>
    public string? Answer { get; private set; }

    public string? DataDir { get; private set; }

    /// <summary>The settings that the options set.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(string[] arguments)
    {
        var parsed = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Only the first equals sign splits: --data-dir=a=b gives the value "a=b".
            var parts = argument.Split('=', 2);
            switch (parts[0])
            {
                case "--data-dir": parsed.DataDir = Value(); break;
                case "--service-url": parsed.Overrides[Settings.ServiceUrl] = Value(); break;
                case "--version": parsed.Answer = $"Zintora {typeof(CommandLine).Assembly.GetName().Version!.ToString(3)}"; break;
                case "--help" or "-h": parsed.Answer = Help; break;
                default: throw new StartupException($"Unknown option {parts[0]}. Try --help.");
            }

            // The value is what follows the equals sign, or else the next argument, which leaves
            // the queue. The pattern refuses an empty text and a leading hyphen, so "--data-dir
            // --version" throws instead of naming a folder "--version".
            string Value() => (parts.Length > 1 ? parts[1] : rest.TryDequeue(out var next) ? next : "") is [not '-', ..] value
                ? value
                : throw new StartupException($"The option {parts[0]} needs a value.");
        }
        return parsed;
    }
}

using System.Net;

namespace Zintora.Engine;

/// <summary>Everything the engine takes from the machine it runs on. The desktop hands in the real things, tests their own.</summary>
public sealed record Host
{
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    /// <summary>The folder for the player's data.</summary>
    public required string DataFolder { get; init; }

    /// <summary>False on a platform where the player's data can only live in the stored settings.</summary>
    public bool HasFileAccess { get; init; } = true;

    public Disk Disk { get; init; } = new();

    /// <summary>The read-only folder of baked content.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The user's language and region as a tag such as "en-US" or "zh-TW".</summary>
    public required string Locale { get; init; }

    /// <summary>The settings of this installation, by name.</summary>
    public required IReadOnlyDictionary<string, string> Settings { get; init; }

    public required IGlyphSource Glyphs { get; init; }

    public required IJavaBridge Java { get; init; }

    /// <summary>Carries every <see cref="WebRequest"/>.</summary>
    public required HttpMessageHandler Http { get; init; }

    /// <summary>Looks up the addresses of this machine's own host name.</summary>
    public Func<Task<IPAddress[]>> ResolveOwnAddresses { get; init; } = () => Task.FromResult<IPAddress[]>([]);

    /// <summary>Empty on a machine that has none.</summary>
    public string AdvertisingId { get; init; } = "";

    /// <summary>None when there is no sound device.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Gives none when it cannot encode the texture.</summary>
    public Func<Texture, byte[]?> EncodeJpeg { get; init; } = _ => null;

    public Func<string> ReadClipboard { get; init; } = () => "";

    /// <summary>A setting's value, or the empty text.</summary>
    public string Setting(string name) => Settings.GetValueOrDefault(name, "");
}

using System.Security.Cryptography;
using System.Text;

namespace Zintora.Desktop;

/// <summary>A cash-back service on the network, which the settings name in place of the built-in one.</summary>
internal sealed record RealService(Uri Address)
{
    /// <summary>A file name that is the same for every spelling of the address, and differs between services.</summary>
    public string FolderName
    {
        get
        {
            var address = Address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
            var host = string.Concat(Address.IdnHost.Take(60).Select(character => char.IsAsciiLetterOrDigit(character) ? character : '-'));
            return $"{host}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 6)}";
        }
    }

    /// <returns>None for the built-in service, and for "off".</returns>
    /// <exception cref="StartupException">The address is no web address, or there is no secret to go with it.</exception>
    public static RealService? From(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.GetValueOrDefault(Settings.ServiceUrl) is null or "" or "off")
            return null;
        if (!Uri.TryCreate(settings[Settings.ServiceUrl], UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new StartupException("The service URL must start with http:// or https://, or be \"off\".");
        if (settings.GetValueOrDefault(Settings.ServiceSecret) is null or "")
            throw new StartupException($"A real service needs its signing secret: set {Settings.VariableFor(Settings.ServiceSecret)}.");
        return new RealService(address);
    }
}

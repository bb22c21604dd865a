using System.Net;

namespace Zintora.StandIns;

/// <summary>Connects a host to the cash-back service that its settings name.</summary>
public static class ServiceChoice
{
    private const string Url = "ServiceUrl", Secret = "ServiceSecret", PlayMoney = "PlayMoney";

    /// <summary>
    /// An empty "ServiceUrl" gives the built-in service, and "off" the same one, closed to everybody. Any other is the
    /// address of a real service, reached through the host's own HTTP handler and signed for with "ServiceSecret".
    /// </summary>
    public static Host WithCashBackService(this Host host)
    {
        var url = host.Setting(Url);
        var isBuiltIn = url is "" or "off";
        var settings = new Dictionary<string, string>(host.Settings) { [PlayMoney] = isBuiltIn ? "true" : "false" };
        if (!isBuiltIn)
            return host with { Settings = settings, Http = new OffThread(host.Http), ResolveOwnAddresses = ResolveOwnAddresses };

        // Both ends live in this process, so they agree on a fresh secret and none has to ship with the game.
        settings[Secret] = new string(Random.Shared.GetItems<char>("abcdefghijklmnopqrstuvwxyz", 10));
        settings[Url] = BuiltInService.Address;
        var rules = url == "off" ? null : Path.Combine(host.ContentFolder, "Service", "rules.json");
        var service = new BuiltInService(rules, settings[Secret], host.Time);
        return host with { Settings = settings, Http = new BuiltInRoute(service, new OffThread(host.Http)) };
    }

    private static Task<IPAddress[]> ResolveOwnAddresses() => Task.Run(() => Dns.GetHostAddressesAsync(Dns.GetHostName()));

    /// <summary>Hands requests for the built-in service's address to that service, and all others to the network.</summary>
    private sealed class BuiltInRoute(BuiltInService service, HttpMessageHandler network) : DelegatingHandler(network)
    {
        private readonly HttpMessageInvoker inProcess = new(service);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri?.GetLeftPart(UriPartial.Authority) == BuiltInService.Address
                ? inProcess.SendAsync(request, cancellationToken)
                : base.SendAsync(request, cancellationToken);
    }

    /// <summary>A real handler may look for a proxy before it first yields, which must not happen inside a frame.</summary>
    private sealed class OffThread(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.Run(() => base.SendAsync(request, cancellationToken), cancellationToken);
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zintora.Tests;

/// <summary>An HTTP server on the loopback address that answers each path as it is told to, rightly or wrongly.</summary>
internal sealed class LoopbackService : IDisposable
{
    public const string Rules = "/v2/rule/get", Review = "/v2/cash/review", Time = "/timestamp";
    public const string Secret = "abcdefghij";

    /// <summary>In place of a reply: takes the request and never answers.</summary>
    public const string Stall = "stall";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackService(TestDevice device)
    {
        listener.Start();
        device.Settings["ServiceUrl"] = $"http://{listener.LocalEndpoint}";
        device.Settings["ServiceSecret"] = Secret;
        device.Customise = host => host with
        {
            Http = new SocketsHttpHandler { UseProxy = false },
            ResolveOwnAddresses = () => Task.FromResult<IPAddress[]>([IPAddress.IPv6Loopback, IPAddress.Parse("192.0.2.7")]),
        };
        _ = Task.Run(Listen);
    }

    /// <summary>The raw bytes to send, by path. Other paths get a 404.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = [];

    private ConcurrentQueue<(string Path, string Head, string Body)> Received { get; } = [];

    public static string Http(string body, int status = 200) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Runs frames while the game's clock stands still, so that no time-out races the real network.</summary>
    public static void Await(Func<bool> condition) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                App.RunFrame();
                return condition();
            },
            TimeSpan.FromMinutes(1)),
        "The network exchange never ended.");

    public List<(string Head, string Body)> RequestsTo(string path) =>
        [.. Received.Where(request => request.Path == path).Select(request => (request.Head, request.Body))];

    /// <summary>From now on connections are refused.</summary>
    public void Dispose() => listener.Stop();

    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var (head, length) = ("", 0);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var value])
                length = int.Parse(value);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        var path = head.Split(' ')[1];
        var reply = Replies.GetValueOrDefault(path, Http("no such page", 404));
        Received.Enqueue((path, head, new string(body)));
        if (reply == Stall)
            await reader.ReadToEndAsync();
        else
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
    }
}

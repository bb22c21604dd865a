/*
 * Runs the HTTP exchange as a task while a poll on the engine's side watches it. Send reads the
 * headers, body and timeout at once, so they must be set before it. The poll posts itself again
 * until the task ends or the deadline passes. It alone writes the results, and then completes the
 * operation.
 */
using System.Text;

namespace Zintora.Engine;

/// <summary>One HTTP exchange that never blocks a frame. Yield <see cref="Send"/> from a routine, then read the result.</summary>
public sealed class WebRequest(HttpMethod method, string url) : Operation
{
    /// <summary>
    /// In bytes, 16,777,216. A longer reply makes the buffering throw, so the request ends with
    /// status 0, an empty Reply and an Error.
    /// </summary>
    private const int LargestReply = 16 << 20;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    /// <summary>Seconds of real time after which the request fails; 0 waits for ever.</summary>
    public float Timeout { get; set; }

    /// <summary>The reply's status, or 0 when there was no reply.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, an error status included; none on success.</summary>
    public string? Error { get; private set; }

    public byte[] Reply { get; private set; } = [];

    public string ReplyText => Encoding.UTF8.GetString(Reply);

    public WebRequest Send()
    {
        var cancellation = new CancellationTokenSource();
        var exchange = Exchange(cancellation.Token);
        var deadline = Timeout > 0 ? Clock.RealTime + Timeout : double.PositiveInfinity;
        App.Post(Poll);
        return this;

        void Poll()
        {
            // Looked at before the deadline, so a reply that is already there wins over a timeout.
            // Result cannot block here, and Exchange turns its exceptions into a returned error.
            if (exchange.IsCompleted)
            {
                (StatusCode, Reply, Error) = exchange.Result;
            }
            else if (Clock.RealTime >= deadline)
            {
                // The poll is not posted again after this, so whatever the task still returns is
                // dropped and StatusCode stays 0.
                cancellation.Cancel();
                Error = "Request timeout";
            }
            else
            {
                App.Post(Poll);
                return;
            }
            Complete();
        }
    }

    private async Task<(int Status, byte[] Reply, string? Error)> Exchange(CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = Body == null ? null : new ByteArrayContent(Body) };
            foreach (var (name, value) in Headers)
            {
                // The additions below skip validation, so a line break is caught here and ends the
                // request with this message as its Error.
                if (value.AsSpan().ContainsAny('\r', '\n'))
                    throw new FormatException($"The header {name} holds a line break.");
                // Content headers such as Content-Type are refused by the request and go to its
                // content. Without a Body they are dropped.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            // The handler belongs to the host and serves later requests too, so disposing the
            // invoker must leave it open.
            using var client = new HttpMessageInvoker(App.Host.Http, disposeHandler: false);
            using var response = await client.SendAsync(request, cancellation).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(LargestReply, cancellation).ConfigureAwait(false);
            var reply = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return (status, reply, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return (0, [], exception.Message);
        }
    }
}

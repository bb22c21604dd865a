using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Zintora.Game;

/// <summary>Takes the body of a successful response.</summary>
public interface IRequestHandler
{
    void HandleStream(Stream stream);
}

/// <summary>
/// Runs a request beside the game. The response reaches the handler as it streams in, unless it takes too long to start
/// or is an error. All callbacks run on a pool thread; the returned task completes after them and never fails.
/// </summary>
public sealed class HttpHandler(IRequestHandler? handler)
{
    /// <summary>In milliseconds.</summary>
    public const int TimeOut = 10000;

    private readonly IRequestHandler? m_handler = handler;
    private Action? TimeOutCallBack, FailedCallBack;

    /// <summary>Sets the callbacks, each of which is used once at most.</summary>
    public void RequestCallBack(Action? timeout, Action? failed) => (TimeOutCallBack, FailedCallBack) = (timeout, failed);

    /// <summary>Sends a GET without a body.</summary>
    public Task Post(string url) => Send(new HttpRequestMessage(HttpMethod.Get, url)
    {
        Version = url.StartsWith("https", StringComparison.OrdinalIgnoreCase) ? HttpVersion.Version10 : HttpVersion.Version11,
    });

    /// <summary>Posts files as a form. One that cannot be read fails the call before anything is sent.</summary>
    public Task Post(string url, IEnumerable<string> files)
    {
        var form = new WebForm();
        foreach (var path in files)
            form.AddFile("file", path, File.ReadAllBytes(path));

        var (contentType, body) = form.EncodeMultipart($"----------------------------{Clock.LocalNow.Ticks:x}");
        return Send(new HttpRequestMessage(HttpMethod.Post, url)
        {
            Headers = { Connection = { "keep-alive" } },
            Content = new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } },
        });
    }

    private Task Send(HttpRequestMessage request) => Task.Run(async () =>
    {
        try
        {
            using (request)
                await Exchange(request);
        }
        catch (Exception exception)
        {
            App.Post(() => Debugger.LogException(exception));
        }
    });

    private async Task Exchange(HttpRequestMessage request)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromMilliseconds(TimeOut), App.Host.Time);
        using var client = new HttpClient(App.Host.Http, disposeHandler: false);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            ResponseCallBack(response);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            OnTimeOut();
        }
        catch (Exception failure) when (failure is HttpRequestException or HttpIOException or IOException { InnerException: SocketException })
        {
            Interlocked.Exchange(ref FailedCallBack, null)?.Invoke();
            Debugger.Log("ResponseCallBack Exception raised! {0}", failure);
        }
    }

    private void ResponseCallBack(HttpResponseMessage response)
    {
        response.EnsureSuccessStatusCode();
        m_handler?.HandleStream(response.Content.ReadAsStream());
    }

    private void OnTimeOut()
    {
        Debugger.Log("服务器请求超时!");
        Interlocked.Exchange(ref TimeOutCallBack, null)?.Invoke();
    }
}

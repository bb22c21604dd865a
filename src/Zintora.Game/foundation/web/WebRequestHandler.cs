/*
 * Starts each request as a routine and hands its result to a callback. Get and Post share
 * FetchText, which passes on the reply as text; GetContents and DownloadAssetBundle share
 * Download, which converts the bytes with a given function. Start logs the call and launches the
 * routine for all four.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>Runs web requests as routines. Texts are reported on status 200 only, downloads on every outcome.</summary>
public sealed class WebRequestHandler : ComponentSingleton<WebRequestHandler>
{
    private const string Tag = $"[{nameof(WebRequestHandler)}]";

    public Routine Get(string url, Action<bool, string>? callback) =>
        Start(nameof(Get), url, FetchText(nameof(Get), new WebRequest(HttpMethod.Get, url), callback));

    public Routine Post(string url, WebForm form, Action<bool, string>? callback)
    {
        // The content type comes from the same encoding as the body, so the two must be sent
        // together.
        var (contentType, body) = form.Encode();
        var request = new WebRequest(HttpMethod.Post, url) { Body = body, Headers = { ["Content-Type"] = contentType } };
        return Start(nameof(Post), url, FetchText(nameof(Post), request, callback));
    }

    public Routine GetContents(string url, Action<bool, byte[]?>? done) =>
        Start(nameof(GetContents), url, Download("Get Contents", url, bytes => bytes, done));

    public Routine DownloadAssetBundle(string url, Action<bool, AssetBundle?>? done) =>
        Start(nameof(DownloadAssetBundle), url, Download("Download assetbundle", url, AssetBundle.LoadFromMemory, done));

    /// <summary>
    /// The callback's flag is always true. An error is only logged, and another status without an
    /// error ends silently, so callers must not wait for a failure report.
    /// </summary>
    private static IEnumerator FetchText(string operation, WebRequest request, Action<bool, string>? callback)
    {
        // The outcome is read only after this yield.
        yield return request.Send();
        if (request.Error != null)
            Debugger.LogError(Tag + operation + " HTTP Errors:{0}", request.Error);
        else if (request.StatusCode == 200)
            callback?.Invoke(true, request.ReplyText);
    }

    private static IEnumerator Download<T>(string operation, string url, Func<byte[], T?> read, Action<bool, T?>? done) where T : class
    {
        var request = new WebRequest(HttpMethod.Get, url);
        yield return request.Send();

        // Only Error decides whether the reply is read, not the status. A null from the reader
        // counts as a failure too.
        var result = request.Error == null ? read(request.Reply) : null;
        // Status 0 is logged as a network error, otherwise Error is shown; "damaged data" is left
        // for a reply that arrived but that the reader turned into null.
        if (result == null)
            Debugger.LogError($"{Tag}{operation} HTTP Errors: {(request.StatusCode == 0 ? "network error" : request.Error ?? "damaged data")}");
        done?.Invoke(result != null, result);
    }

    private Routine Start(string operation, string url, IEnumerator steps)
    {
        // The address goes in as an argument, so braces in it are not taken for placeholders.
        Debugger.Log(Tag + operation + " {0}", url);
        return StartRoutine(steps);
    }
}

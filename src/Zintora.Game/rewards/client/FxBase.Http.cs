using System.Collections;
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Zintora.Engine.WebRequest;

namespace Zintora.Game;

public static partial class FxBase
{
    /// <summary>What the log shows in place of a signature or an e-mail address.</summary>
    internal const string Withheld = "***";

    private const float PostTimeout = 15, GetTimeout = 5, AddressPatience = 2;

    private static Task<IPAddress[]>? ownAddresses;

    public delegate void SuccessDelegate(string text);

    /// <param name="code">The HTTP status, or 0 when no reply arrived.</param>
    public delegate void FailDelegate(long code, string message);

    private static Task<IPAddress[]> OwnAddresses => ownAddresses ??= App.Host.ResolveOwnAddresses();

    /// <summary>Posts a body, signed when there is a secret, and calls exactly one handler in a later frame.</summary>
    /// <param name="confidential">A part of the body that must stay out of the log should the server quote it.</param>
    public static void HttpPostJson(
        Component host, string url, string json, string? secret, SuccessDelegate onSuccess, FailDelegate onFail, string? confidential = null)
    {
        host.StartRoutine(Post());

        IEnumerator Post()
        {
            var request = new WebRequest(HttpMethod.Post, url) { Body = Encoding.UTF8.GetBytes(json), Timeout = PostTimeout };
            var signature = secret == null ? null : MD5(json + secret);
            if (signature != null)
                request.Headers["sign"] = signature;
            request.Headers["Content-Type"] = "application/json;charset=utf-8";

            for (var deadline = Clock.RealTime + AddressPatience; !OwnAddresses.IsCompleted && Clock.RealTime < deadline;)
                yield return null;
            if (getIp() is { } address)
                request.Headers["X-Forwarded-For"] = address;

            yield return request.Send();
            if (!HasFailed(request))
            {
                onSuccess(request.ReplyText);
                yield break;
            }

            var error = Withhold(request.Error!, signature, confidential);
            Log("fx: http request failed");
            Log("fx:" + error);
            Log("fx: msg from server: " + Withhold(request.ReplyText, signature, confidential));
            onFail(request.StatusCode, error);
        }
    }

    /// <summary>Calls exactly one handler in a later frame.</summary>
    public static void HttpGET(Component host, string url, SuccessDelegate onSuccess, FailDelegate onFail)
    {
        host.StartRoutine(Get());

        IEnumerator Get()
        {
            var request = new WebRequest(HttpMethod.Get, url) { Timeout = GetTimeout };
            yield return request.Send();
            if (!HasFailed(request))
            {
                onSuccess(request.ReplyText);
                yield break;
            }

            EngineLog.Info("fx: http request failed");
            EngineLog.Info("fx:" + request.Error);
            onFail(request.StatusCode, request.Error!);
        }
    }

    public static string MD5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The device's first IPv4 address. It never waits: there is none while the look-up runs, or after it failed.</summary>
    public static string? getIp()
    {
        var known = OwnAddresses.IsCompletedSuccessfully ? OwnAddresses.Result : [];
        var address = Array.Find(known, candidate => candidate.AddressFamily == AddressFamily.InterNetwork)?.ToString();
        EngineLog.Info("----ip is " + address);
        return address;
    }

    /// <summary>Only no reply or an error status is a failure; the body of any other reply is for the caller to judge.</summary>
    private static bool HasFailed(WebRequest request) => request.StatusCode is 0 or >= 400;

    private static string Withhold(string text, params ReadOnlySpan<string?> secrets)
    {
        foreach (var secret in secrets)
        {
            if (string.IsNullOrEmpty(secret))
                continue;

            // A server that quotes the request quotes it as it was sent, escapes and all.
            foreach (var spelling in (ReadOnlySpan<string>)[secret, FxJson.Write(secret)[1..^1]])
                text = text.Replace(spelling, Withheld, StringComparison.OrdinalIgnoreCase);
        }
        return text;
    }
}

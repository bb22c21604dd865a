/*
 * Answers the cash-back client's HTTP requests inside the process. SendAsync copies the body into
 * bytes, and Answer picks the reply by method and path, checking the signature of a POST first. A
 * refusal is a normal reply with code 1 in its JSON; only a bad signature or an unknown route
 * gives an HTTP error status.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zintora.StandIns;

/// <summary>A cash-back service for play money that answers in process, at once. It opens no port and keeps nothing it is sent.</summary>
/// <param name="rulesFile">The reply to the rule request; without one the service is closed.</param>
public sealed class BuiltInService(string? rulesFile, string secret, TimeProvider time) : HttpMessageHandler
{
    /// <summary>In a reserved domain, so that it can never reach a real host.</summary>
    public const string Address = "http://cashback.invalid";

    private const string Refusal = """{"state":{"code":1}}""";

    private int reviews;

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, cancellationToken);
        // The answer is complete before the method returns, so the caller gets a finished task.
        return Task.FromResult(Answer(request, body.ToArray()));
    }

    private static HttpResponseMessage Reply(string json) => new() { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };

    private static bool IsWellFormedReview(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var (review, cash) = (document.RootElement, document.RootElement.GetProperty("cash_info"));
            // The address must split into exactly two non-empty parts: "a@b" passes, while "a@",
            // "ab" and "a@b@c" do not.
            return review.GetProperty("puid").GetString() is { Length: > 0 }
                && review.GetProperty("currency").GetString() is "USD" or "Puzzle"
                && cash.GetProperty("email").GetString()?.Split('@') is [{ Length: > 0 }, { Length: > 0 }]
                && cash.GetProperty("item_name").GetString() is { Length: > 0 }
                && cash.GetProperty("item_value").GetInt32() > 0;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // A missing property, a value of the wrong JSON type and a number that does not fit an
            // int all arrive here as exceptions, and count as a malformed review.
            return false;
        }
    }

    /// <summary>
    /// The order of the arms matters. An unsigned POST gets 401 whatever its path, and the check
    /// for a null rulesFile must come before the arm that reads it. The rules are read anew for
    /// each request, so an edited file counts at once.
    /// </summary>
    private HttpResponseMessage Answer(HttpRequestMessage request, byte[] body) => (request.Method.Method, request.RequestUri?.AbsolutePath) switch
    {
        ("GET", "/timestamp") => Reply($$"""{"timestamp":{{Now}}}"""),
        ("POST", _) when !IsSigned(request, body) => new HttpResponseMessage(HttpStatusCode.Unauthorized),
        ("POST", "/v2/rule/get" or "/v2/cash/review") when rulesFile == null => Reply(Refusal),
        ("POST", "/v2/rule/get") => Reply(File.ReadAllText(rulesFile)),
        ("POST", "/v2/cash/review") => Reply(IsWellFormedReview(body) ? Acceptance() : Refusal),
        _ => new HttpResponseMessage(HttpStatusCode.NotFound),
    };

    /// <summary>
    /// The counter keeps ids apart within one millisecond: at time 1000 the first two are
    /// "play1000n1" and "play1000n2".
    /// </summary>
    private string Acceptance() => $$$"""{"state":{"code":0},"data":{"review_id":"play{{{Now}}}n{{{++reviews}}}"}}""";

    /// <summary>
    /// The signature is the MD5 of the body followed by the secret, in lower-case hex; upper case
    /// does not match, and a request without the header fails.
    /// </summary>
    private bool IsSigned(HttpRequestMessage request, byte[] body) =>
        request.Headers.TryGetValues("sign", out var signatures)
        && signatures.Contains(Convert.ToHexStringLower(MD5.HashData([.. body, .. Encoding.UTF8.GetBytes(secret)])));
}

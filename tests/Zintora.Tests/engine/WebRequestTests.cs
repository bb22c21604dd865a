/*
 * Posts web requests through the engine and checks that each one reports a single outcome after
 * Send has returned. The nested Server is plugged into the host as HTTP handler and picks its
 * behaviour from the last segment of the URL. The test then advances game time in two steps around
 * the 5 second limit and compares completions, status, reply and error.
 */
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Zintora.Tests;

public class WebRequestTests : EngineTest
{
    [Theory]
    [InlineData("200", "abc", 200, "abc body", null)]
    [InlineData("404", "abc", 404, "abc body", "HTTP 404")]
    [InlineData("refuse", "abc", 0, "", "Refused")]
    [InlineData("stall", "abc", 0, "", "timeout")]
    [InlineData("200", "abc\r\nInjected: 1", 0, "", "line break")]
    public void EveryRequestCompletesOnceInALaterFrame(string behaviour, string header, int status, string reply, string? error)
    {
        Device.Customise = host => host with { Http = new Server() };
        Device.RunEngine(game =>
        {
            var completions = 0;
            var request = new WebRequest(HttpMethod.Post, $"http://service.invalid/{behaviour}")
            {
                Body = "body"u8.ToArray(),
                Timeout = 5,
                Headers = { ["sign"] = header },
            };
            request.Send().Completed += () => completions++;
            // Refusals and bad headers must not finish inside Send either, or the Completed
            // handler attached after it would come too late.
            Assert.False(request.IsDone);

            // Four seconds lie within the limit of 5, so the stalled request is still open. The
            // next four carry it past the limit.
            game.Seconds(4);
            Assert.Equal(behaviour != "stall", request.IsDone);
            game.Seconds(4);
            Assert.Equal((1, status, reply), (completions, request.StatusCode, request.ReplyText));
            Assert.True(error == null ? request.Error == null : request.Error?.Contains(error), request.Error);
        });
    }

    /// <summary>Does what the path says; a reply repeats the request's signature and body.</summary>
    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var behaviour = request.RequestUri!.Segments[^1];
            // This delay ends through the cancellation token alone, so a stalled request gets no
            // reply.
            if (behaviour == "stall")
                await Task.Delay(Timeout.Infinite, cancellationToken);
            var echo = $"{request.Headers.GetValues("sign").Single()} {await request.Content!.ReadAsStringAsync(cancellationToken)}";
            return int.TryParse(behaviour, out var status)
                ? new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(echo) }
                : throw new HttpRequestException("Refused");
        }
    }
}

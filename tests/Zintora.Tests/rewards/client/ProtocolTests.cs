/*
 * Runs the cash-back client against a loopback HTTP server and checks what it sends, caches and
 * logs, and how it copes when the network or a reply fails. Replies are scripted by path, and a
 * cache file is written where one is needed, before the client starts. Success and failure
 * callbacks go into one outcomes list in the order they arrive. StartClient and SendReview only
 * begin the work, so assertions have to wait on that list or on the log.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using static Zintora.Tests.LoopbackService;
using static Zintora.Tests.RuleTexts;

namespace Zintora.Tests;

/// <summary>The cash-back client against a server on real sockets.</summary>
public sealed class ProtocolTests : DeviceTest
{
    private const string Refuse = "refuse";
    private const string Email = "player@example.com";

    private static readonly string GoodRules = Reply(Rule());

    public static TheoryData<string> Faults =>
    [
        Refuse, Stall, Http("gone", 404), Http($"cannot pay {Email}", 500), Http("<html>"), Http("""{"state":{"code":0}}"""),
        "not even HTTP\r\n\r\n", Http(GoodRules)[..^40],
    ];

    private string CacheFile => Path.Combine(Device.DataFolder, "fx_config.dat");

    [Fact]
    public void RequestsAreSignedExactlyAsSentAndTheLogKeepsTheSecrets()
    {
        using var server = new LoopbackService(Device);
        server.Replies[Rules] = Http(GoodRules);
        server.Replies[Review] = Http("""{"state":{"code":0},"data":{"review_id":"r1"}}""");
        // An offset of 5 hours 30 minutes is expected as "+5": the half hour is dropped.
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Half", TimeSpan.FromHours(5.5), null, null);
        Device.RunEngine(game =>
        {
            var outcomes = StartClient(channel: "é\"", debug: true);
            Await(() => outcomes is ["open"]);
            // USD adds up to 30 random plus 20 fixed, so the review must report 50 from 2
            // collections; the 4 puzzle pieces are counted under their own keys.
            FxSdk.CollectCash(30, "USD", CashType.randomType);
            FxSdk.CollectCash(20, "USD", CashType.fixType);
            FxSdk.CollectCash(4, "Puzzle", CashType.fixType);
            SendReview(outcomes);
            Await(() => outcomes is [_, "r1"]);

            var (rules, review) = (server.RequestsTo(Rules).Single(), server.RequestsTo(Review).Single());
            Assert.Equal(OneLine($$"""
                {"puid":"user","idfa":"","isVPN":"false","timezone":"+5","channel":"\u00e9\"","device_info":{"country":"US",
                "language":"English","brand":"","model":"{{DeviceInfo.Model}}","system":"android","system_ver":"{{DeviceInfo.SystemName}}"},
                "package_info":{"pn":"com.zintora.game","game_version":"1.2","game_id":"game"},"sdk_version":"noui-v2.0.5",
                "timestamp":"1773115200000"}
                """), rules.Body);
            Assert.Equal(OneLine("""
                {"game_id":"game","pn":"com.zintora.game","puid":"user","idfa":"","currency":"USD","system":"android","cash_info":
                {"amount":50,"paypal_account":"account","email":"player@example.com","item_name":"g0","item_value":40},"condition_info":
                {"config_version":"v7","achievement":{"random_cash_amount":"30","cash_amount":"50","today_get_cash_number":"50",
                "get_cash_number":"2","fix_cash_amount":"20","fix_cash_amount_Puzzle":"4","cash_amount_Puzzle":"4",
                "today_get_cash_number_Puzzle":"4","get_cash_number_Puzzle":"1"}}}
                """), review.Body);
            // The signature is the lower-case hex MD5 of the body followed by the secret. It is
            // recomputed from the body as received, so any re-encoding between signing and sending
            // would show.
            foreach (var (head, body) in new[] { rules, review })
            {
                var signature = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(body + Secret)));
                // The first argument is the superset: these three must appear as whole header
                // lines, and further headers are allowed.
                Assert.Subset(head.Split('\n').ToHashSet(), new HashSet<string>
                {
                    $"sign: {signature}", "X-Forwarded-For: 192.0.2.7", "Content-Type: application/json;charset=utf-8",
                });
                Assert.DoesNotContain(game.Log, line => line.Contains(signature) || line.Contains(Secret) || line.Contains(Email));
            }

            var counters = FxSdk.GetAchievementManager();
            // The accepted review costs 40. Random cash goes first, 30 to 0, and the missing 10
            // come from the fixed part, 20 to 10.
            Assert.Equal((0, 10, 10), (counters.GetRandomCash("USD"), counters.GetFixCash("USD"), counters.GetCash("USD")));
            Assert.Contains("\"FX_SDK_review_ids\": \"r1\"", File.ReadAllText(Path.Combine(Device.DataFolder, StoredSettings.FileName)));
        });
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void WhateverGoesWrongTheCachedRulesTakeOverAndAReviewTakesNothing(string fault)
    {
        using var server = new LoopbackService(Device);
        // The rules and time replies carry filler of the same length instead of the address, so
        // only the review reply can bring it into the log and the reply length does not change.
        server.Replies[Rules] = server.Replies[Time] = fault.Replace(Email, new string('x', Email.Length));
        server.Replies[Review] = fault;
        // A disposed server no longer listens, so connecting fails. The using statement disposes
        // it again, which it must allow.
        if (fault == Refuse)
            server.Dispose();
        File.WriteAllText(CacheFile, GoodRules);
        Device.RunEngine(game =>
        {
            game.ExpectException("Exception");
            var outcomes = StartClient(debug: true);
            Settle(Rules, expected: 1);
            Assert.Equal(["open"], outcomes);
            Assert.Equal(GoodRules, File.ReadAllText(CacheFile));
            // Without the server's time the day is not counted, so active_day stays 0 although the
            // client has opened.
            Await(() => game.Log.Exists(line => line.StartsWith("fx:cal timestamp error")));
            Assert.Equal(0, FxSdk.GetAchievement("active_day"));

            FxSdk.CollectCash(50, "USD", CashType.fixType);
            SendReview(outcomes);
            Settle(Review, expected: 2);
            Assert.StartsWith("failed ", outcomes[1]);
            Assert.Equal(50, FxSdk.GetAchievement("cash_amount", "USD"));
            Assert.DoesNotContain(game.Log, line => line.Contains(Email));

            // Waits until the list holds the expected number of outcomes in total. A stalled
            // request must be given up after about 15 seconds: nothing new at 14.9, then the
            // outcome once 0.2 more have passed.
            void Settle(string path, int expected)
            {
                if (fault == Stall)
                {
                    Await(() => server.RequestsTo(path).Count == 1);
                    game.Seconds(14.9);
                    Assert.Equal(expected - 1, outcomes.Count);
                    game.Seconds(0.2);
                }
                Await(() => outcomes.Count == expected);
            }
        });
    }

    [Fact]
    public void OnlyAnErrorStatusFailsAndAQuotedRequestGivesNoAddressAway()
    {
        using var server = new LoopbackService(Device);
        server.Replies[Rules] = Http(GoodRules, 300);
        // The reply spells the accented letter as a JSON escape, unlike the address handed to
        // SendReview, so a search for the address as given would not find it.
        server.Replies[Review] = Http("""bad request: {"email":"ren\u00e9@example.com"}""", 400);
        Device.RunEngine(game =>
        {
            var outcomes = StartClient(debug: true);
            Await(() => outcomes.Count > 0 || game.Log.Contains("fx:load from file error"));
            Assert.Equal(["open"], outcomes);

            SendReview(outcomes, "rené@example.com");
            Await(() => outcomes.Count == 2);
            Assert.StartsWith("failed 400 ", outcomes[1]);
            Assert.Contains(game.Log, line => line.Contains("bad request"));
            Assert.DoesNotContain(game.Log, line => line.Contains("@example.com"));
        });
    }

    [Fact]
    public void WithoutACacheTheClientTriesThreeTimesTenSecondsApartAndCloses()
    {
        using var server = new LoopbackService(Device);
        Device.RunEngine(game =>
        {
            var outcomes = StartClient(debug: true);
            // With 2 tries left one request has gone out, with 1 left two. The count must hold for
            // 9.9 seconds, and 0.2 more let the next try start.
            for (var left = 2; left > 0; left--)
            {
                Await(() => game.Log.Contains($"fx:wait 10 seconds and try again. try times {left}"));
                game.Seconds(9.9);
                Assert.Equal(3 - left, game.Log.Count(line => line.StartsWith("fx:ready to send")));
                game.Seconds(0.2);
            }
            Await(() => outcomes.Count > 0);
            Assert.Equal(["did not get the rule config"], outcomes);
            Assert.Equal(3, server.RequestsTo(Rules).Count);

            FxSdk.CollectCash(50, "USD", CashType.fixType);
            Assert.Equal(0, FxSdk.GetAchievementManager().GetCash("USD"));
            Assert.Equal("fxsdk is not init", FxSdk.ShowCollectWithEvent("E", "USD").reason);
        });
    }

    [Theory]
    [InlineData(1001, "have no the currency")]
    [InlineData(7, "did not pass the rule")]
    public void ARefusalReplacesTheCachedRulesAndHoldsWithoutANetwork(int code, string message)
    {
        using var server = new LoopbackService(Device);
        server.Replies[Rules] = Http($$$"""{"state":{"code":{{{code}}}}}""");
        File.WriteAllText(CacheFile, GoodRules);
        // The server is disposed after the first start, so the second can learn of the refusal
        // only from the cache, where it must have replaced the good rules.
        for (var start = 0; start < 2; start++, server.Dispose())
        {
            Device.RunEngine(_ =>
            {
                var outcomes = StartClient();
                Await(() => outcomes.Count > 0);
                Assert.Equal([message], outcomes);
            });
        }
    }

    [Fact]
    public void ACacheThatCannotBeReplacedStaysWholeAndTheClientOpens()
    {
        File.WriteAllText(CacheFile, GoodRules);
        // A directory takes the temporary file's name, so the new rules cannot be written there.
        Directory.CreateDirectory(CacheFile + ".tmp");
        Device.RunClient(_ => Assert.NotEqual("v7", FxSdk.GetFxConfig()!.configVersion));
        Assert.Equal(GoodRules, File.ReadAllText(CacheFile));
    }

    [Fact]
    public void AHostNameThatNeverResolvesOnlyDelaysTheRequest()
    {
        // This task never completes, so the client has to stop waiting for it: it must open after
        // 1 to 3 seconds.
        Device.Customise = host => host with { ResolveOwnAddresses = () => new TaskCompletionSource<IPAddress[]>().Task };
        Device.RunClient(_ => Assert.InRange(Clock.Time, 1, 3));
    }

    [Fact]
    public void ASecondStartOnlyReplacesTheHandlersAndASecondClientRemovesItself() => Device.RunEngine(game =>
    {
        // Each call adds an FxSdk component and calls Init with its own list. Only the second list
        // hears the result, while the first call's channel is kept.
        var (first, second) = (StartClient("first"), StartClient("second"));
        game.Seconds(1);
        Assert.Empty(first);
        Assert.Equal(["open"], second);
        Assert.Equal("first", FxSdk.GetInitInfo()!.channel);
        Assert.Single(Stage.FindAll<FxSdk>());
    });

    private static string OneLine(string text) => text.ReplaceLineEndings("");

    /// <summary>
    /// Spends 40 on an item without conditions. Both callbacks write to the same list, the review
    /// id as it is and a failure with its code, so callers tell them apart by the text.
    /// </summary>
    private static void SendReview(List<string> outcomes, string email = Email) => FxSdk.SendReview(
        email, "account", new FxItem("g0", 40, []), "USD", outcomes.Add, (code, message) => outcomes.Add($"failed {code} {message}"));
}

/*
 * Checks how rule replies are parsed and how the rules decide whether an event may pay and how
 * much. Parsing tests call FxConfig and CostTotalCashRule directly inside a running engine; the
 * others have Serve put small rules behind the built-in service, start the client and question it
 * through Ask. Amounts in the rule text become whole hundredths, so 0.5 is 50.
 */
using static Zintora.Tests.RuleTexts;

namespace Zintora.Tests;

public sealed class RuleTests : DeviceTest
{
    [Fact]
    public void ARuleReplyIsReadWholeOrNotAtAll() => Device.RunEngine(_ =>
    {
        var popRules = Pop("event_with_rate", 5, coin: 9) + "," + Pop("future_kind", 1);
        // Both rules are for USD and only the second has tiers, so its tiers are the ones GetRule
        // must give. Index 2 is past those two and is expected to give g0.
        var reply = Reply(Rule(items: ""), Rule(popRules, items: $"{Tier},{Tier.Replace("g0", "g1")}"));
        var config = FxConfig.Parse(reply)!;
        var rule = config.GetRule("USD")!;
        Assert.Equal("v7", config.configVersion);
        Assert.Equal(["g1", "g0"], [rule.GetFxItemByIndex(1).name, rule.GetFxItemByIndex(2).name]);
        Assert.Equal([new FxItemCondition("level_up", 3, "t", "moreThan")], rule.Items[0].conditions);
        Assert.Equal(["关卡", ""], Enum.GetValues<TextLanguage>().Select(language => rule.textMap.GetText("t", language)));

        // Each edit must match text in the reply, or the unchanged reply parses and the test
        // fails. 4000000000 overflows a 32-bit integer. An empty coin_num is refused only for
        // fixed_coin: future_kind has one with rand_coin and is accepted.
        string[] broken =
        [
            "", "[]", "<html>", "{}", reply[..^5], """{"state":{"code":"0"}}""", """{"state":{"code":0}}""",
            reply.Replace("\"40\"", "40"), reply.Replace("\"40\"", "\"4000000000\""), reply.Replace("\"param\":3", "\"param\":\"3\""),
            reply.Replace("\"5\"", "\"5.5\""), reply.Replace("\"9\"", "\"\""), reply.Replace("\"v7\"", "null"), reply.Replace("style", "look"),
        ];
        Assert.All(broken, text => Assert.Null(FxConfig.Parse(text)));
    });

    /// <summary>
    /// 1.17 times 100 lands just below 117 in single precision and is cut to 116. Too few fields or
    /// letters drop the entry, while a fourth field is ignored.
    /// </summary>
    [Fact]
    public void ValueRangesAreTruncatedInSinglePrecisionAndABadOneIsSkipped() => Device.RunEngine(_ => Assert.Equal(
        [new(0, 5, 20), new(116, 100, 200)],
        new CostTotalCashRule(new CashRule("cost_total", ["0,0.05,0.2", "3,0.5", "a,b,c", "1.17,1,2,9"]), "USD").param));

    [Fact]
    public void EachKindOfLimitPacesItsOwnEvent()
    {
        Device.Serve(Rule(string.Join(',',
            Pop("event_with_interval", 2, "Interval"), Pop("event_with_cooldown", 60, "Time"),
            Pop("event_with_rate", 0, "Never"), Pop("event_with_rate", 100, "Always"), Pop("event_with_rate", 30, "Some"))));
        Device.RunClient(game =>
        {
            Assert.Equal(["", "block by interval 2", "block by interval 1", ""], Enumerable.Range(0, 4).Select(_ => Ask("Interval").reason));

            // The cooldown must be exceeded: still blocked after 60 seconds, open after 61.
            Assert.True(Ask("Time").canShow);
            game.Pause(TimeSpan.FromSeconds(60));
            Assert.StartsWith("block by time ", Ask("Time").reason);
            game.Pause(TimeSpan.FromSeconds(1));
            Assert.True(Ask("Time").canShow);

            // The rate is a percentage, so 30 should show about 300 times in 1000; the range
            // leaves 50 either way for chance.
            int Shown(string eventName) => Enumerable.Range(0, 1000).Count(_ => Ask(eventName).canShow);
            Assert.Equal((0, 1000), (Shown("Never"), Shown("Always")));
            Assert.InRange(Shown("Some"), 250, 350);
            Assert.Equal("not found this event pop manager", Ask("Other").reason);
            Assert.Equal("Currency is not exists", FxSdk.ShowCollectWithEvent("Always", "Puzzle").reason);
        });
    }

    /// <summary>
    /// Ranges read as start, least, most: a holding of 99 stays in the first, while 60 + 40 reaches
    /// the one from 100. random_cost_total leaves the fixed 900 out. A fixed coin must stay below
    /// the most, so 49 passes and 50 does not; "double" halves before that check, 75 to 37.
    /// </summary>
    [Theory]
    [InlineData("cost_total", "0,1,1;1,2,2;5,3,3", 99, 0, null, "ad", "100 randomType")]
    [InlineData("cost_total", "0,1,1;1,2,2;5,3,3", 60, 40, null, "ad", "200 randomType")]
    [InlineData("cost_total", "0,1,1;1,2,2;5,3,3", 10000, 0, null, "ad", "300 randomType")]
    [InlineData("random_cost_total", "0,1,1;1,2,2;5,3,3", 60, 900, null, "ad", "100 randomType")]
    [InlineData("cost_total", "0,0,0.5", 0, 0, 49, "ad", "49 randomType")]
    [InlineData("cost_total", "0,0,0.5", 0, 0, 50, "ad", "block by value -1")]
    [InlineData("random_cost_total", "0,0,0.5", 0, 0, 75, "double", "37 fixType")]
    [InlineData("cost_total", "0,0,0", 0, 0, null, "ad", "block by value 0")]
    [InlineData("cost_total", "broken", 0, 0, 5, "ad", "the rule has no value range")]
    [InlineData("future_kind", "0,1,1", 0, 0, 5, "ad", "the rule has no value range")]
    public void TheValueFollowsTheHolding(string cashRule, string ranges, int random, int fixedPart, int? coin, string pick, string expected)
    {
        Device.Serve(Rule(Pop("event_with_interval", 0, pick: pick, coin: coin), cashRule: cashRule, ranges: ranges));
        Device.RunClient(_ =>
        {
            FxSdk.CollectCash(random, "USD", CashType.randomType);
            FxSdk.CollectCash(fixedPart, "USD", CashType.fixType);
            var result = Ask("E");
            Assert.Equal(expected, result.canShow ? $"{result.value} {result.cashType}" : result.reason);
        });
    }

    [Fact]
    public void TheDailyCapHoldsUntilTheDevicesNextCalendarDay()
    {
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        Device.Serve(Rule(Pop("global_date_limit", 50) + "," + Pop("event_with_interval", 0)));
        Device.RunClient(_ =>
        {
            Assert.Equal("FX_SDK_active_day-1,FX_SDK_last_date-2,", StoredSettings.GetString(FxStore.ALL_KEYS));
            FxSdk.CollectCash(Ask("E").value, "USD", CashType.randomType);
        });

        // 15:59 UTC is 23:59 at +8, so the cap still blocks after a restart. One minute later the
        // local day changes though the UTC day does not; the total of 50 stays.
        Device.Now = new DateTimeOffset(2026, 3, 10, 15, 59, 0, TimeSpan.Zero);
        Device.RunClient(_ => Assert.Equal("block by GlobalDateLimit todayget:50 limit:50", Ask("E").reason));

        Device.Now += TimeSpan.FromMinutes(1);
        Device.RunClient(_ =>
        {
            Assert.True(Ask("E").canShow);
            Assert.Equal((2, 50), (FxSdk.GetAchievement("active_day"), FxSdk.GetAchievement("cash_amount", "USD")));
        });
    }

    /// <summary>
    /// Not a pure query: an allowed answer starts the interval or cooldown that the next call
    /// meets.
    /// </summary>
    private static CanShowResult Ask(string eventName) => FxSdk.ShowCollectWithEvent(eventName, "USD");
}

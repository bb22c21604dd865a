/*
 * Checks the reward service that is built into the game and answers when no other is configured.
 * Most tests start a client against it and then question its rules, its rewards and its replies to
 * posted requests. The last one changes the settings between runs, because the service is chosen
 * from them at start. Chance plays a part in the rules, so some checks ask many times instead of
 * once.
 */
using System.Reflection;
using static Zintora.Game.FxSDKHelper;
using static Zintora.Tests.RuleTexts;

namespace Zintora.Tests;

public sealed class BuiltInServiceTests : DeviceTest
{
    [Fact]
    public void EveryRewardEventPaysAndWhatIsShownInAdvanceNeverChanges() => Device.RunClient(_ =>
    {
        // Asking in the wrong currency would consult the wrong rule, so the currency is derived
        // from the event's name.
        static EFxCurrencyType CurrencyOf(string name) =>
            name.Contains("Gift") || name.StartsWith("Day") ? EFxCurrencyType.Puzzle : EFxCurrencyType.USD;
        static int Value(string name) => GetRewardValueWithEvent(name, CurrencyOf(name));

        string[] days = [.. DICT_SIGN_ACTIVITY.Para.Values.Select(row => $"Day{row.DAY}")];
        // Reads the event names by reflection, so a name added to FxRewardEvents is checked
        // without a change here.
        var named = typeof(FxRewardEvents).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);
        // The bare "Day" is only a prefix and is replaced by one name for each row of the sign-in
        // table. A single ask may yield nothing, so one positive value among up to 500 is enough.
        Assert.All(named.Except(["Day"]).Concat(days), name => Assert.Contains(Enumerable.Range(0, 500), _ => Value(name) > 0));

        int OnWheel(EItemId item) => (int)DICT_LUCKY_DRAW.Para.Values.Single(row => row.ITEM == (int)item).COUNT;
        var promised = days.Concat(["Task", "Progress", "Gift"]).ToDictionary(name => name, Value);
        // The table counts dollars while rewards are in cents, so a count of 3 would have to be
        // promised as 300. Puzzles need no such factor.
        promised["WheelPP"] = OnWheel(EItemId.PP_Money) * 100;
        promised["WheelGift"] = OnWheel(EItemId.PP_Puzzle);

        // Whichever card is shown, the reward is asked for under the first event of its currency.
        (promised["FlyPP1"], promised["FlyGift1"]) = (Value("FlyPP2"), Value("FlyGift2"));
        // Collecting between the rounds raises the totals by 10000 cents and 500 puzzles overall,
        // which would expose a shown value that depends on what the player already owns.
        for (var round = 0; round < 5; round++)
        {
            Assert.Equal(promised, promised.Keys.ToDictionary(name => name, Value));
            FxSdk.CollectCash(2000, "USD", CashType.randomType);
            FxSdk.CollectCash(100, "Puzzle", CashType.randomType);
        }
    });

    // Limits start afresh with every run, and a cool-down or an interval always lets its first ask through.
    [Fact]
    public void NoMoreThanTwoUnaskedPopUpsAreCertainAfterAStart() => Device.RunClient(_ =>
    {
        var rules = FxBase.LoadFile(FxConfigManager.fileName)!;
        // Parsing the same rules twenty times gives twenty starts with fresh limits, without
        // restarting the game.
        var starts = Enumerable.Range(0, 20).Select(_ => FxConfig.Parse(rules)!).ToList();
        (string Event, string Currency)[] unasked = [("LevelPP", "USD"), ("LevelGift", "Puzzle"), ("Merge", "USD"), ("PassLevel", "USD")];
        // An event counts as certain only if all twenty starts allow it. One with an even chance
        // would slip through about once in a million.
        var certain = unasked.Where(ask => starts.All(start => start.GetRule(ask.Currency)!.fxPopManager.CanShow(ask.Event).canShow));
        Assert.Equal(["LevelPP", "PassLevel"], certain.Select(ask => ask.Event));
    });

    [Fact]
    public void ItAcceptsOnlySignedWellFormedReviewsAndKeepsNoAddress()
    {
        Device.RunClient(game =>
        {
            List<string> outcomes = [];
            // The malformed address is refused with code 1. The posts after it fail with 401, one
            // for a wrong secret and one for none.
            foreach (var email in (string[])["player@example.com", "nonsense"])
                FxSdk.SendReview(email, "", new FxItem("g1", 5, []), "USD", _ => outcomes.Add("accepted"), (code, _) => outcomes.Add($"{code}"));
            foreach (var secret in (string?[])["wrongwrong", null])
                FxBase.HttpPostJson(game.Find<FxSdk>(), FxSdk.RUlE_URL, "{}", secret, outcomes.Add, (code, _) => outcomes.Add($"{code}"));
            game.Frames(2);
            Assert.Equal(["accepted", "1", "401", "401"], outcomes);
        });
        // Looks at the files after the run has ended, so that whatever is written on closing is
        // included.
        Assert.DoesNotContain(Directory.GetFiles(Device.DataFolder), file => File.ReadAllText(file).Contains("player@"));
    }

    [Fact]
    public void OffClosesTheServiceDespiteCachedRulesAndOnlyTheBuiltInOneIsPlayMoney()
    {
        // This run also leaves rules in the cache, which the next start must not fall back on.
        Device.RunClient(_ => Assert.True(IsPlayMoney));

        Device.Settings["ServiceUrl"] = "off";
        Device.RunEngine(game =>
        {
            var outcomes = StartClient();
            // The list pattern matches only if there is exactly one outcome.
            game.Until(() => outcomes is ["did not pass the rule"], seconds: 1);
        });

        (Device.Settings["ServiceUrl"], Device.Settings["PlayMoney"]) = ("https://service.example/", "true");
        // The PlayMoney setting does not make another service count as play money.
        Device.RunEngine(_ => Assert.Equal((false, "https://service.example/timestamp"), (IsPlayMoney, FxSdk.TIME_UTL)));
    }
}

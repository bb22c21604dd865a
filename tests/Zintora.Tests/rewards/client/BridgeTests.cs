/*
 * Tests FxSDKHelper, the layer through which the game offers, collects and exchanges rewards.
 * Tests that need particular rules serve them before the device runs, because the client fetches
 * them as it starts, and those that start the whole game wait for CanShowFx before asking for
 * anything. Listen records the events the helper raises, in the order they come. Dollar amounts
 * are in cents, and puzzles are whole pieces.
 */
using static Zintora.Game.FxSDKHelper;
using static Zintora.Tests.RuleTexts;

namespace Zintora.Tests;

public sealed class BridgeTests : DeviceTest
{
    [Fact]
    public void APuzzleOfferIsOneDecisionAndNeverForNothing()
    {
        // Crumb is worth 99 hundredths of a puzzle, which is no whole piece, so it must not be
        // offered. The other events may follow one another only after an interval of 1.
        Device.Serve(Rule($"{Pop("event_with_interval", 1)},{Pop("event_with_interval", 0, "Crumb", coin: 99)}", "Puzzle", ranges: "0,2.5,2.5"));
        Device.Run(game =>
        {
            game.Until(CanShowFx);
            var heard = Listen(EEventType.Paypal_FlyReward_StopTime, EEventType.Paypal_ShowReward_Puzzle, EEventType.Paypal_FlyReward_StartTime);
            List<bool> closings = [];
            // No rule is served for dollars, so this is refused. A refusal raises no event and
            // does not call the closing callback, as the single entry in closings shows at the
            // end.
            Assert.False(ShowPPFxReward("E", true, closings.Add));
            Assert.False(ShowPuzzleFxReward("Crumb", true, closings.Add));
            Assert.Empty(heard);

            Assert.True(ShowPuzzleFxReward("E", true, closings.Add));
            var offer = Assert.IsType<ShowPaypalPuzzleRewardArgs>(heard[1]);
            // Collecting uses the decision that came with the offer. Asking again would run into
            // the interval, as the last assertion of this test shows, and the player would lose a
            // reward already on screen. The 2.5 of the range is credited as 2.
            CollectReward(offer.m_canShowResult!, EFxCurrencyType.Puzzle);
            offer.m_onClosed!(true);
            Assert.Equal(2, GetTotalFxCash(EFxCurrencyType.Puzzle));
            Assert.Equal([true], closings);
            Assert.Equal([76, 79, 75], heard.Select(evt => evt.GetKey()));
            Assert.Equal("block by interval 1", GetRewardWithEvent("E", EFxCurrencyType.Puzzle).reason);
        });
    }

    [Fact]
    public void AnExchangeLiftsTheMaskEitherWayAndOnlyAnAcceptedOneCosts()
    {
        Device.Serve(Rule());
        Device.Run(game =>
        {
            game.Until(CanShowFx);
            CollectReward(CanShowResult.Success(PickCondition.direct, 100, CashType.fixType), EFxCurrencyType.USD);
            var heard = Listen(EEventType.Paypal_ShowEmailConfirm, EEventType.Paypal_WaitingMask_Show, EEventType.Paypal_WaitingMask_Hide);
            List<bool> results = [];
            ExchangeReward(GetFxItems(EFxCurrencyType.USD)[0], EFxCurrencyType.USD, results.Add);
            var confirm = Assert.IsType<ShowPaypalComfirmEmail>(Assert.Single(heard)).m_onConfirmEmail!;
            // Four confirmations lead to three exchanges, of which one fails. The two accepted
            // ones cost 40 each, so 100 falls to 20, and the same address may be used twice.
            foreach (var address in (string[])["", "refused", "a@example.com", "a@example.com"])
            {
                confirm(address);
                // Lets the answer arrive before the next confirmation, which keeps the show and
                // hide events in pairs.
                game.Frames(2);
            }

            Assert.Equal([false, true, true], results);
            Assert.Equal([87, 88, 89, 88, 89, 88, 89], heard.Select(evt => evt.GetKey()));
            Assert.Equal(20, GetTotalFxCash(EFxCurrencyType.USD));
            Assert.Equal(2, FxStore.GetString("review_ids", "").Split(',').Distinct().Count());
        });
    }

    [Fact]
    public void TwoExchangesInFlightEachCostTheirOwnPriceAndACallbackThatThrowsStillLiftsTheMask() => Device.Run(game =>
    {
        game.Until(CanShowFx);
        game.ExpectException("from the callback");
        var lifted = Listen(EEventType.Paypal_WaitingMask_Hide);
        FxSdk.CollectCash(100, "USD", CashType.fixType);
        FxSdk.CollectCash(10, "Puzzle", CashType.fixType);

        // Both exchanges start before a frame runs, so each must remember its own item and
        // currency: 100 − 40 leaves 60 and 10 − 3 leaves 7. The second passes no callback, which
        // is allowed.
        ExchangeReward(new FxItem("g1", 40, []), EFxCurrencyType.USD, "a@example.com", _ => throw new InvalidOperationException("from the callback"));
        ExchangeReward(new FxItem("g2", 3, []), EFxCurrencyType.Puzzle, "a@example.com", null);
        game.Frames(3);
        Assert.Equal((60, 7, 2), (GetTotalFxCash(EFxCurrencyType.USD), GetTotalFxCash(EFxCurrencyType.Puzzle), lifted.Count));
    });

    [Fact]
    public void ValuesReadByEventOrByItemComeInCentsAndWholePieces()
    {
        var popRules = $"{Pop("event_with_interval", 0, "", coin: 250)},{Pop("event_with_interval", 1, "Free", "direct", 250)}";
        // The second tier is a copy of the first under the id g1 and at a price of 90.
        var tiers = $"{Tier},{Tier.Replace("g0", "g1").Replace("40", "90")}";
        Device.Serve(Rule(popRules, "USD", "random_cost_total", items: tiers), Rule(popRules, "Puzzle", "random_cost_total"));
        Device.RunClient(_ =>
        {
            const EFxCurrencyType Usd = EFxCurrencyType.USD, Puzzle = EFxCurrencyType.Puzzle;
            // The same 250 reads as 250 cents in dollars and as 2 whole puzzles. A currency
            // outside the enum is worth 0 and does not throw.
            Assert.Equal([250, 2, 0], new[] { Usd, Puzzle, (EFxCurrencyType)9 }.Select(IsFirstCollectCanShowResult));
            // Free is asked for twice: the first ask passes and the second is stopped by its
            // interval of 1.
            Assert.Equal([false, true, false], new[] { "", "Free", "Free" }.Select(name => CanGetEventRewardOnFree(name, Usd)));

            var second = GetFxItems(Usd)[1];
            // Emptying the list a caller was given must not disturb the look-ups below. The puzzle
            // target stays 40 although the item passed in costs 90.
            GetFxItems(Usd).Clear();
            Assert.Equal((90, 40), (GetCashOutTarget(second), GetPuzzleExchangeTarget(second)));

            CollectReward("Free", Puzzle);
            Assert.Equal(2, GetTotalFxCash(Puzzle));
        });
    }

    [Fact]
    public void ThePlayerKeepsOneUserIdAcrossStarts()
    {
        List<string> ids = [];
        // Both runs share one Device, so what the first run stored is there for the second.
        for (var start = 0; start < 2; start++)
        {
            Device.Run(game =>
            {
                game.Until(CanShowFx);
                ids.Add(FxSdk.GetInitInfo()!.puid);
            });
        }
        Assert.NotEmpty(Assert.Single(ids.Distinct()));
    }

    /// <summary>
    /// One list serves all the keys, so the order of events of different kinds can be checked.
    /// </summary>
    private static List<IEvent> Listen(params EEventType[] keys)
    {
        List<IEvent> heard = [];
        foreach (var key in keys)
        {
            GameSystem.EventMgr.AddListener(key, evt =>
            {
                heard.Add(evt);
                return false;
            });
        }
        return heard;
    }
}

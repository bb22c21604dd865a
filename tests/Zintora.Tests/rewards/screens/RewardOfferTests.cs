/*
 * Checks the reward pop-ups, the currency counters, the flights between them and the marquee,
 * mostly on the home screen without a level. Offers are opened either through the static helpers,
 * which first ask the service, or by raising the event with a decision already made. Money is
 * booked in cents as soon as an offer is taken, and the counter catches up when the flight lands,
 * so the tests compare the booked total and the shown text separately. Tests that depend on the
 * service call Start first, except the one that also runs with the service off.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

public class RewardOfferTests : RewardScreenTest
{
    [Fact]
    public void AnOfferBehindAnAdPaysOnlyForAWatchedOneAndCanBeDeclinedAfterThreeSeconds() => Device.Run(game =>
    {
        Start(game);
        var offer = game.Find<UIPaypalReward>();
        List<bool> answers = [];
        // The second offer arrives while the first is open and is ignored: the text stays at
        // +0.25, and its callback never adds to answers.
        Offer(25, answers.Add);
        Offer(99, answers.Add);
        Look(game, offer, "cash-offer");
        // Look has already let 0.7 seconds pass, so this makes about 2.9, just short of the three
        // after which the close button appears.
        game.Seconds(2.2);
        Assert.Equal(("+0.25", false), (offer.m_addCashTx.Text, offer.m_closeBtn.Owner.IsActive));

        game.Click(offer.m_adBtn);
        // An ad closed early leaves the offer open, so it can still be declined. The ad watched
        // after declining pays nothing.
        game.CloseAd();
        game.Click(offer.m_closeBtn);
        game.WatchAd();
        game.Until(() => !offer.IsShow);
        Assert.Equal(0, Cash);

        Offer(150, answers.Add);
        game.Click(offer.m_adBtn);
        game.WatchAd();
        game.Seconds(0.45);
        game.Snapshot("rewards-flight");
        // The money is booked while the flight is still in the air, and the counter shows the old
        // sum until it lands.
        Assert.Equal((150, "0.00"), (Cash, Counter(EFxCurrencyType.USD).m_cashTx.Text));
        game.WaitForText("1.50");
        // Three offers gave two answers: false for the declined one and true for the paid one.
        Assert.Equal([false, true], answers);

        // Raises the event with a finished decision of a fixed sum, so the amounts do not depend
        // on the service's rules.
        static void Offer(int cents, Action<bool> onClosed) => GameSystem.EventMgr.TriggerEvent(
            new ShowPaypalRewardArgs(CanShowResult.Success(PickCondition.ad, cents, CashType.fixType), true, onClosed));
    });

    [Fact]
    public void AnOfferWhoseOpenerFailsIsStillClosed() => Device.Run(game =>
    {
        Start(game);
        game.ExpectException("opener gone");
        // The callback throws while the offer is closing. The money must be booked and the window
        // hidden all the same.
        ShowPPFxReward(FxRewardEvents.FX_EVENT_WHEEL_PP, false, _ => throw new InvalidOperationException("opener gone"));
        game.Click("Collect");
        Assert.Equal((true, false), (Cash > 0, game.Find<UIPaypalReward>().IsShow));
    });

    [Fact]
    public void TheCounterComesToRestOnALargeSumAndDropsAtOnce() => Device.Run(game =>
    {
        Start(game);
        game.Frames(2);
        var counter = Counter(EFxCurrencyType.USD);
        counter.UpdateCash(800_000);
        game.Frames();
        // 800,000 cents are 8000.00. One frame brings the counter to 1000.00, so it climbs in
        // steps and does not jump.
        Assert.Equal("1000.00", counter.m_cashTx.Text);
        game.Seconds(3);
        Assert.Equal("8000.00", counter.m_cashTx.Text);

        // A marker that any further write by the counter would replace, which proves that it stops
        // updating once the sum is reached.
        counter.m_cashTx.Text = "at rest";
        game.Frames();
        Assert.Equal("at rest", counter.m_cashTx.Text);
        counter.UpdateCash(25);
        // A lower sum is shown on the next frame, with no counting down.
        game.Frames();
        Assert.Equal("0.25", counter.m_cashTx.Text);
    });

    [Fact]
    public void AFlightBetweenTwoPointsNeedsNoCounter() => Device.Run(game =>
    {
        Start(game);
        var (end, hasArrived) = (new Vector3(600, 300, 0), false);
        // Start and end are given as points, so the flight has no counter to look up and must land
        // exactly on end.
        GameSystem.EventMgr.TriggerEvent(new FlyFxEffectArgs(new ObjItem(EItemId.PP_Money, 1), Vector3.Zero, end, () => hasArrived = true));
        game.Until(() => hasArrived, 1);
        Assert.Equal(end, game.Find<UIFlyItem>().Transform.Position);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePiecesShownAreThePiecesFlownAndBooked(bool throughBridge) => Device.Run(game =>
    {
        Start(game);
        var offer = game.Find<UIPaypalPuzzle>();

        // This event rests after each decision, so a second decision would be worth nothing.
        const string Event = FxRewardEvents.FX_EVENT_FREE_PUZZLE;
        if (throughBridge)
            ShowPuzzleFxReward(Event, false, null);
        else
            GameSystem.EventMgr.TriggerEvent(new ShowPaypalPuzzleRewardArgs(Event, false, null));
        game.Seconds(2);
        Assert.False(offer.m_closeBtn.Owner.IsActive);
        game.Click(offer.m_freeBtn!);

        // The number of pieces varies from 4 to 6, so the text and the flight are compared with
        // what was booked and not with a constant.
        Assert.InRange(Pieces, 4, 6);
        Assert.Equal(($"X{Pieces}", Pieces), (offer.m_addPuzzleTx.Text, game.Find<UIFlyItem>().m_item.m_data!.Count));
        game.Until(() => Counter(EFxCurrencyType.Puzzle).m_cashTx.Text == $"{Pieces}");
    });

    [Theory]
    [InlineData("", true)]
    [InlineData("off", false)]
    public void CountersAndIconsFollowTheService(string service, bool isShown)
    {
        // Has to be set before Device.Run, since the game connects to its service while starting.
        Device.Settings["ServiceUrl"] = service;
        Device.Run(game =>
        {
            game.WaitForHome();
            // Start would wait for CanShowFx, which is no use when the service is off, so a fixed
            // time has to do.
            game.Seconds(2);
            var icon = new SceneObject("Icon").Add(new UIPaypalIcon());
            game.Frames(2);
            Assert.Equal((isShown, isShown), (icon.Owner.IsActive, Counter(EFxCurrencyType.USD).IsShow));

            // Flips the state. No frame runs before the check, so the listeners must act during
            // the event, and a hidden icon or counter must still be listening in order to come
            // back.
            GameSystem.EventMgr.TriggerEvent(new GameEvent(isShown ? EEventType.Paypal_Disable : EEventType.Paypal_Enable));
            Assert.Equal((!isShown, !isShown), (icon.Owner.IsActive, Counter(EFxCurrencyType.USD).IsShow));
        });
    }

    [Fact]
    public void TheHomesOwnOffersSayThatTheMoneyIsPlayMoney() => Device.Run(game =>
    {
        Start(game);
        foreach (var screen in new UIBase[] { game.Find<UISign>(), game.Find<UIDrawPrize>(), game.Find<UIAchievement>() })
        {
            // Look finds the play-money label on the open screen. Hiding it afterwards keeps it
            // out of the next screen's snapshot.
            screen.Show(null);
            Look(game, screen, screen.GetType().Name);
            screen.Hide(null);
        }
    });

    [Theory]
    [InlineData("a", "aaaaaaa")]
    [InlineData("abc", "abcabca")]
    public void AMarqueeRepeatsItsTextsOnReusedObjects(string texts, string expected) => Device.RunEngine(game =>
    {
        var strip = new SceneObject("Strip").Size(300, 40);
        var shown = "";
        var pool = strip.Add(new UIPaypalDrawMarqueeTextPool
        {
            background = strip.Transform,
            m_speed = 600,
            m_textList = [.. texts.Select(letter => $"{letter}")],
            Translate = text => shown += text,
            textTemplate = new("Text", root => root.Pivot(0, 0.5f).Pin(1, 0.5f, 0, 0).Size(100, 40).Add(new Label { Font = Theme.Font })
                .Owner.Add(new UIPaypalDrawMarqueeTextSite { rightToLeft = true })),
        });
        game.Until(() => shown == expected);
        // One object per text is enough for seven appearances, so the objects are being reused.
        Assert.Equal(texts.Length, strip.Transform.Children.Count);

        pool.ClearPool();
        game.Seconds(2);
        Assert.Equal((expected, 0), (shown, Stage.FindAll<UIPaypalDrawMarqueeTextSite>().Count));
        pool.m_textList.Add("z");
        // Two z in a row show that ClearPool emptied the text list as well, and that the pool
        // starts again once it has a text.
        game.Until(() => shown == expected + "zz");
    });
}

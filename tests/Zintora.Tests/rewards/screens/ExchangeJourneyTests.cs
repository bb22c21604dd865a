/*
 * Plays the reward screens as a player would: earning cash and puzzle pieces, opening the balance,
 * wallet and prize panels, entering an address and seeing the outcome. The tests begin with Start,
 * click buttons through GameDriver, and check both the panels and the stored amounts. Each
 * Device.Run is one launch of the game, and what is saved on the device carries over to the next
 * launch in the same test. Cash is counted in hundredths, so 500 shows as 5.00.
 */
using System.Net;
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

public class ExchangeJourneyTests : RewardScreenTest
{
    private const string Address = "ada.l@example.com";

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-TW")]
    public void MoneyIsEarnedCashedOutAndFoundMarkedAfterARestart(string locale)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            Start(game);
            var balance = game.Find<UIPaypalBalance>();
            game.Click(Counter(EFxCurrencyType.USD).m_paypalButton);
            Look(game, balance, "balance");
            Assert.Contains("5.00", balance.m_moreCashTips.Text);
            Assert.Contains("5.00", balance.m_cashOutTargetTips.Text);
            game.Click(balance.m_cashOutBtn);
            WaitOutTip(game, "It's not enough to exchange");
            game.Click(balance.m_closeBtn);

            var offer = game.Find<UIPaypalReward>();
            // Five watched offers must bring the balance from nothing to the first tier's 5.00.
            for (var i = 0; i < 5; i++)
            {
                ShowPPFxReward(FxRewardEvents.FX_EVENT_PROGRESS, true, null);
                game.Click(offer.m_adBtn);
                game.WatchAd();
                game.Until(() => !offer.IsShow);
            }
            game.WaitForText("5.00");

            var tiers = OpenWallet(game);
            game.Seconds(4);
            Look(game, game.Find<UIPaypalWallet>(), "wallet");
            Assert.Contains(OrvikTextLocalization.GetTranslageText("Examples, not real redemptions"), game.VisibleTexts);
            // Grey marks a tier the balance does not reach: 5.00 covers only the first.
            Assert.Equal([false, true, true, true], tiers.Select(tier => tier.m_GrayBtnGame.IsActive));
            game.Click(game.Find<UIPaypalWallet>().m_ruleBtn);
            Look(game, game.Find<UIPaypalWallet>(), "rules");
            game.Click(game.Find<UIPaypalWallet>().m_ruleCloseBtn);
            game.Click(tiers[1].m_exchangeBtn);
            WaitOutTip(game, "Not enough cash");

            // The videos are watched, but the levels are not passed yet.
            var redeem = game.Find<UIPaypalRedeemGetData>();
            game.Click(tiers[0].m_exchangeBtn);
            Look(game, redeem, "redeem");
            game.Click(redeem.m_redeemBtn!);
            WaitOutTip(game, "It's not enough to exchange");
            game.Click(redeem.m_uiObj!.GetAllInChildren<Button>().Single(button => button.Owner.Name == "close"));
            // The level condition is set directly instead of being played for; the same button
            // then leads on to the address panel.
            SetConditionValue(FX_CONDITION_LEVEL_UP, 5);
            game.Click(tiers[0].m_exchangeBtn);
            game.Click(redeem.m_redeemBtn!);

            // Logging is switched on so that the check below means something: the line about a
            // valid address must be there, the address itself must not.
            Debugger.logSwitch = true;
            ConfirmAddress(game);
            game.Until(() => !redeem.IsShow);
            Look(game, game.Find<UIPaypalWallet>(), "cashed-out");
            Assert.Equal(0, Cash);
            Assert.Contains(game.Log, line => line.Contains("is an E-mail Address"));
            Assert.DoesNotContain(game.Log, line => line.Contains(Address));
            game.Click(game.Find<UIPaypalWallet>().m_closeBtn);
            Assert.False(balance.IsShow);
        });

        // A second launch on the same device, so the mark must come from saved data. The new 500
        // would cover the first tier again, yet its exchange button stays hidden.
        Device.Run(game =>
        {
            Start(game);
            FxSdk.CollectCash(500, "USD", CashType.fixType);
            var tiers = OpenWallet(game);
            Assert.Equal([true, false, false, false], tiers.Select(tier => tier.m_hadExhcnageObj.IsActive));
            Assert.False(tiers[0].m_exchangeBtn.Owner.IsActive);

            // The grey buttons follow the balance while the wallet stays open.
            FxSdk.CollectCash(1_000_000, "USD", CashType.fixType);
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_moneyExchangeUpdate));
            Assert.DoesNotContain(tiers, tier => tier.m_GrayBtnGame.IsActive);
        });
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void PiecesAreEarnedBetweenRestsAndBuyAPrizeOnce(string locale)
    {
        Device.Locale = locale;
        Device.Run(game =>
        {
            Start(game);
            var (prizes, prize, offer) = (game.Find<UIPaypalExchange>(), game.Find<UIPaypalExchangeItem>(), game.Find<UIPaypalPuzzle>());
            // Two short of the 30 needed; the two offers below add one piece each.
            FxSdk.CollectCash(28, "Puzzle", CashType.fixType);
            game.Click(Counter(EFxCurrencyType.Puzzle).m_paypalButton);
            Look(game, prizes, "prizes");
            game.Click(prizes.m_airPodsBtn);
            Look(game, prize, "prize");
            Assert.Equal("28/30", prize.m_exchangeValueTx.Text);
            game.Click(prize.m_exchangeBtn);
            WaitOutTip(game, "Play more levels to get enough to exchange");
            game.Click(prize.m_closeBtn);

            for (var i = 0; i < 2; i++)
            {
                game.Click(prizes.m_adBtn);
                Look(game, offer, "puzzle-offer");
                game.Click(offer.m_adBtn);
                game.WatchAd();
            }
            // After the second offer the button rests for a minute, and it must work again once
            // the pause has used that up.
            game.WaitForText("01:00");
            Look(game, prizes, "prizes-resting");
            Assert.False(GameDriver.CanClick(prizes.m_adBtn));
            game.Pause(TimeSpan.FromSeconds(60));
            Assert.True(GameDriver.CanClick(prizes.m_adBtn));

            game.Click(prizes.m_airPodsBtn);
            game.Click(prize.m_exchangeBtn);
            ConfirmAddress(game);
            game.Until(() => prize.m_showChangeTx.Owner.IsActive);
            Look(game, prize, "prize-redeemed");
            Assert.Equal((0, true), (Pieces, GameSaver.Instance.Recoder.m_puzzleExchange.m_hadExchangeAirPods));

            game.Click(prize.m_closeBtn);
            game.Click(prizes.m_watchBtn);
            // Both prizes use the same panel, so it must drop the redeemed state of the first. The
            // button stays clickable even at 0 of 80.
            Assert.Equal(("0/80", true), (prize.m_exchangeValueTx.Text, prize.m_exchangeBtn.Interactable));
        });
    }

    [Fact]
    public void TheMaskCoversAReviewAndAFailedOneMarksNothing()
    {
        // The handler wraps the host's own, so requests other than reviews still get through and
        // the client can open.
        Device.Customise = host => host with { Http = new FailingReviews { InnerHandler = host.Http } };
        Device.Run(game =>
        {
            Start(game);
            FxSdk.CollectCash(30, "Puzzle", CashType.fixType);
            var prize = game.Find<UIPaypalExchangeItem>();
            game.Click(Counter(EFxCurrencyType.Puzzle).m_paypalButton);
            game.Click(game.Find<UIPaypalExchange>().m_airPodsBtn);
            game.Click(prize.m_exchangeBtn);
            ConfirmAddress(game);
            // The answer is still pending, which keeps the mask up while the test checks that the
            // button beneath cannot be clicked.
            game.Snapshot("rewards-waiting");
            Assert.False(GameDriver.CanClick(prize.m_exchangeBtn));

            FailingReviews.Answer.SetResult(new HttpResponseMessage(HttpStatusCode.InternalServerError));
            game.WaitForText("The exchange failed");
            // A failed review must give control back and leave the 30 pieces unspent.
            Assert.Equal((30, true), (Pieces, GameDriver.CanClick(prize.m_exchangeBtn)));
        });
    }

    [Fact]
    public void ConfirmComparesBothAddressesAsTheyStandAndTrimsTheOneItSends() => Device.Run(game =>
    {
        Start(game);
        var panel = game.Find<UIPaypalEmailConfirm>();
        // Columns are the first entry, the second entry, text appended to the first afterwards,
        // and the address expected, null for a refusal. The last two rows show that the comparison
        // happens at confirmation: a late "m" breaks a match in one and completes it in the other.
        foreach (var (first, second, lateEdit, expected) in new (string, string, string, string?)[]
        {
            ($" {Address} ", $" {Address} ", "", Address),
            (Address, Address.ToUpperInvariant(), "", null),
            ("ada@example", "ada@example", "", null),
            ("", "", "", null),
            ("a@b.co", "a@b.co", "m", null),
            ("a@b.co", "a@b.com", "m", "a@b.com"),
        })
        {
            string? sent = null;
            // A refused row leaves the panel open with its text, and Fill only appends, so this
            // event has to empty both fields.
            GameSystem.EventMgr.TriggerEvent(new ShowPaypalComfirmEmail(address => sent = address));
            Fill(game, panel.m_emailInput, first);
            Fill(game, panel.m_emailConfirmInput, second);
            Fill(game, panel.m_emailInput, lateEdit);
            game.Click(panel.m_confirmBtn);
            Assert.Equal((expected, expected == null), (sent, panel.IsShow));
        }
    });

    [Fact]
    public void WhatTheRulesLackIsHiddenAndATierNeedsEveryConditionItHas() => Device.Run(game =>
    {
        Start(game);
        Rule(EFxCurrencyType.Puzzle).Items.RemoveAt(2);
        var tiers = Rule(EFxCurrencyType.USD).Items;
        // Built before the list is cleared. The added condition asks for 2 active days, which the
        // first day cannot meet.
        var tier = tiers[1] with { conditions = [.. tiers[1].conditions, tiers[1].conditions[0] with { name = "active_day", value = 2 }] };
        tiers.Clear();
        // The rules were edited in memory after the start, so this event is needed to make the
        // screens read them again.
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Paypal_Enable));
        game.Click(Counter(EFxCurrencyType.USD).m_paypalButton);
        var prizes = game.Find<UIPaypalExchange>();
        Assert.False(game.Find<UIPaypalBalance>().m_cashOutBtn.Owner.IsActive);
        Assert.Equal((false, true), (prizes.m_airPodsBtn.Owner.IsActive, prizes.m_watchBtn.Owner.IsActive));

        // Meets the first two conditions, so with all three only active_day holds the redeeming
        // back; with none the address panel opens at once.
        tier.conditions.Take(2).ToList().ForEach(condition => SetConditionValue(condition.name, condition.value));
        var redeem = game.Find<UIPaypalRedeemGetData>();
        foreach (var (conditions, mayRedeem) in new[] { (3, false), (0, true) })
        {
            redeem.Show(null);
            redeem.SetData(tier with { conditions = tier.conditions[..conditions] });
            game.Click(redeem.m_redeemBtn!);
            Assert.Equal((conditions, mayRedeem), (Stage.FindAll<UIPaypalRedeemTask>().Count, game.Find<UIPaypalEmailConfirm>().IsShow));
        }
    });

    /// <summary>
    /// Goes from the USD counter through the balance panel. Callers index the returned items as
    /// tiers, the lowest first.
    /// </summary>
    private static List<UIPaypalCashOutItem> OpenWallet(GameDriver game)
    {
        game.Click(Counter(EFxCurrencyType.USD).m_paypalButton);
        game.Click(game.Find<UIPaypalBalance>().m_cashOutBtn);
        return Stage.FindAll<UIPaypalCashOutItem>();
    }

    private static void ConfirmAddress(GameDriver game)
    {
        var panel = game.Find<UIPaypalEmailConfirm>();
        Fill(game, panel.m_emailInput, Address);
        Look(game, panel, "email");
        Fill(game, panel.m_emailConfirmInput, Address);
        game.Click(panel.m_confirmBtn);
    }

    /// <summary>
    /// Adds text at the end of the field and keeps what is there; the late-edit rows depend on
    /// that.
    /// </summary>
    private static void Fill(GameDriver game, InputField field, string text)
    {
        game.Click(field);
        game.Press(Key.End);
        game.Type(text);
    }

    /// <summary>
    /// Waits for the tip in the current language and then for it to vanish, so that a later wait
    /// cannot take the old tip for a new one.
    /// </summary>
    private static void WaitOutTip(GameDriver game, string origin)
    {
        game.WaitForText(OrvikTextLocalization.GetTranslageText(origin));
        game.Until(() => Stage.Find<Popout_Tips>() == null);
    }

    private sealed class FailingReviews : DelegatingHandler
    {
        /// <summary>
        /// Static so that the test can complete the reply while the request waits. SetResult works
        /// only once, so the answer serves a single test.
        /// </summary>
        public static TaskCompletionSource<HttpResponseMessage> Answer { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.AbsolutePath.EndsWith("/review", StringComparison.Ordinal) ? Answer.Task : base.SendAsync(request, cancellation);
    }
}

/*
 * Plays the rewards that come up during a level and checks what they pay, when they fall due and
 * which pop-up may open over another. The first test plays a real level, while most of the others
 * call Hooks, which waits for the service, builds the level's reward objects over the home and
 * returns their PPFxHelper to be driven by hand. Payouts are read through Cash and Pieces, totals
 * that live in the running game, so the tests note Cash before a payout and compare afterwards.
 * The pop-ups belong to the home and are shared by level and home rewards, which is why an open
 * one can hold up or swallow another reward.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

public class LevelRewardTests : RewardScreenTest
{
    [Fact]
    public void TheFirstLevelGivesMoneyThenPiecesAndABonusForItsFirstWin() => Device.Run(game =>
    {
        Start(game);
        game.StartLevel();
        game.TapGoodGroup();
        game.Click(game.Find<UIPaypalReward>().m_freeBtn!);
        // Cash counts cents, so 100 is one dollar. The pieces are still 0 here because they come
        // with the second good group.
        Assert.Equal((100, 0), (Cash, Pieces));
        game.TapGoodGroup();
        game.Click(game.Find<UIPaypalPuzzle>().m_freeBtn!);
        Assert.Equal(5, Pieces);

        game.PlayToWin();
        var panel = PPFxHelper.Instance.uiPassLevel;

        // The end bonus may have fired a reward block, whose pop-up comes first.
        if (!panel.IsShow)
            game.Click("Collect");
        Look(game, panel, "first-win");
        // Read after any reward block has been collected, or that block's money would count as the
        // first-win bonus.
        var before = Cash;
        game.Click(panel.freeBtn);
        game.Click(panel.tmpOkBtn);
        Assert.True(Cash > before);
        game.WaitForText(Dollars.Fixed(Cash));
    });

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void ALevelsWindowsAreWholeInChinese(string locale)
    {
        // The locale has to be set before Device.Run starts the game, which picks its language
        // while starting.
        Device.Locale = locale;
        Device.Run(game =>
        {
            var hooks = Hooks(game);
            var gift = hooks.entrance.m_UIFlyGift;
            // Opened directly, so that the test need not wait for the entrance to drift in. The
            // cards take more than 2.5 seconds to appear, hence the 3 seconds.
            gift.Show(null);
            game.Seconds(3);
            Look(game, gift, $"fly-gift-{locale}");
            game.Click(gift.m_backBtn);
            hooks.PassLevel();
            Look(game, hooks.uiPassLevel, $"level-passed-{locale}");
        });
    }

    [Theory]
    [InlineData(false, false, new[] { 3 })]
    [InlineData(true, false, new[] { 3 })]
    [InlineData(true, true, new[] { 3, 7, 11 })]
    public void AddCellsFallDueByTheirMode(bool repeats, bool overlays, int[] moves) => Device.Run(game =>
    {
        var hooks = Hooks(game);
        (hooks.m_isRepeatCreateAddCell, hooks.m_canCreateOverlayAddCell) = (repeats, overlays);
        // Lists the moves, counted from 1, on which a cell falls due. The && skips
        // UpdateOverlayAddStep on moves where UpdateAddStep says no. With both modes on, cells are
        // due on moves 3, 7 and 11, four apart, and on none from 12 to 20; without overlays, move
        // 3 stays the only one even when repeating.
        Assert.Equal(moves, Enumerable.Range(1, 20).Where(_ => hooks.UpdateAddStep() && hooks.UpdateOverlayAddStep()));
    });

    [Fact]
    public void RewardBlocksWaitForTheServiceAndForTheirUseAndAlternate() => Device.Run(game =>
    {
        // Made before Hooks waits for the service, so its first three moves yield nothing. The
        // null fields are enough because counting moves does not touch them.
        var early = new PPFxHelper { entrance = null!, uiPassLevel = null! };
        Assert.Equal([false, false, false], Moves(early, 3));
        var hooks = Hooks(game);
        // With the service ready, a block is due on the second move and then no more, since this
        // one is never used.
        Assert.Equal([false, true, false, false, false], Moves(early, 5));

        Moves(hooks, 2);
        // Using the block starts the count again, and the next one is due on the third move after
        // it.
        hooks.UseEPPProperty();
        Assert.Equal([false, false, true], Moves(hooks, 3));

        // The first block's pop-up is still open, so the second opens none.
        hooks.UseEPPProperty();
        Assert.Equal((true, false), (game.Find<UIPaypalReward>().IsShow, game.Find<UIPaypalPuzzle>().IsShow));
        // Two uses have passed, money first, so the type is back at USD even though the second use
        // opened no pop-up.
        Assert.Equal(PPFxHelper.EFxProperty.USD, hooks.FxPropertyType);

        // The spread into an array runs the moves at once; a lazy sequence would step the helper
        // only when compared.
        static bool[] Moves(PPFxHelper hooks, int count) => [.. Enumerable.Range(0, count).Select(_ => hooks.UpdateEPPPropertyStep())];
    });

    [Fact]
    public void TheLevelPassedPanelWaitsForAnOpenPopUpButNotForARefusedOne() => Device.Run(game =>
    {
        var hooks = Hooks(game);
        var panel = hooks.uiPassLevel;
        // A refusal is reported by the return value alone, and the callback stays silent.
        Assert.False(hooks.ShowPuzzleFxReward("NoSuchEvent", true, _ => Assert.Fail("A refused pop-up never closes.")));
        Assert.True(hooks.ShowPPFxReward(FxRewardEvents.FX_EVENT_FLY_PP_1, false, null));
        // The pop-up from the line above is still open, so the panel has to wait until Collect
        // closes it.
        hooks.PassLevel();
        Assert.False(panel.IsShow);
        game.Click("Collect");
        Look(game, panel, "level-passed");

        var before = Cash;
        // The point is taken up front because the second press goes to the place, whether or not
        // the button is still there.
        var middle = panel.freeBtn.Transform.WorldRect.Center;
        Input.ReportButton(middle, isDown: true);
        Input.ReportButton(middle, isDown: false);
        game.ClickAt(middle);
        // The text shows one reward and the difference is all that was booked, so a second payout
        // for the double press would make them differ.
        Assert.Equal($"${Dollars.Short(Cash - before)}", panel.m_addCashTx.Text);
        Look(game, panel, "level-passed-taken");
        game.Click(panel.tmpOkBtn);

        // The service rests after this reward, and a refusal opens nothing.
        hooks.PassLevel();
        Assert.False(panel.IsShow);
    });

    [Fact]
    public void ARewardThatFallsDueUnderThePrizeScreensOwnPopUpDoesNotBlockLaterOnes() => Device.Run(game =>
    {
        var hooks = Hooks(game);
        // This is the static helper, as the prize screen uses it, and not the level's own hooks.
        Assert.True(ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_PUZZLE, false, null));
        // Falls due under the open pop-up, so its result is ignored. What matters is that it
        // leaves nothing behind in hooks that would make the last call return false.
        hooks.ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_FLY_PUZZLE_1, false, null);
        game.Click("Collect");
        Assert.True(hooks.ShowPPFxReward(FxRewardEvents.FX_EVENT_FLY_PP_1, false, null));
    });

    [Fact]
    public void TheFlyGiftHandsOutFourCardsAndKeepsOneWhoseRewardWasDropped() => Device.Run(game =>
    {
        var hooks = Hooks(game);
        var (entrance, panel) = (hooks.entrance, hooks.entrance.m_UIFlyGift);
        game.Seconds(4.5);
        Assert.False(entrance.Owner.IsActive);
        game.Seconds(4);
        game.Snapshot("rewards-drifting");
        game.Click(entrance.m_enterBtn);
        game.Seconds(2.5);
        Assert.DoesNotContain(panel.m_flyGiftBtns, card => card.m_button.Owner.IsActive);
        Look(game, panel, "fly-gift");

        game.Click(panel.m_flyGiftBtns[0].m_button);
        // Takes the pop-up while the card's ad is still running, so the card's own reward finds it
        // occupied and is dropped once the ad ends.
        hooks.ShowPPFxReward(FxRewardEvents.FX_EVENT_WHEEL_PP, false, null);
        game.WatchAd();
        game.Frames(5);
        game.Click("Collect");

        // Starts again with the first card, which must still be there after its dropped reward. A
        // card disappears only when its reward has been collected.
        foreach (var card in panel.m_flyGiftBtns)
        {
            game.Click(card.m_button);
            game.WatchAd();
            game.Click("Collect");
            Assert.False(card.m_button.Owner.IsActive);
        }
        game.Seconds(1);
        Assert.Equal(("1.50", "2"), (panel.m_ppTx.Text, panel.m_puzzleTx.Text));

        // It comes back half a minute after the panel closed, and again after drifting off the bottom.
        game.Click(panel.m_backBtn);
        // The first round follows the closing of the panel, the second the drift off the screen.
        // Each time the entrance is hidden for 29 seconds, shows within 2 more near the top at 950
        // to 960, and is gone within 21.
        for (var i = 0; i < 2; i++)
        {
            game.Seconds(29);
            Assert.False(entrance.IsShow);
            game.Until(() => entrance.IsShow, 2);
            Assert.InRange(entrance.image.Transform.Position.Y, 950, 960);
            game.Until(() => !entrance.IsShow, 21);
        }
    });

    [Fact]
    public void TheTimedButtonStandsStillWhileAPopUpIsOpen() => Device.Run(game =>
    {
        Start(game);
        var root = new SceneObject("Timed");
        var timed = root.Add(new UIFlyPaypalReward { m_rewardBtn = Kit.Button(root, "", Theme.Green), m_showPaypalInterval = 2 });
        game.Seconds(1);
        ShowPPFxReward(FxRewardEvents.FX_EVENT_WHEEL_PP, false, null);
        game.Seconds(3);
        game.Click("Collect");
        game.Seconds(1.5);
        // At least 5.5 seconds have gone by against an interval of 2, and 3 of them lay under the
        // pop-up. A timer that kept running there would have shown the button by now.
        Assert.False(timed.m_rewardBtn.Owner.IsActive);
        game.Until(() => timed.m_rewardBtn.Owner.IsActive, 1);
    });

    [Fact]
    public void APassedMilestoneIsTickedOnceItsRewardIsTaken() => Device.Run(game =>
    {
        Start(game);
        // The item gets a canvas of its own on the window layer, so that the click reaches it
        // above the home.
        var root = Canvas.Cover(new SceneObject("Milestone"), (int)Layer.Window).Owner;
        var item = root.Add(new UIPaypalRewardPrograssItem
        {
            m_leveCountTx = Kit.Text(root, ""),
            m_receivedBtn = Kit.Button(root, "", Theme.Green),
            m_canReceiveObj = root.Child("Reached"),
            m_tickObj = root.Child("Tick"),
        });
        item.SetItemData(new ObjPaypalReward { Level = 3, IsPassed = true });
        game.Click(item.m_receivedBtn);
        // Pressing the button just opens the offer; the tick has to wait until the ad behind
        // Collect has been watched.
        Assert.False(item.m_tickObj.IsActive);
        game.Click("Collect");
        game.WatchAd();
        game.Until(() => item.m_tickObj.IsActive && !item.m_receivedBtn.Owner.IsActive);
    });

    /// <summary>Lays a level's rewards over the home, to drive them without a board.</summary>
    private static PPFxHelper Hooks(GameDriver game)
    {
        Start(game);
        Stage.Register("Hooks", scene => LevelRewards.Build(scene));
        // Additive keeps the home loaded, and with it the pop-ups that the tests look up
        // afterwards.
        Stage.Load("Hooks", SceneLoadMode.Additive);
        return game.Find<PPFxHelper>();
    }
}

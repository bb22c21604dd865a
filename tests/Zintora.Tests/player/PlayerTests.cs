/*
 * Checks the rules of the player's state: daily resets, items, energy, levels, advertisements,
 * sign-in, milestones, achievements, offline earnings, props, experience and unlocks. Nearly all
 * tests go through Play, which starts the game, waits for the home screen and hands over the
 * loaded player. The tests then call the model directly instead of clicking. Several Play calls in
 * one test are successive starts of the same device, so later ones see the progress that earlier
 * ones saved.
 */
namespace Zintora.Tests;

public class PlayerTests : DeviceTest
{
    private const int Gold = (int)EItemId.Gold;

    [Fact]
    public void TheKindOfStartDecidesWhatIsReset()
    {
        Play((_, player) =>
        {
            Assert.Equal((EEnterGameType.FirstTime, "Player", 1), (player.m_time.m_enterGameType, player.PlayerName, player.m_exp.m_expLevel));
            Assert.Equal((5, 0, 1), (player.m_energy.Energy, player.FindItem(Gold)!.Count, player.m_levelMgr.m_selectLevelID));
            Assert.False(player.m_levelMgr.HasNewLevel() || player.m_levelMgr.HasNewChapter());
            // Leaves a trace in each thing that a start might reset: one advertisement, a used
            // free draw and 5 + 4 = 9 energy.
            player.m_advertise.OnAdShowed(AdType.Rewarded);
            player.m_luckyDraw.OnLuckyDraw();
            player.m_energy.AddEnergy(4);
        });

        // The game's day turns at 16:00 local time.
        Device.Now = new DateTimeOffset(Device.Now.Date.AddHours(15.99), TimeSpan.Zero);
        // 15.99 hours is 15:59:24, still before the turn, so the counters stand.
        ExpectStart(EEnterGameType.Today, ads: 1, freeDraw: false);
        Device.Now += TimeSpan.FromMinutes(1);
        // One minute later it is 16:00:24, which is a new day.
        ExpectStart(EEnterGameType.Morrow, ads: 0, freeDraw: true);
        // A clock set back also counts as another day, but must not yield a negative offline time.
        Device.Now -= TimeSpan.FromDays(2);
        Play((_, player) => Assert.Equal((EEnterGameType.Morrow, 0), (player.m_time.m_enterGameType, player.m_time.m_offlineTimes)));

        // The 9 is expected at both starts, since energy is carried over and not reset with the
        // daily counters.
        void ExpectStart(EEnterGameType kind, int ads, bool freeDraw) => Play((_, player) => Assert.Equal(
            (kind, ads, freeDraw, 9),
            (player.m_time.m_enterGameType, player.m_advertise.m_rewardAdCount, player.m_luckyDraw.CanFreeToDraw, player.m_energy.Energy)));
    }

    [Fact]
    public void ItemCountsStayWholeAndOnlyChangesAreAnnounced() => Play((_, player) =>
    {
        List<double> announced = [];
        GameSystem.EventMgr.AddListener(EEventType.UpdateItemCount, evt =>
        {
            announced.Add(((UpdateItemCountArgs)evt).m_itemCount);
            return false;
        });

        // Fractions are dropped on the way in, so 5.9 adds 5, and the 6 asked for next is refused.
        player.AddItem(Gold, 5.9);
        Assert.False(player.ReduceItem(Gold, 6));
        // An item the player doesn't have can't be reduced, not even by 0.
        Assert.False(player.ReduceItem(77, 0));
        // 5.7 is taken as 5, which is just what is there.
        Assert.True(player.ReduceItem(Gold, 5.7));
        player.AddItem(77, 2.9);
        // The two refused reductions announce nothing.
        Assert.Equal([5, 0, 2], announced);
    });

    /// <summary>
    /// The columns are the energy, the seconds since recovery was due, the energy expected and the
    /// intervals of 180 s that the due time moves. At 410 s overdue, the units due at 0, 180 and
    /// 360 s have passed, so 1 becomes 4 and the next is due at 540. Null means that the schedule
    /// has ended, because the energy is at its maximum of 5 or above it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(1, 2 * 180 + 50, 4, 3)]
    [InlineData(1, 100_000, 5, null)]
    [InlineData(9, 1, 9, null)]
    public void EnergyKeepsItsScheduleAndIsNeverLowered(int energy, int overdue, int expected, int? intervalsMoved) => Play((_, player) =>
    {
        var due = TimeHelper.GetTimeStamp() - overdue;
        player.m_energy.LoadData(new Storage_Energy { m_energy = energy, m_nextRecoveryTime = due });
        Assert.True(player.m_energy.HasEnergy());
        // A null makes the whole sum null, and the ?? then turns it into 0, the due time of a
        // stopped schedule.
        Assert.Equal((expected, due + intervalsMoved * 180 ?? 0), (player.m_energy.Energy, player.m_energy.NextRecoveryTime));
    });

    [Fact]
    public void SpendingStartsTheScheduleOnceAndAGainEndsIt() => Play((game, player) =>
    {
        // The due time is worked out before the first unit is spent, so that the second, two
        // seconds later, can be shown not to postpone it.
        var (energy, due) = (player.m_energy, TimeHelper.GetTimeStamp() + player.m_energy.RecoveryTime);
        Assert.True(energy.ReduceEnergy(1));
        game.Seconds(2);
        Assert.True(energy.ReduceEnergy(1));
        // Only 3 are left, and a refused reduction must not take a part of them.
        Assert.False(energy.ReduceEnergy(4));
        Assert.Equal((3, due), (energy.Energy, energy.NextRecoveryTime));

        energy.AddEnergy(10);
        Assert.Equal(0, energy.NextRecoveryTime);
        // With 13 the energy is far above the maximum; recovery must neither add to it nor cut it
        // down.
        energy.RecoveryEnergy();
        Assert.Equal(13, energy.Energy);
    });

    [Fact]
    public void TheLastWinOfAChapterOpensTheNextAtOnce()
    {
        // Set in the first run and used again in the second.
        var first = 0;
        Play((game, player) =>
        {
            var levels = player.m_levelMgr;
            first = levels.GetLevelsInChapter(2)[0].m_levelID;
            // Leaves the last level of chapter 1 to be won below, so chapter 2 is still locked.
            game.WinLevelsBefore(first - 1);
            Assert.False(levels.GetChapterData(2)!.m_isUnlock);

            levels.GetLevelData(first - 1)!.SetCompleted();
            // One check opens both the chapter and its first level, and also moves the selection
            // there.
            var opened = levels.CheckCanUnlock();
            Assert.Equal((2, first, first), (opened.m_newChapter!.m_chapterID, opened.m_newLevel!.m_levelID, levels.m_selectLevelID));

            opened.m_newLevel.SetCompleted();
            opened.m_newLevel.UpdateStars(2);
            // A worse result must not replace the better one; the next run expects 2 stars.
            opened.m_newLevel.UpdateStars(1);
            // The record holds the levels up to this one and leaves out those not yet reached.
            Assert.Equal(first, new Storage_LevelManager(levels).m_levels.Count);
        });
        Play((_, player) =>
        {
            Assert.True(player.m_levelMgr.GetLevelData(first) is { m_isCompleted: true, m_starCount: 2 });
            // The test didn't call CheckCanUnlock after winning this level, yet the next one is
            // open and selected at the new start. The one after it stays locked.
            Assert.Equal(first + 1, player.m_levelMgr.m_selectLevelID);
            Assert.False(player.m_levelMgr.GetLevelData(first + 2)!.m_isUnlock);
        });
    }

    [Fact]
    public void AdvertisementsAreCountedByDayAndSpacedOut() => Play((game, player) =>
    {
        var ads = player.m_advertise;
        Assert.False(ads.CanShowAd(AdType.Interstitial));
        // The second round shows that counting starts afresh each day and not just once.
        for (var day = 0; day < 2; day++)
        {
            ads.OnAdShowed(AdType.Interstitial);
            ads.OnAdShowed(AdType.Rewarded);
            // The interstitial isn't counted as a rewarded advertisement, but does hold back the
            // next interstitial.
            Assert.Equal((1, false), (ads.m_rewardAdCount, ads.NeedShowInterstital));
            game.Pause(TimeSpan.FromDays(1));
            Assert.Equal((0, true), (ads.m_rewardAdCount, ads.NeedShowInterstital));
        }
    });

    [Fact]
    public void TheSignInChainSurvivesMissedDaysAndEnds() => Play((game, player) =>
    {
        var sign = player.m_signActivity;
        for (var day = 1; day <= 7; day++)
        {
            // The tuple is evaluated from left to right: the first signing succeeds, the second on
            // the same day fails, and only then is the day read.
            Assert.Equal((true, false, day), (sign.Sign(), sign.Sign(), sign.GetLastSignedDay()));
            // The pauses grow from one day to seven, so from the second on days are missed, yet
            // the chain goes on with the next number.
            game.Pause(TimeSpan.FromDays(day));
        }
        Assert.False(sign.Sign());

        // A record dated three days ahead, as after a clock was set back, doesn't make signing
        // possible.
        sign.SignRecords.Add(new ObjSignRecord(1, 1, TimeHelper.GetTimeStamp() + 3 * 86_400));
        Assert.False(sign.CanSignToday());
    });

    [Fact]
    public void MilestonesOnlyMoveForwardAndShowTheirGroup() => Play((_, player) =>
    {
        var process = player.m_levelProcess;
        // Milestones are shown in groups of four. Level 13 falls into the second group, and a
        // level beyond the table gets the first.
        Assert.Equal([3, 6, 9, 12], Shown(1));
        Assert.Equal([15, 18, 21, 24], Shown(13));
        Assert.Equal([3, 6, 9, 12], Shown(5000));

        // Level 16 is no milestone, and 3 comes after 15 was reached, so only 15 becomes
        // receivable.
        foreach (var level in new[] { 15, 16, 3 })
            process.OnLevelCompleted(level);
        var reached = Assert.Single(process.m_levelProcess.Values, milestone => milestone.CanReceive);
        Assert.Equal((15, true, false, false), (reached.LevelID, reached.Receive(), reached.Receive(), reached.SetCanReceive()));
        // The reached milestone now decides the group, even when a lower level is passed in.
        Assert.Equal([15, 18, 21, 24], Shown(1));

        IEnumerable<int> Shown(int level) => process.GetShowProcessList(level).Select(milestone => milestone.LevelName);
    });

    [Fact]
    public void AnAchievementIsFinishedOnceAndPaidOnce() => Play((_, player) =>
    {
        var all = player.m_achievements;
        all.UpdateAchievement(1, 8, out var finishedEarly);
        // Each || goes on only while its left side is false, so a passing assertion has made every
        // call in it.
        Assert.False(finishedEarly || all.ReceiveAchievement(1));
        all.UpdateAchievement(1, 16, out var finished);
        Assert.True(finished && all.ReceiveAchievement(1));

        all.UpdateAchievement(1, 64, out var finishedAgain);
        Assert.False(finishedAgain || all.FinishAchievement(1) || all.ReceiveAchievement(1));
        // Once finished, the value stays where it was; the 64 is ignored.
        Assert.Equal(16, all.GetAchievement(1)!.CurValue);
    });

    [Fact]
    public void OfflineEarningsAreUpgradedForGoldAndPaidOnlyWhenPending() => Play((_, player) =>
    {
        var offline = player.m_offline;
        Assert.False(offline.Upgrade());
        // The spare coin shows later that exactly the price was taken.
        player.AddItem(Gold, offline.UpgradePrice + 1);
        // Must be read before the upgrade, which changes the rate.
        var promised = offline.GoldPreMinute + offline.AddOfflineGold;
        Assert.True(offline.Upgrade());
        Assert.Equal((2, promised, 1), (offline.m_offlineID, offline.GoldPreMinute, player.GetItemCount(Gold)));

        offline.m_offlineReward = new ObjItem(Gold, 30);
        offline.ReceiveOfflineReward(2);
        offline.ReceiveOfflineReward(2);
        // The doubled reward is 60, plus the spare coin. The second call finds nothing pending.
        Assert.Equal(61, player.GetItemCount(Gold));
    });

    [Fact]
    public void PropsRunOutAndExperienceCarriesOverLevels() => Play((_, player) =>
    {
        const int Prop = 2020001;
        player.m_propertyMgr.AddProperty(Prop, 1);
        player.m_propertyMgr.AddProperty(77, 1);
        // The single prop is used up by the first call, and an unknown ID can't be used even after
        // it was added.
        Assert.Equal([true, false, false], new[] { Prop, Prop, 77 }.Select(player.m_propertyMgr.UseProperty));

        // Of the 25 points, 20 pay for levels 1 and 2 and 5 remain at level 3.
        Assert.True(player.AddExp(25) is { m_isLevelUp: true, m_fromLevel: 1, m_toLevel: 3, m_toExp: 5 });
        // A loss can push the points below zero, 5 - 8 = -3, but never costs a level here.
        Assert.True(player.AddExp(-8) is { m_isLevelUp: false, m_toLevel: 3, m_toExp: -3 });
        Assert.False(new ObjExp().AddExp(25).m_isLevelUp);
    });

    [Fact]
    public void AGoodIsUnlockedOnceAndOnlyThenSelected()
    {
        var good = new ObjUnlock();
        good.SetSelected(true);
        // IsUsing is read before Unlock runs and shows that the early selection was ignored; IsNew
        // is read after it.
        Assert.Equal((false, true, true), (good.IsUsing, good.Unlock(), good.IsNew));
        good.SetNotNew();
        good.SetSelected(true);
        Assert.Equal((true, false, false), (good.IsUsing, good.Unlock(), good.IsNew));
    }

    private void Play(Action<GameDriver, ObjPlayer> body) => Device.Run(game =>
    {
        game.WaitForHome();
        body(game, game.Player);
    });
}

/*
 * Plays the sign-in and achievement rewards around the home screen in a started game, from the
 * click to the change in a balance. DeviceTest gives each test its own device, and each Device.Run
 * is one start of the program on it. Claims are checked by reading Pieces or Cents before and
 * after, so the balance at the start does not matter. WithdrawTaskReward changes the loaded rules
 * in place, which tells a decision already made from a new one.
 */
namespace Zintora.Tests;

public class HomeRewardTests : DeviceTest
{
    private static int Cents => FxSDKHelper.GetTotalFxCash(FxSDKHelper.EFxCurrencyType.USD);

    private static int Pieces => FxSDKHelper.GetTotalFxCash(FxSDKHelper.EFxCurrencyType.Puzzle);

    [Fact]
    public void TheEntriesStayHiddenWhileTheServiceIsClosed()
    {
        // Has to be set before the run, because the host is customised once, just before
        // App.Start.
        Device.Customise = host => host with { Http = new DeadNetwork() };
        Device.Run(game =>
        {
            game.WaitForHome();
            game.Seconds(3);
            // Intersect drops whatever else the home shows, so only these four texts count.
            Assert.Equal(["Play"], game.VisibleTexts.Intersect(["Play", "Sign in", "Lucky draw", "Achievements"]));
        });
    }

    [Fact]
    public void SevenDaysAreSignedOneADayEachForAWatchedAdvertisement()
    {
        // Each day is a new start of the program. The signed days survive through the device's
        // data folder and clock.
        for (var day = 1; day <= 7; day++)
        {
            Device.Run(game =>
            {
                game.Click("Sign in");
                var sign = game.Find<UISign>();
                UISignItem[] cells = [.. sign.m_signItems, sign.m_lastSignItems];
                game.Click(sign.m_AdBtn);
                game.CloseAd();
                game.Frames(5);
                // After the closed advertisement today is still open. On day 3 this reads
                // "vv!####", and after the watched one "vvv####".
                Assert.Equal(new string('v', day - 1) + "!" + new string('#', 7 - day), Marks());

                var before = Pieces;
                game.Click(sign.m_AdBtn);
                game.WatchAd();
                game.Click(game.Find<UIPaypalPuzzle>().m_freeBtn!);
                Assert.Equal(cells[day - 1].m_rewardTx.Text, $"{Pieces - before}");
                Assert.Equal(new string('v', day) + new string('#', 7 - day), Marks());
                Assert.Equal((false, day < 7), (sign.m_AdBtn.IsRunning, sign.m_receivedTips.IsActive));
                game.AssertTextsAreWhole(english: true);

                // A cell adds one character for each state it shows, so a cell in two states at
                // once makes the string too long and fails.
                string Marks() => string.Concat(cells.Select(cell =>
                    $"{(cell.m_recived.IsActive ? "v" : "")}{(cell.m_todayObj.IsActive ? "!" : "")}{(cell.m_locking.IsActive ? "#" : "")}"));
            });
            // Moves on by 2, 3, 1, 2, … days, so skipped days must not break the row of seven.
            Device.Now += TimeSpan.FromDays(1 + day % 3);
        }
    }

    [Fact]
    public void AnAchievementEarnedOnTheBoardPaysWhatItsRowShows() => Device.Run(game =>
    {
        game.EnterLevel(4);
        game.DismissGoal();
        while (!game.Player.m_achievements.GetAchievement(1)!.isFinished())
            game.TapGoodGroup();
        GameRoot.SwitchToState(EGameStateType.MainHome);
        game.WaitForHome();

        game.Click("Achievements");
        var (rows, before) = (Stage.FindAll<UIAchievementItem>(), Cents);
        Assert.False(rows[^1].m_adBtn.Interactable);
        game.Click(rows[0].m_adBtn);
        game.CloseAd();

        // A new decision would now give nothing.
        WithdrawTaskReward();
        game.Click(rows[0].m_adBtn);
        game.WatchAd();
        game.Until(() => rows[0].m_finished.IsActive);
        // The balance counts cents: the row's $0.50 is a difference of 50.
        Assert.Equal(("$0.50", 50, false), (rows[0].m_rewardCountTx.Text, Cents - before, rows[0].m_adBtn.IsRunning));
    });

    [Fact]
    public void WithNothingOnOfferAClaimPlaysNoAdvertisementAndStaysOpen() => Device.Run(game =>
    {
        game.Click("Achievements");
        var (window, achievement) = (game.Find<UIAchievement>(), game.Player.m_achievements.GetAchievement(1)!);
        achievement.Finished();
        WithdrawTaskReward();
        // The window was opened before the achievement was finished, so it is filled again.
        window.Init();
        game.Frames(2);

        game.Click("Claim");
        game.WaitForText("No reward is on offer just now. Please try later.");
        game.Seconds(1);
        Assert.True(achievement.isFinished() && !GameDriver.IsAdShowing);
    });

    [Fact]
    public void TheAchievementListScrollsAndOpensAtItsTopAgain() => Device.Run(game =>
    {
        game.Click("Achievements");
        game.Seconds(0.5);
        var (window, rows) = (game.Find<UIAchievement>(), Stage.FindAll<UIAchievementItem>());
        Assert.Equal((true, false), Ends());
        game.Wheel(window.m_scrollGrid, -20);
        Assert.Equal((false, true), Ends());

        game.Click(window.m_closeBtn);
        game.Click("Achievements");
        game.Seconds(0.5);
        // The rows were looked up once, so this relies on the window keeping the same row objects
        // when it is opened again.
        Assert.Equal((true, false), Ends());

        (bool, bool) Ends() => (GameDriver.IsDrawn(rows[0]), GameDriver.IsDrawn(rows[^1]));
    });

    /// <summary>
    /// Call this inside the run and after the config has loaded, since it dereferences that run's
    /// rules.
    /// </summary>
    private static void WithdrawTaskReward()
    {
        var rules = FxSdk.GetFxConfig()!.rules!;
        rules["USD"] = rules["Puzzle"];
    }

    private sealed class DeadNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable));
    }
}

/*
 * Plays levels on a test device at an assumed human pace and checks how often reward pop-ups come
 * and when the first cash tier and a puzzle prize are reached. Thinking time is added by moving
 * Device.Now forward, while the nested PlayLevel and TakeOffers drive the game and write to locals
 * shared with the assertions at the end.
 */
using Xunit.Abstractions;
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Tests;

/// <summary>Plays the first levels at a person's pace, to see what the built-in service's rules feel like.</summary>
public sealed class PacingTests(ITestOutputHelper output) : DeviceTest
{
    private const double SecondsPerMove = 2.5, SecondsPerWindow = 2;

    [Fact]
    public void PopUpsAreRareAndTheFirstTierAndPrizeComeInOneSitting()
    {
        double minutes = 0, tierAt = 0, prizeAt = 0;
        var (level, popUps) = (1, 0);
        Device.Run(game =>
        {
            game.OnBoardCovered = TakeOffers;
            game.StartLevel();
            PlayLevel();
            // The first level is only a warm-up, so the pop-up count and the start time are taken
            // after it. tierAt and prizeAt do not subtract that start: they are Clock.RealTime in
            // minutes.
            popUps = 0;
            var start = Clock.RealTime;
            // The hour is a cap: a target not reached by then stays 0 and fails its range, which
            // begins at 5 minutes.
            while ((tierAt == 0 || prizeAt == 0) && Clock.RealTime < 60 * 60)
            {
                CommonHelper.StartLevel(DICT_LEVEL.Para[level]);
                game.Seconds(1);
                game.DismissGoal();
                PlayLevel();
            }
            minutes = (Clock.RealTime - start) / 60;

            // The limits go by the wall clock, so the frames in between need not be run.
            void Think(double seconds)
            {
                Device.Now += TimeSpan.FromSeconds(seconds);
                game.Frames();
            }

            void PlayLevel()
            {
                while (game.Level.IsPlaying)
                {
                    TakeOffers();
                    if (game.Level.IsClickable)
                    {
                        Think(SecondsPerMove);
                        game.TapGoodGroup();
                    }
                    game.Frames(10);
                }
                // A lost level leaves the number as it is, so the loop plays the same level again.
                level += game.Level.m_uiController.m_uiLose.Owner.IsActive ? 0 : 1;
                Think(2 * SecondsPerWindow);
                TakeOffers();

                if (tierAt == 0 && GetTotalFxCash(EFxCurrencyType.USD) >= GetTargetReward(EFxCurrencyType.USD, 1))
                    tierAt = Clock.RealTime / 60;
                if (prizeAt == 0 && GetTotalFxCash(EFxCurrencyType.Puzzle) >= GetTargetReward(EFxCurrencyType.Puzzle, 2))
                    prizeAt = Clock.RealTime / 60;
            }

            void TakeOffers()
            {
                var offers = Stage.FindAll<UIRewardOffer>().SelectMany(offer => new[] { offer.m_freeBtn!, offer.m_adBtn });
                var passLevel = Stage.Find<UIPassLevel>();
                // The pattern also drops null buttons. The pass-level button is appended last, so
                // open offers are taken before it.
                if (offers.Append(passLevel?.freeBtn).FirstOrDefault(button => button is { IsRunning: true }) is not { } take)
                    return;

                popUps++;
                Think(SecondsPerWindow);
                game.Click(take);
                if (GameDriver.IsAdShowing)
                    game.WatchAd();
                if (take == passLevel?.freeBtn)
                    game.Click(passLevel.tmpOkBtn);
                game.Seconds(0.5);
                // Taking one offer can uncover another, so this repeats until no button is
                // running.
                TakeOffers();
            }
        });

        output.WriteLine($"{popUps} pop-ups in {minutes:f1} min up to level {level}; first tier at {tierAt:f1} min, a prize at {prizeAt:f1}");
        Assert.InRange(popUps / minutes, 0.3, 1.1);
        Assert.InRange(tierAt, 5, 30);
        Assert.InRange(prizeAt, 5, 40);
    }
}

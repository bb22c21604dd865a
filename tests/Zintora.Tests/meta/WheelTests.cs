/*
 * Plays the lucky draw wheel through its window and checks who pays for a spin, where it stops and
 * how prizes are drawn. The tests steer the draw by overwriting the winning rates in the
 * DICT_LUCKY_DRAW table: Rig leaves one slot that can win, Weigh sets the rates slot by slot. The
 * rates must be set before the spin that is to use them.
 */
namespace Zintora.Tests;

public class WheelTests : DeviceTest
{
    [Fact]
    public void OneSpinADayIsFreeAndMoreCostAWatchedAdvertisement() => Device.Run(game =>
    {
        var wheel = Open(game);
        var prize = Rig(slot: 3);
        game.Click("Free spin");
        // The prize is paid at the click, while the wheel still turns.
        Assert.Equal(prize.COUNT, Gold());
        game.Click(wheel.m_closeBtn);
        // The click on the close button had no effect, because the wheel is locked during a spin.
        Assert.True(wheel.IsShow && !wheel.m_freeBtn.IsRunning && !wheel.m_adBtn.IsRunning);
        game.WaitForText($"+{prize.COUNT}");
        game.Click("Great");

        game.Click("Spin again");
        game.CloseAd();
        game.Seconds(1);
        // An advertisement closed early pays nothing, so the gold is still that of the first spin.
        Assert.Equal(prize.COUNT, Gold());

        prize = Rig(slot: 5);
        game.Click("Spin again");
        game.WatchAd();
        game.Click("Great");
        // Slot 5 pays energy, on top of the 5 that a new player has.
        Assert.Equal($"{5 + prize.COUNT}", game.Find<UIEnergy>().m_curEnergyTx.Text);

        game.Click(wheel.m_closeBtn);
        game.Pause(TimeSpan.FromDays(1));
        game.Click("Lucky draw");
        game.WaitForText("Free spin");

        double Gold() => game.Player.GetItemCount((int)EItemId.Gold);
    });

    [Fact]
    public void ThePrizeStopsUnderThePointerAlsoAfterTheWheelWasClosed() => Device.Run(game =>
    {
        var wheel = Open(game);
        // Allows all nine spins below without advertisements; the button has to be updated to
        // notice it.
        game.Player.m_luckyDraw.m_maxFreeLuckyDrawCount = 99;
        wheel.UpdateButtonState();
        (int, bool)[] spins = [(7, false), (1, false), (1, false), (4, false), (0, true), (6, true), (2, false), (5, true), (3, true)];
        foreach (var (slot, reopen) in spins)
        {
            var prize = Rig(slot);
            game.Click("Free spin");
            game.Until(() => wheel.m_freeBtn.IsRunning);
            // The pointer is straight above the hub, so the winning slot must have X near 0 and a
            // positive Y.
            var fromHub = wheel.m_awardItems[slot].Transform.Position - wheel.m_wheelTf.Position;
            Assert.True(Math.Abs(fromHub.X) < 1 && fromHub.Y > 0, $"Slot {slot} stopped at {fromHub}.");

            game.Click((EItemId)prize.ITEM switch
            {
                EItemId.PP_Money => game.Find<UIPaypalReward>().m_freeBtn!,
                EItemId.PP_Puzzle => game.Find<UIPaypalPuzzle>().m_freeBtn!,
                _ => game.Find<UIDrawPrizeReward>().m_closeBtn,
            });
            if (!reopen)
                continue;
            game.Click(wheel.m_closeBtn);
            game.Click("Lucky draw");
        }
    });

    [Fact]
    public void PrizesAreDrawnByWeightAndAnEmptyPoolCostsNothing() => Device.Run(game =>
    {
        var wheel = Open(game);
        // A rate of 0.0005 counts as none, so no slot can win and the free spin must remain.
        Weigh(0.0005f);
        game.Click("Free spin");
        Assert.True(game.Player.m_luckyDraw.CanFreeToDraw && wheel.m_freeBtn.IsRunning);

        Weigh(0.001f, 0.0005f, 0.003f);
        var drawn = Enumerable.Range(0, 800).Select(_ => wheel.GetLuckyDrawReward()!.ID).ToList();
        Assert.Equal([1, 3], drawn.Distinct().Order());
        // Slot 2 is too light to count, which leaves 0.001 of 0.004 for ID 1: a quarter, or about
        // 200 of 800 draws. The range leaves room for chance.
        Assert.InRange(drawn.Count(id => id == 1), 150, 250);
    });

    private static UIDrawPrize Open(GameDriver game)
    {
        game.Click("Lucky draw");
        return game.Find<UIDrawPrize>();
    }

    private static LUCKY_DRAW_DATA Rig(int slot)
    {
        // Slot 3 gives the rates 0, 0, 0, 1.
        Weigh([.. new float[slot], 1]);
        return DICT_LUCKY_DRAW.Para.Values.ElementAt(slot);
    }

    private static void Weigh(params float[] rates)
    {
        // Slots beyond the given rates get 0, so rates of an earlier call don't linger.
        foreach (var (slot, row) in DICT_LUCKY_DRAW.Para.Values.Index())
            row.WINNING_RATE = rates.ElementAtOrDefault(slot);
    }
}

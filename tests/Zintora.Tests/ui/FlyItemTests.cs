/*
 * Checks the flight of an item to its counter, the delivery at its end, and the item view's count
 * and grey state. The flight tests call OpenScene for a scene with one gold counter and one
 * controller, then Fly to send 5 gold from (100, 200). The delivery callback has to run once,
 * whether or not there is a counter to fly to.
 */
namespace Zintora.Tests;

public class FlyItemTests : DeviceTest
{
    [Fact]
    public void AnItemCurvesToACounterThatWasThereBeforeTheController() => Device.Run(game =>
    {
        var counter = OpenScene(game);
        var arrivals = 0;
        Fly(() => arrivals++);
        var item = Stage.Find<UIFlyItem>()!;
        var control = new Vector3(140, 200 + item.m_posOffsetLength, 0);
        // Halfway along a quadratic curve the point is (start + 2 * control + end) / 4. The
        // control point lies 40 to the right of the start and m_posOffsetLength above it.
        Assert.Equal((new Vector3(100, 200, 0) + 2 * control + counter.m_target.Position) / 4, item.GetPosition(0.5f));

        game.Seconds(0.5);
        Assert.Equal(0, arrivals);
        game.Until(() => arrivals > 0, 0.5);
        Assert.Equal(counter.m_target.Position, item.Transform.Position);
        game.Frames(3);
        // The counter swells for a moment when the item lands.
        Assert.True(counter.Transform.LocalScale.X > 1);
        game.Seconds(1);
        Assert.Equal((1, false), (arrivals, item.IsAlive));
    });

    [Fact]
    public void AFlightWithoutACounterStillDelivers() => Device.Run(game =>
    {
        // Switching off the counter leaves the flight without a target, so delivery happens within
        // the event itself and no item is made.
        OpenScene(game).Owner.SetActive(false);
        var arrivals = 0;
        Fly(() => arrivals++);
        Assert.Equal((1, null), (arrivals, Stage.Find<UIFlyItem>()));
    });

    [Fact]
    public void AnItemWhoseDeliveryFailsStillGoesAway() => Device.Run(game =>
    {
        OpenScene(game);
        game.ExpectException("undeliverable");
        Fly(() => throw new InvalidOperationException("undeliverable"));
        var item = game.Find<UIFlyItem>();
        game.Until(() => !item.IsAlive, 2);
    });

    [Fact]
    public void AnItemViewKnowsWhetherThePlayerHasEnoughAndTurnsGrey() => Device.Run(game =>
    {
        game.WaitForHome();
        var root = new SceneObject("Item");
        var view = root.Add(new UIItem { m_icon = Kit.Icon(root, null), m_countTx = Kit.Text(root, "") });
        game.Player.AddItem((int)EItemId.Gold, 10);
        // The gold is added first so that the total is above 0, and read back because the player
        // may already own some. A count of 0 is never enough, the exact total is, and one more is
        // not.
        var gold = game.Player.GetItemCount((int)EItemId.Gold);
        foreach (var (count, isEnough) in new[] { (0, false), (gold, true), (gold + 1, false) })
        {
            view.SetData(new ObjItem(EItemId.Gold, count));
            Assert.Equal(isEnough, view.IsItemEnough);
        }

        foreach (var isGrey in new[] { true, false })
        {
            view.SetUIGray(isGrey);
            Assert.Equal((isGrey, isGrey), (view.m_icon!.IsGrey, view.m_countTx!.IsGrey));
        }
    });

    /// <summary>Takes the place of the home, whose own controller would deliver each flight a second time.</summary>
    private static UIFlyTarget OpenScene(GameDriver game)
    {
        game.WaitForHome();
        Stage.Register("Flights", scene =>
        {
            // The counter is built before the controller, which therefore has to find a target
            // that already exists.
            Kit.FlyTarget(Kit.Icon(Kit.Screen(scene, "Screen", Layer.Screen), "coin").At(500, 200), EFlyItemTarget.Gold);
            Kit.Flights(scene);
        });
        Stage.Load("Flights");
        // Waits until the home is unloaded and its controller with it.
        game.Until(() => GameDriver.LoadedScenes is ["Flights"]);
        game.Frames();
        return game.Find<UIFlyTarget>();
    }

    private static void Fly(Action onArrival) => GameSystem.EventMgr.TriggerEvent(
        new ShowFlyItemEvent(new ObjItem(EItemId.Gold, 5), new Vector3(100, 200, 0), EFlyItemFrom.UI, EFlyItemTarget.Gold, onArrival));
}

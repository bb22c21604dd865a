namespace Zintora.Tests;

public class FlyItemTests : DeviceTest
{
    [Fact]
    public void AnItemCurvesToACounterThatWasThereBeforeTheController() => Device.RunEngine(game =>
    {
        var counter = OpenScene(game);
        var arrivals = 0;
        Fly(() => arrivals++);
        var item = Stage.Find<UIFlyItem>()!;
        var control = new Vector3(140, 200 + item.m_posOffsetLength, 0);
        Assert.Equal((new Vector3(100, 200, 0) + 2 * control + counter.m_target.Position) / 4, item.GetPosition(0.5f));

        game.Seconds(0.5);
        Assert.Equal(0, arrivals);
        game.Until(() => arrivals > 0, 0.5);
        Assert.Equal(counter.m_target.Position, item.Transform.Position);
        game.Frames(3);
        Assert.True(counter.Transform.LocalScale.X > 1);
        game.Seconds(1);
        Assert.Equal((1, false), (arrivals, item.IsAlive));
    });

    [Fact]
    public void AFlightWithoutACounterStillDelivers() => Device.RunEngine(game =>
    {
        OpenScene(game).Owner.SetActive(false);
        var arrivals = 0;
        Fly(() => arrivals++);
        Assert.Equal((1, null), (arrivals, Stage.Find<UIFlyItem>()));
    });

    private static UIFlyTarget OpenScene(GameDriver game)
    {
        new SceneObject("Root").Add(new GameRoot { Enabled = false });
        Stage.Register("Flights", scene =>
        {
            Kit.FlyTarget(Kit.Icon(Kit.Screen(scene, "Screen", Layer.Screen), "coin").At(500, 200), EFlyItemTarget.Gold);
            Kit.Flights(scene);
        });
        Stage.Load("Flights");
        return game.Find<UIFlyTarget>();
    }

    private static void Fly(Action onArrival) => GameSystem.EventMgr.TriggerEvent(
        new ShowFlyItemEvent(new ObjItem(EItemId.Gold, 5), new Vector3(100, 200, 0), EFlyItemFrom.UI, EFlyItemTarget.Gold, onArrival));
}

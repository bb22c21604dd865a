namespace Zintora.Tests;

public class PopoutTests : DeviceTest
{
    private static ObjPlayer Player => GameSaver.Instance.Recoder;

    private static PopoutMgr Popouts => GameSystem.ToolSys.m_popoutMgr!;

    [Fact]
    public void FirstLevelPopoutsWaitTheirTurnWhileATipShowsAtOnce() => Device.Run(game =>
    {
        game.WaitForHome();
        Open(EPopoutType.Energy, EPopoutType.Energy, EPopoutType.Debug, EPopoutType.Shop);
        CommonHelper.ShowTips("金币不足");
        var energy = Assert.Single(Stage.FindAll<UIBuyEnergy>());
        Assert.Equal((true, false), (Popouts.PopoutIsShowing(EPopoutType.Tips), Popouts.PopoutIsShowing(EPopoutType.Debug)));
        Assert.Contains(game.Log, line => line.Contains("弹框类型:Shop"));

        // Closing counts only once the popout is in, and only once.
        energy.Hide();
        game.Seconds(1);
        game.Snapshot("popout-energy");
        game.AssertTextsAreWhole(english: true);
        game.ClickAt(new Vector2(20, 20));
        energy.Hide();
        game.Until(() => Popouts.PopoutIsShowing(EPopoutType.Debug), 0.5);

        game.Seconds(0.7);
        Assert.Contains("Not enough coins", game.VisibleTexts);
        game.Until(() => !Popouts.PopoutIsShowing(EPopoutType.Tips), 1);

        var gold = Player.GetItemCount((int)EItemId.Gold);
        game.Click("Add coins");
        Assert.Equal(gold + 100_000_000, Player.GetItemCount((int)EItemId.Gold));
        foreach (var (typed, change) in new[] { ("-100000000", 0), ("Infinity", 0), ("ten", 0), ("-1e12", 0), ("5", 5) })
        {
            game.Find<Popout_Debug>().m_goldInputField.Text = typed;
            game.Click("Add coins");
            Assert.Equal(gold + change, Player.GetItemCount((int)EItemId.Gold));
        }
        game.Click(game.Find<Popout_Debug>().m_closeBtn!);
        game.Until(() => Stage.Find<PopoutBase>() == null, 0.5);
    });

    [Fact]
    public void EnergyIsSoldOnlyForEnoughGoldAndOncePerOpening() => Device.Run(game =>
    {
        game.WaitForHome();
        const int Gold = (int)EItemId.Gold;
        var price = ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_BUY_PRICE);
        var energy = Player.m_energy.Energy;
        Player.ReduceItem(Gold, Player.GetItemCount(Gold), 0);
        Open(EPopoutType.Energy);
        game.Seconds(0.5);
        game.Click("Buy");
        game.WaitForText("Not enough coins");
        Assert.Equal(energy, Player.m_energy.Energy);

        Player.AddItem(Gold, 3 * price);
        game.Click("Buy");
        game.Click("Buy");
        game.Until(() => !Popouts.PopoutIsShowing(EPopoutType.Energy));
        Assert.Equal(2 * price, Player.GetItemCount(Gold));
        Assert.Equal(energy + ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_BUY_COUNT), Player.m_energy.Energy);
    });

    [Fact]
    public void AScreenHearsItsEventsWhileHiddenAndUntilItIsDestroyed() => Device.Run(game =>
    {
        game.WaitForHome();
        var root = Canvas.Cover(new SceneObject("Screen"), (int)Layer.Window).Owner;
        var (host, button) = (root.Child("Host"), Kit.Button(root, "Open", Theme.Blue).Hidden());
        button.Owner.Add(new PopoutButton { m_popoutType = EPopoutType.Energy });
        host.Add(new Screen { m_uiObj = button.Owner });
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Shop_Show));
        game.Click(button);
        Assert.True(Popouts.PopoutIsShowing(EPopoutType.Energy));

        button.Hidden();
        host.Get<Screen>()!.Destroy();
        game.Frames();
        GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Shop_Show));
        Assert.False(button.Owner.IsActive);
    });

    private static void Open(params EPopoutType[] types) =>
        Array.ForEach(types, type => GameSystem.EventMgr.TriggerEvent(new ShowPopoutArgs(type)));

    private sealed class Screen : UIBase
    {
        public override SysEventData[] GetUIEventMap() => [new(EEventType.Shop_Show, Show)];
    }
}

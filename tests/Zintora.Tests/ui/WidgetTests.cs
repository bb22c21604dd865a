using System.Collections;

namespace Zintora.Tests;

public class WidgetTests : DeviceTest
{
    [Fact]
    public void AWidgetWithoutItsComponentReportsItAndDisablesItself() => Device.RunEngine(game =>
    {
        var plain = new SceneObject("Plain").Add(new Label { Font = Theme.Font });
        Assert.False(plain.Owner.Add(new OrvikText()).Enabled);
        Assert.Contains(game.Log, line => line.Contains("[OrvikUI] GetUIComponent Template OrvikBase - Text not have this component!"));
    });

    [Theory]
    [InlineData("Atlas/ui", "check.png", "check", null)]
    [InlineData("Atlas/ui", "", null, "spriteName is Null Or Empty!")]
    [InlineData("Atlas/none", "check", null, "atlas Atlas/none is Not Existed!")]
    public void AnImageLoadsItsSpriteOrIsLeftEmpty(string atlas, string name, string? loaded, string? error) => Device.RunEngine(game =>
    {
        var image = Kit.Icon(Screen(), "close").Widget();
        image.CreateSprite(atlas, name);
        Assert.Equal(loaded, image.m_image.Sprite?.Name);
        Assert.Equal(error == null ? 0 : 1, game.Log.Count(line => line.Contains($"[OrvikUI] OrvikImage {error}")));
    });

    [Fact]
    public void TabsSelectOneAtATimeAndFillAList() => Device.RunEngine(game =>
    {
        var screen = Screen();
        var list = Kit.ScrollList(screen, new Vector2(300, 80)).Widget(new("Line", root => root.Add(new Line())));
        var bar = Kit.Grid(screen, new Vector2(200, 80), default).FromTop(100);
        var tabs = bar.Owner.Add(new OrvikTab { m_tabRoot = bar.Transform, m_tabTemplate = new("Tab", Tab.Build) });
        List<int> switches = [];
        tabs.onSwitch = index =>
        {
            switches.Add(index);
            list.CreateChildren(index == 0 ? ["a", "b", "c"] : new List<string> { "z" });
        };
        tabs.SetTabs(["First", "Second"]);

        tabs.Index = 0;
        game.Frames();
        game.Click("First");
        game.Click("Second");
        Assert.Equal([0, 1], switches);
        Assert.Equal([false, true], Stage.FindAll<Tab>().Select(tab => tab.m_selectHighLight!.Owner.IsActive));
        Assert.Equal(["z", "First", "Second"], game.VisibleTexts);

        tabs.SetTabs(["Only"]);
        Assert.Equal((-1, 1, 2), (tabs.Index, bar.Transform.Children.Count, switches.Count));
    });

    [Fact]
    public void ASwitchReportsEveryWriteAndFlipsOnAClick() => Device.RunEngine(game =>
    {
        List<bool> values = [];
        var control = Kit.Switch(Screen());
        control.onValueChange = values.Add;
        control.Value = control.Value = true;
        game.Click(control);
        Assert.Equal([true, true, false], values);
        Assert.Equal((false, true), (control.m_onImage.Owner.IsActive, control.m_offImage.Owner.IsActive));
    });

    [Fact]
    public void ACounterGlidesATenthOfTheWayEachFrame() => Device.RunEngine(game =>
    {
        var label = Kit.Text(Screen(), "");
        var counter = label.Owner.Add(new UIGameCollection { m_currentValueTx = label, m_format = "x{0}" });
        counter.Init(2.5);
        Assert.Equal("x2", label.Text);

        counter.Init(0);
        counter.SetNewValue(100);
        foreach (var (frames, text) in new[] { (1, "x10"), (1, "x19"), (1, "x27"), (60, "x100") })
        {
            game.Frames(frames);
            Assert.Equal(text, label.Text);
        }

        // It also glides down, and then leaves its label alone.
        counter.SetNewValue(50);
        game.Frames();
        Assert.Equal("x95", label.Text);
        game.Seconds(7);
        label.Text = "at rest";
        game.Frames();
        Assert.Equal("at rest", label.Text);
    });

    private static SceneObject Screen() => Canvas.Cover(new SceneObject("Screen"), 0).Owner;

    private sealed class Line : OrvikScrollGridItem
    {
        public override void FillData(IList datas, int index) => Kit.Text(this, (string)datas[index]!);
    }

    private sealed class Tab : OrvikTabItem
    {
        public static OrvikTabItem Build(SceneObject root) =>
            root.Add(new Tab { m_button = Kit.Button(root, "", Theme.Blue).Stretch().Widget(), m_selectHighLight = Kit.Icon(root, "star").Widget() });

        public override void FillData(IList data, int index) => m_button.m_buttonText!.Text = (string)data[index]!;
    }
}

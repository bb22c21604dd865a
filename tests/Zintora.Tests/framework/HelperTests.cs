/*
 * Checks the helpers for numbers, lists, scene trees, icons, templates and state machines by their
 * results at the edges. The number, list and state machine tests run as plain code, while those
 * that touch scene objects go through RunOnRoot, which first loads the first scene. Trace, When
 * and Step form a small state machine whose states write their steps into one shared list, so the
 * order of calls can be compared as text.
 */
using System.Globalization;

namespace Zintora.Tests;

public class HelperTests : RootTest
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(7, "7")]
    [InlineData(57, "57")]
    [InlineData(100, "100")]
    [InlineData(999, "999")]
    [InlineData(999.5, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1245, "1.24K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999_600, "1M")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(1.5e15, "1.5aa")]
    [InlineData(1e93, "1ba")]
    [InlineData(1e249, "1000cz")]
    public void NumbersGetThreeDigitsAndASuffix(double number, string text) => Assert.Equal(text, DoubleTool.ToStringUnit(number));

    [Fact]
    public void NumberTextsIgnoreTheDesktopsCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        // Swaps the two separators, so that a parse that followed the culture would read "1.5" as
        // 15. The finally block restores the culture, which later code on this thread would
        // otherwise inherit.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(1.5, DoubleTool.StringToDouble("1.5"));
            Assert.Equal("1.5K", DoubleTool.ToStringUnit(1500));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void OrdinalsAreEnglish() => Assert.Equal(
        "0 1st 2nd 3rd 4th 11th 12th 13th 21st 112th -1th",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 112, -1 }.Select(CommonHelper.GetOrdinalStr)));

    [Fact]
    public void ListsAreDrawnFromAndCompared()
    {
        List<int> list = [1, 2, 3, 4, 5];
        Assert.Null(CommonHelper.GetRandomList(list, 0, true));
        // Asking for the full count returns the very same list, so a caller that changes the
        // result changes its source too.
        Assert.Same(list, CommonHelper.GetRandomList(list, 5, false));
        Assert.Equal(4, CommonHelper.GetRandomList(list, 4, false)!.Intersect(list).Count());
        // Without repeats equal values count once, so three sevens yield a single one even though
        // two were asked for. With repeats a list of one can fill three places.
        Assert.Equal([7], CommonHelper.GetRandomList([7, 7, 7], 2, false));
        Assert.Equal([7, 7, 7], CommonHelper.GetRandomList([7], 3, true));
        // The difference goes both ways, 1 from the first list and 4 from the second, and the
        // doubled 1 is reported once.
        Assert.Equal([1, 4], CommonHelper.FindDifference([1, 1, 2], [2, 4]));
    }

    [Fact]
    public void ArithmeticKeepsItsBounds()
    {
        Assert.Equal(new Vector3(5, 3, 0), CommonHelper.GetProPosition(Vector3.One, new Vector3(11, 1, 1), 3, 2, 1));
        Assert.Equal(5, CommonHelper.GetCirclePointsAroundPos(default, 1, 2).Count);
        // Goes to the multiple farther from zero, although -5 is nearer to -7.
        Assert.Equal(-10, Formula.Instance.RoundToInt(-7, 5));
        var property = new PropertyData_Int();
        property.SetValue(int.MaxValue, 5, 0);
        // The sum stops at the largest int, where plain addition would wrap round to a negative
        // number.
        Assert.Equal(int.MaxValue, property.m_totalValue);
    }

    [Fact]
    public void SceneHelpersWalkTreesAndPassOverWhatIsGone() => RunOnRoot(game =>
    {
        var root = new SceneObject("Root");
        var (a, c) = (root.Child("A"), root.Child("C").Hidden());
        var label = Kit.Text(a, "old").Named("B");
        a.Add(new RigidBody { Mass = 2 });
        c.Add(new RigidBody { Mass = 5 });
        Assert.Equal("/A/B", CommonHelper.GetHierarchyPath(label.Transform));
        // The root comes last, after its descendants, and the hidden C is listed as well. The mass
        // below leaves C's 5 out.
        Assert.Equal(["A", "B", "C", "Root"], CommonHelper.GetAllChildren(root.Transform).Select(child => child.Owner.Name));
        Assert.Equal(2, CommonHelper.GetTotalMass(root));

        CommonHelper.DestroyChildrenImmediate(root.Transform);
        CommonHelper.SetText(label, "new");
        // The label was destroyed along with A, so SetText passes over it and the old text stays.
        Assert.Equal(("old", 0), (label.Text, root.Transform.Children.Count));
        Assert.Equal(0, ExcelConstantHelper.GetIntData((EExcelConstantID)1));
        Assert.Empty(ExcelConstantHelper.GetFloatArrayDatas((EExcelConstantID)1));
    });

    [Fact]
    public void TheRegistryLoadsEveryIconAndKeepsTheFirstRecordOfAnId() => RunOnRoot(game =>
    {
        IconHelper.Init();
        Assert.All(IconHelper.IconDataDic.Values, icon => Assert.Equal(icon.m_icon, icon.GetSprite()?.Name));

        var image = Kit.Icon(new SceneObject("Root"), null);
        var two = IconHelper.GetIcon((int)EIconId.NumIcon_2)!;
        // Three bad records: an id that is already taken, a sprite that does not exist and an
        // empty name, which is not registered at all. Loading them or id 0 must leave the image
        // with the sprite it got first.
        IconHelper.AddIconData(two.m_id, "coin", two.m_atlas);
        IconHelper.AddIconData(1, "no such sprite", two.m_atlas);
        IconHelper.AddIconData(2, "", two.m_atlas);
        foreach (var id in (int[])[two.m_id, 0, 1, 2])
            IconHelper.LoadSprite(image, id);

        Assert.Equal(two.m_icon, image.Sprite?.Name);
        Assert.Null(IconHelper.GetIcon(2));
        Assert.Contains(game.Log, line => line.Contains("id重复"));
        Assert.Contains(game.Log, line => line.Contains("加载Sprite错误") && line.EndsWith("/Icon", StringComparison.Ordinal));
    });

    [Fact]
    public void ALoadedTemplateOutlivesSceneChangesUntilItIsUnloaded() => RunOnRoot(game =>
    {
        BuiltInAssets.Register("UI/Shop", () => new Template("Shop", root => root.Add(new UIShop())));
        var screen = UISceneManager.Instance.LoadUITemplate<UIShop>("UI/Shop")!;
        Stage.Unload(SceneCatalog.First);
        game.Frames();
        Assert.True(screen.IsAlive);
        UISceneManager.Instance.UnLoadUITemplate(screen);
        game.Frames();
        Assert.False(screen.IsAlive);
    });

    [Fact]
    public void AStateMachineFollowsTheFirstConditionThatHoldsOncePerUpdate()
    {
        var data = new Trace();
        Step a = new(data, "a"), b = new(data, "b"), c = new(data, "c");
        // Two conditions hold here, and the earlier one wins, so a goes to b and not to c. State b
        // leads back to itself, which still counts as a full exit and entry.
        a.SetConditions(new() { [new When(data, false)] = c, [new When(data, true)] = b, [new When(data, true)] = c });
        b.SetConditions(new() { [new When(data, true)] = b });
        var machine = new StateMgrBase(data);

        machine.StartState(a);
        machine.Update();
        machine.Update();
        machine.Stop();
        machine.Update();
        machine.StartState(c);
        // An update runs the state first and then follows at most one transition, hence "a -a +b".
        // Stop adds no "-b", the update after it does nothing, and the machine can be started
        // again with c.
        Assert.Equal("+a a -a +b b -b +b +c", string.Join(' ', data.Steps));
    }

    private sealed class Trace : StateDataBase
    {
        public List<string> Steps { get; } = [];
    }

    private sealed class When(Trace data, bool holds) : ConditionBase(data)
    {
        public override bool ConditionComplete() => holds;
    }

    private sealed class Step(Trace data, string name) : StateBase(data)
    {
        private List<string> Steps => ((Trace)m_stateDataBase).Steps;

        protected override void EnterStateInherit() => Steps.Add("+" + name);

        protected override void UpdateInherit() => Steps.Add(name);

        protected override void ExitStateInherit() => Steps.Add("-" + name);
    }
}

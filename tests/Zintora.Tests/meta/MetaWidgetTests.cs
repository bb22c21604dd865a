/*
 * Checks single widgets: a titlebar in the running game, and a logo and a list element on the bare
 * engine. RunEngine loads no scene, so the last two build their own objects and set the fields a
 * widget needs.
 */
using System.Collections;

namespace Zintora.Tests;

public class MetaWidgetTests : DeviceTest
{
    [Fact]
    public void ATitlebarCountsItsCurrenciesAndSurvivesAMissingTitle() => Device.Run(game =>
    {
        game.WaitForHome();
        game.Click(Stage.Find("gear")!);
        game.Seconds(0.2);
        var bar = game.Find<UISystemTitlebar>();
        // Both tables are statics of this run's own copy of the game, so the changes end with it.
        DICT_ITEMS.Para[(int)EItemId.Gold].TYPE = 9;
        DICT_GAME_SYSTEM_INFO.Para.Remove((int)bar.m_type);
        bar.Show(null);
        // The second call must not add the currencies again, which Assert.Single checks below.
        bar.Show(null);
        game.Frames(2);
        game.Player.AddItem(EItemId.Gold, 1250);

        Assert.Equal(("", "1.25K"), (bar.m_titleLabel.Text, Assert.Single(bar.Owner.GetAllInChildren<UIResourceItem>()).m_count.Text));
        Assert.Contains(game.Log, line => line.Contains($"系统id={(int)bar.m_type}不存在"));
    });

    [Theory]
    [InlineData(LANGUAGE.TRADITIONAL_CHINESE, "logo_sc")]
    [InlineData(LANGUAGE.JAPANESE, "logo_en")]
    public void ALanguageWithoutALogoGetsTheNearest(LANGUAGE language, string sprite) => Device.RunEngine(_ =>
    {
        OrvikTextLocalization.LANGUAGE = language;
        // Starts with a sprite that neither entry below holds, so a logo that changes nothing
        // fails for both languages.
        var image = Kit.Icon(new SceneObject("Home"), "logo_tc");
        var (widget, player) = (image.Widget(), image.Owner.Add(new AnimationPlayer()));
        image.Owner.Add(new UILogo
        {
            m_logoImage = widget,
            m_logoTypes = [new(LANGUAGE.SIMPLIFIED_CHINESE, Kit.Sprite("logo_sc")), new(LANGUAGE.ENGLISH, Kit.Sprite("logo_en"))],
            m_showAnim = player,
            m_showClip = new AnimationClip("Entrance").Fade(image, (0, 0), (1, 1)),
        });
        Assert.Equal((sprite, true), (image.Sprite!.Name, player.IsPlaying));
    });

    [Fact]
    public void AListElementKnowsItsScrollViewBeforeItIsFilled() => Device.RunEngine(_ =>
    {
        var list = Kit.ScrollList(new SceneObject("Window"), new Vector2(100));
        var element = new SceneObject("Element", list.Content).Add(new Element());
        element.SetData(new[] { "first", "second" }, 1);
        Assert.Equal((list, "second"), element.Filled);
    });

    /// <summary>
    /// Notes m_sr at the moment the data arrives. A scroll view found only later would leave null
    /// here.
    /// </summary>
    private sealed class Element : UITemplate
    {
        public (ScrollView?, object?) Filled { get; private set; }

        protected override void SetData_Inherit(IList datas, int index) => Filled = (m_sr, datas[index]);
    }
}

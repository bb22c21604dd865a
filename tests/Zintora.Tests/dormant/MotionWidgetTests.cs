/*
 * Tests the Orvik widgets one by one on small scenes put together in code, without the game's own
 * screens. A test wires a widget to its parts, lets game time run and compares what was shown or
 * reported, often gathered in a string or list by the widget's callbacks. The expected values
 * follow from the durations and sizes set in the same test, so changing one means working out the
 * other again.
 */
using PlayMode = Zintora.Game.OrvikAnimation.PlayMode;

namespace Zintora.Tests;

public class MotionWidgetTests : RootTest
{
    private static SceneObject NewScreen() => Kit.Screen(Stage.ActiveScene, "Screen", Layer.Screen);

    [Fact]
    public void APausedAnimationReportsOnlyItsRealEnd() => RunOnRoot(game =>
    {
        // Both start at values that tell "not yet called" apart from a result, since the track
        // yields 0 to 100.
        var (shown, heard) = (-1f, "");
        var owner = new SceneObject("Animated");
        owner.Add(new AnimationPlayer(new AnimationClip("Slide").Track(value => shown = value, (0, 0), (1, 100, Ease.Linear))));
        var animation = owner.Add(new OrvikAnimation { OnForwardFinished = () => heard += "F", OnBackwardFinished = () => heard += "B" });
        Assert.Equal(["Slide"], animation.Clips);

        animation.Play(PlayMode.Backward);
        game.Seconds(0.25);
        animation.Play(PlayMode.Pause);
        game.Seconds(2);
        // Backward starts at the clip's end, so a quarter of a second takes 100 down to 75. The
        // pause holds it there for two seconds; the state reads Finished, yet neither callback has
        // been made.
        Assert.Equal((OrvikAnimation.AnimationState.Finished, "", 75), (animation.AnimState, heard, MathF.Round(shown)));

        animation.Play(PlayMode.Resume);
        // 0.75 seconds were left to the start, so this reaches it and adds "B". The forward run of
        // one second then fits into 1.1 and adds "F".
        game.Seconds(0.8);
        animation.Play(PlayMode.Forward, "Slide");
        game.Seconds(1.1);
        Assert.Equal(("BF", 100), (heard, shown));
        // None puts the clip back to its start at once: the value is 0 without a frame in between.
        animation.Play(PlayMode.None);
        Assert.Equal((OrvikAnimation.AnimationState.None, 0), (animation.AnimState, shown));
    });

    [Theory]
    [InlineData(true, "shown hidden ")]
    [InlineData(false, "")]
    public void APopupFrameAnimatesInAndOut(bool withClip, string reports) => RunOnRoot(game =>
    {
        var (heard, root) = ("", Kit.Group(NewScreen(), "Frame"));
        var panel = Kit.Panel(root).Owner;
        // Adds a tween of 0.2 seconds that moves the panel sideways. Its t runs from 0 to 1, so
        // the show slide ends at x = 0 and the hide slide at 700.
        TweenPlayer Slide(float from, float to) =>
            root.Add(new TweenPlayer { Duration = 0.2f, Apply = t => panel.Offset(float.Lerp(from, to, t), 0) });
        var frame = root.Add(new OrvikPopupFrame
        {
            m_closeBtn = Kit.Button(panel, "Close", Theme.Red).Widget(),
            m_animGO = panel,
            m_animShow = Slide(-700, 0),
            m_animHide = Slide(0, 700),
            m_customAnim = withClip ? root.Add(new AnimationPlayer(new AnimationClip("Grow").Scale(panel, (0, 0), (0.2f, 1)))) : null,
            OnShowAnimCompleted = () => heard += "shown ",
            OnHideAnimCompleted = () => heard += "hidden ",
        });

        // The second round proves that a closed frame can be opened again, and its first check
        // that hiding left the root inactive.
        for (var round = 0; round < 2; round++)
        {
            heard = "";
            Assert.False(root.IsActive);
            frame.Show();
            game.Seconds(0.3);
            game.Click("Close");
            // The click merely starts the way out, so the root has to stay active until the hide
            // animation is over.
            Assert.True(root.IsActive);
            game.Seconds(0.3);
            // Only the case with a clip reports both ends, and its panel is at 0, not at the hide
            // slide's 700. Without a clip nothing is reported and the panel ends at -2000, outside
            // the range of both slides.
            Assert.Equal((reports, withClip ? 0 : -2000), (heard, panel.Transform.LocalPosition.X));
        }
    });

    [Fact]
    public void ATitleTipFadesByItself() => RunOnRoot(game =>
    {
        var label = Kit.Text(NewScreen(), "");
        // Alpha falls from 1 to 0 within a second, so the label is half faded at 0.5 and gone at
        // 1.1, the two moments checked below.
        var fade = label.Owner.Add(new TweenPlayer { Duration = 1, Apply = t => label.Color = Color.White.WithAlpha(1 - t) });
        var tips = label.Owner.Add(new OrvikTitleTips { m_tips = label.Widget(), m_animHide = fade });
        game.Frames();
        // Giving the text must not show it; that is left to Show. The Chinese text serves as a key
        // and appears as "Bag" in English.
        tips.Tips = "背包";
        Assert.Empty(game.VisibleTexts);
        tips.Show();
        game.Seconds(0.5);
        Assert.Equal(["Bag"], game.VisibleTexts);
        game.Seconds(0.6);
        Assert.Empty(game.VisibleTexts);
    });

    [Fact]
    public void ANumberRollsInStepsOfAtLeastOneAndNeverPastItsTarget() => RunOnRoot(game =>
    {
        List<string> shown = [];
        var number = new SceneObject("Number").Add(new OrvikRollingNumber
        {
            m_duration = 0.4f,
            m_rollingDuration = 0.1f,
            m_onRollingNumber = value => shown.Add($"{value:0}"),
            m_onRollingFinished = () => shown.Add("end"),
        });
        // 0.4 / 0.1 makes four steps, and 3 / 4 = 0.75 is raised to 1, so three steps suffice. The
        // starting value is reported first.
        Assert.Equal("0 1 2 3 end", Roll(3));
        // From 3 to 103 a step is 100 / 4 = 25, which gives 28. The second target then cuts in:
        // the number jumps to 103 and goes down by 200 / 4 = 50. The roll that was cut short
        // reports no end.
        Assert.Equal("3 28 103 53 3 -47 -97 end", Roll(103, -97));

        // The first of these is at its target after one step, but has not reported yet.
        Assert.Equal("-97 -96 -96 -95 -94 -93 end", Roll(-96, -93));
        number.UpdateNumber(-92);
        // Cuts in on the roll to -92. Roll without targets first empties the list, so it catches
        // just the end that is still to come. At 1 << 25 = 33554432 neighbouring floats lie 4
        // apart, which matters for the last roll.
        number.SetNumber(1 << 25);
        Assert.Equal("end", Roll());

        // A step of one is too small to move a number this large.
        Assert.EndsWith("end", Roll((1 << 25) + 4));

        string Roll(params float[] targets)
        {
            shown.Clear();
            // The targets are handed over with no game time in between, so a later one interrupts
            // the roll before it. The second that follows is more than the 0.4 a roll may take.
            Array.ForEach(targets, number.UpdateNumber);
            game.Seconds(1);
            return string.Join(' ', shown);
        }
    });

    [Fact]
    public void APolygonPutsItsCornersAtTheirValues() => RunOnRoot(game =>
    {
        var screen = NewScreen();
        var polygon = screen.Child("Chart").Size(400, 600).Add(new OrvikPolygon { sides = 4, Color = Theme.Gold });
        polygon.m_propertyTxs = [.. Enumerable.Range(0, 4).Select(i => Kit.Text(screen, "").At(150 + 150 * i, 300))];
        game.Frames();
        // The radius is half the shorter side, 400 / 2 = 200. Four sides give five quads, one more
        // than there are corners.
        Assert.Equal([200, 200, 200, 200, 200], Reach(corner: 1));

        polygon.SetProperty([10, 5, 2, 8], 10);
        // A corner reaches out by its share of the maximum: 5 of 10 gives 100, 2 of 10 gives 40
        // and 8 of 10 gives 160.
        Assert.Equal([200, 100, 40, 160, 200], Reach(corner: 1));
        Assert.Equal(["10", "5", "2", "8"], game.VisibleTexts);
        game.Snapshot("dormant-polygon");

        // Drawing anew with three sides also drops the values set before: the inner edge lies at
        // 200 - 30 = 170 all round.
        polygon.DrawPolygon(3);
        (polygon.fill, polygon.thickness) = (false, 30);
        Assert.Equal([170, 170, 170, 170], Reach(corner: 2));
        // More than the radius of 200, so the inner edge has to stop at the centre and not come
        // out on the far side.
        polygon.thickness = 999;
        game.Frames();
        Assert.Equal([0, 0, 0, 0], Reach(corner: 2));

        // The mesh holds four vertices to a quad. Corner 1 lies on the outer edge and corner 2,
        // once fill is off, on the inner one; the length is the distance from the polygon's
        // centre.
        IEnumerable<float> Reach(int corner) => polygon.Mesh.Vertices.Chunk(4).Select(quad => MathF.Round(quad[corner].Position.Length()));
    });

    [Fact]
    public void TheLoadingBarFollowsTheFirstLoaderAndMaskAndCanvasFillTheScreen() => RunOnRoot(game =>
    {
        var screen = NewScreen();
        var bar = Kit.ProgressBar(screen, Theme.Gold);
        screen.Add(new OrvikLoading { m_slider = bar.Widget() });
        var mask = Kit.Icon(screen, "coin").Owner.Add(new OrvikMask());
        // Placed off the origin on purpose, so that a rectangle equal to Display.Canvas can only
        // be the work of m_fullScreen.
        var canvas = screen.Child("Canvas").At(10, 10);
        canvas.Add(new Canvas());
        canvas.Add(new OrvikCanvas { m_fullScreen = true });
        game.Frames(2);
        Assert.Equal((0, Display.Window.Size, Display.Canvas), (bar.Value, mask.Transform.Size, canvas.Transform.WorldRect));

        // Created after the bar has been seen at 0, so the widget has to live through frames
        // without this loader and pick it up later.
        screen.Add(new LoaderManager()).CreateLoader("ReStart", SceneLoadMode.Additive, isMain: true, isLoading: false);
        game.Until(() => bar.Value == 1);
    });

    [Fact]
    public void ThePickerSwitchesTheLanguageAndTakesItsLook() => RunOnRoot(game =>
    {
        var screen = NewScreen();
        var panel = Kit.Group(screen, "Languages");
        UILanguageButton Choice(LANGUAGE language, string icon, float y)
        {
            var button = Kit.Button(panel, icon, Theme.Blue, icon).Offset(0, y).Widget();
            return button.Owner.Add(new UILanguageButton { m_button = button, m_icon = button.m_buttonIcon!, m_language = language });
        }

        var own = Kit.Button(screen, "caption", Theme.Green, "gear").Offset(0, 300).Widget();
        var current = own.Owner.Add(new UICurLanguageButton { m_button = own, m_icon = own.m_buttonIcon!, m_text = own.m_buttonText });
        var chinese = Choice(LANGUAGE.SIMPLIFIED_CHINESE, "coin", 0);
        // The text is a key as well as the Chinese wording, so this one label shows which language
        // is in force.
        Kit.Text(screen, "背包").Offset(0, -400);
        screen.Add(new OrvikLanguage
        {
            m_curLanguageBtn = current,
            m_languageBtns = [chinese, Choice(LANGUAGE.ENGLISH, "star", 140)],
            m_languagePanel = panel,
        });
        game.Frames();
        // The current button has swapped its gear for the star of the English choice. The label
        // being the one visible text, the language panel shows none.
        Assert.Equal(("star", "Bag"), (current.m_icon.m_image.Sprite?.Name, Assert.Single(game.VisibleTexts)));

        // Opens the panel; until then the choices in it cannot be clicked.
        game.Click(own);
        game.Click(chinese);
        Assert.Equal(("coin", "背包"), (current.m_icon.m_image.Sprite?.Name, Assert.Single(game.VisibleTexts)));
    });
}

/*
 * Creates the popout manager on a canvas of its own and describes each popout by a record: its
 * type, a template, and its order and depth. The templates hold the build methods below, each of
 * which fills an empty root and returns the popout's component. All but the tip put their content
 * in a window and pass through Framed, which fills the members shared by windowed popouts.
 * ShowAndHide gives every one its two animations and reports the end of each.
 */
namespace Zintora.Game.Scenes;

/// <summary>The popout manager with its two layers, and the popouts' templates.</summary>
public static class Popouts
{
    /// <summary>Builds the manager under an object that outlives every scene change.</summary>
    public static PopoutMgr Manager(IHasTransform parent)
    {
        var canvas = Canvas.Cover(new SceneObject("Popouts", parent), (int)Layer.Popout).Owner;
        // The resources go on the canvas before the manager, which takes them as a field. A new
        // popout type needs a record here as well as a build method.
        var resources = canvas.Add(new PopoutResources
        {
            m_popoutDatas =
            [
                // A tip must show over the popout that raised it, not wait for that to close.
                Record(EPopoutType.Tips, Tips, EPopoutShowSequence.Level1, EPopoutDepth.Death1),
                Record(EPopoutType.Energy, Energy),
                Record(EPopoutType.Debug, Debug),
                Record(EPopoutType.Bag, Bag),
                Record(EPopoutType.AdReward, AdReward),
            ],
        });
        // Lower is created before Upper, so popouts in Upper are drawn over those in Lower.
        return canvas.Add(new PopoutMgr
        {
            m_popoutResources = resources,
            m_popupDepth0 = Kit.Group(canvas, "Lower").Transform,
            m_popupDepth1 = Kit.Group(canvas, "Upper").Transform,
        });
    }

    /// <summary>
    /// A record that names no sequence or depth gets the zero value of each enum. The template's
    /// name comes from the type, so Energy gives "Popout_Energy".
    /// </summary>
    private static PopoutResData Record(
        EPopoutType type, Func<SceneObject, PopoutBase> build, EPopoutShowSequence sequence = default, EPopoutDepth depth = default) =>
        new() { m_popoutType = type, m_popoutTemplate = new($"Popout_{type}", build), m_showSequence = sequence, m_depth = depth };

    private static Popout_Tips Tips(SceneObject root)
    {
        // Starts invisible until the show clip runs, and lets clicks through to whatever lies
        // under the tip.
        var fade = root.Stretch().Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });

        // Over the top bar, where it hides neither the title of a window nor the goals of a level.
        var pill = Kit.Box(root, Theme.Lilac, 40).FromTop(66).Size(700, 108);
        // An inset of 3 on every side leaves a thin lilac rim, and the radius drops from 40 to 37
        // to keep the corners parallel.
        var text = Kit.Paragraph(Kit.Box(pill, Theme.Well, 37).Stretch(3), "", 32, Color.White).Stretch(28, 6, 28, 6);
        // The hide clip starts at -66 because the pill sits 66 below the top. If only one of the
        // two changes, the tip jumps as it starts to leave. It rises 40 units while it fades.
        var anim = ShowAndHide(
            root,
            new AnimationClip("Show").Fade(fade, (0, 0), (0.12f, 1)).Scale(pill, (0, 0.8f), (0.22f, 1, Ease.OutBack)),
            new AnimationClip("Hide").Fade(fade, (0, 1), (0.3f, 0)).MoveY(pill, (0, -66), (0.3f, -26, Ease.In)));
        return root.Add(new Popout_Tips { m_tipsText = text, m_anim = anim });
    }

    private static UIBuyEnergy Energy(SceneObject root)
    {
        var window = Kit.Window(root.Stretch(), "购买体力", 660, Theme.Blue);
        var panel = window.Panel;
        Kit.Rays(panel, 300).FromTop(220);
        Kit.Icon(panel, "energy", 190).FromTop(220);
        Kit.Text(panel, "+", 68, Theme.Ink).FromTop(378, -28).Size(50, 88);
        // Aligned left next to the plus sign, so a longer number grows to the right and the two
        // stay together. The plus ends at -3 and this label begins at -4.
        var count = Kit.Text(panel, "", 68, Theme.Ink).Aligned(TextAlign.Left).FromTop(378, 76).Size(160, 88);

        // A blank button, since its face is a row of word, coin and price, and the price needs a
        // label of its own that UIBuyEnergy can set.
        var buy = Kit.BlankButton(panel, Theme.Green).FromBottom(166).Size(380, 108).Named("Buy");
        Kit.RaisedText(buy.Content, "购买", 44).Offset(-92, 0).Size(130, 60);
        Kit.Icon(buy.Content, "coin", 60).Offset(14, 0);
        var price = Kit.RaisedText(buy.Content, "", 44).Aligned(TextAlign.Left).Offset(110, 0).Size(120, 60);

        Kit.Text(panel, "当前拥有", 28, Theme.FadedInk).Aligned(TextAlign.Right).FromBottom(62, -110).Size(220, 40);
        Kit.Icon(panel, "coin", 42).FromBottom(62, 32);
        var gold = Kit.Text(panel, "", 30, Theme.Ink).Aligned(TextAlign.Left).FromBottom(62, 140).Size(160, 40);
        var popout = new UIBuyEnergy { m_buyEnergyBtn = buy, m_buyCountTx = count, m_spendCountTx = price, m_remainGoldTx = gold };
        // Framed runs before Add, so the shared members are already set when the component joins
        // its object. The other windowed popouts do the same.
        return root.Add(Framed(window, popout));
    }

    private static Popout_Debug Debug(SceneObject root)
    {
        var window = Kit.Window(root.Stretch(), "调试", 480);
        // Shared by both choices, so that they form one group.
        List<Toggle> languages = [];
        return root.Add(Framed(window, new Popout_Debug
        {
            m_goldInputField = Kit.Input(window.Panel).FromTop(130),
            m_addGold = Kit.Button(window.Panel, "添加金币", Theme.Green).FromTop(250),
            m_language_chinese = Kit.Choice(window.Panel, "简体中文", languages).FromTop(380, -110),
            m_language_english = Kit.Choice(window.Panel, "English", languages).FromTop(380, 110),
        }));
    }

    private static Popout_Bag Bag(SceneObject root)
    {
        var window = Kit.Window(root.Stretch(), "背包", 760);
        // The insets keep the list clear of the title above and the window's edge below. Items go
        // under the list's Content, the part that scrolls, and not under the list itself.
        var list = Kit.ScrollList(Kit.Row(window.Panel).Stretch(30, 44, 30, 84), new Vector2(120), columns: 4).Stretch(12);
        return root.Add(Framed(window, new Popout_Bag { m_parent = list.Content }));
    }

    private static Popout_AdReward AdReward(SceneObject root)
    {
        var window = Kit.Window(root.Stretch(), "你的奖励", 540, Theme.Orange);
        Kit.Rays(window.Panel);
        var stand = Kit.Group(window.Panel, "Model");
        // The group is both the owner of UIShowModel and the parent for the model, so the model
        // stands in front of the rays created before it.
        return root.Add(Framed(window, new Popout_AdReward { m_showModel = stand.Add(new UIShowModel { m_modelParent = stand.Transform }) }));
    }

    /// <summary>Gives a popout the window's title, close button, mask and animations.</summary>
    private static T Framed<T>(Window window, T popout) where T : PopoutBase
    {
        popout.m_title = window.Title;
        popout.m_closeBtn = window.CloseButton();
        // Put on the dimmed backdrop, so a click outside the window can be told from one on it.
        popout.m_clickCloseMask = window.Dim.Owner.Add(new ClickMask());
        popout.m_anim = ShowAndHide(window, window.PopIn(), window.PopOut());
        // Leaves the trigger's animator as the only one to move the window. With both running, two
        // animators would work on the same parts.
        window.Animator.Enabled = false;
        return popout;
    }

    /// <summary>
    /// The animator is made inside the callback because its state names and end handlers come from
    /// the trigger. Show must end in OnAnim1Finish and hide in OnAnim2Finish, or the popout would
    /// be told of the wrong one.
    /// </summary>
    private static Animator_Trigger ShowAndHide(IHasTransform parent, AnimationClip show, AnimationClip hide) =>
        Kit.Trigger(parent, trigger => new Animator()
            .On(trigger.m_triggerAnim1, show.AtEnd(trigger.OnAnim1Finish))
            .On(trigger.m_triggerAnim2, hide.AtEnd(trigger.OnAnim2Finish)));
}

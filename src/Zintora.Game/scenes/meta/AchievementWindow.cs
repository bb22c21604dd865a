/*
 * Assembles the achievement window and the template for its rows, then hands their parts to the
 * components that fill and drive them.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scrolling list of achievements.</summary>
public static class AchievementWindow
{
    /// <summary>Adds the window to a scene, hidden until <see cref="EEventType.Achievement_Show"/>.</summary>
    public static UIAchievement Build(Scene scene)
    {
        // The controller goes on this screen and not on the hidden window, so hiding the window
        // leaves its object active.
        var screen = Kit.Screen(scene, "Achievements", Layer.Window);
        // The list gets 1004 - 76 - 84 = 844 of the height: five rows of 140 + 14, and about half
        // of a sixth.
        var window = Kit.Window(screen, "成就", 1004, width: 680).Hidden();

        // The view ends in the middle of a row, which tells that there are more.
        var list = Kit.ScrollList(window.Panel, new Vector2(616, 140)).Stretch(20, 76, 20, 84);
        Kit.PlayMoneyNote(window.Panel);
        return screen.Add(new UIAchievement
        {
            m_uiObj = window.Root,
            m_closeBtn = window.CloseButton(),
            m_scrollGrid = list.Widget(new Template<OrvikScrollGridItem>("Achievement", Row)),
            m_scrollGridRT = list.Content,
        });
    }

    private static UIAchievementItem Row(SceneObject root)
    {
        var row = Kit.Row(root).Stretch();
        Kit.Icon(Kit.Box(row, Theme.Indigo, 26).Pin(0, 0.5f, 70, 0), "trophy", 76);
        // The button and the check mark share one place, so a row should show one at a time. The
        // button covers 16 to 196 from the right edge, which the title's margin of 200 clears.
        return root.Add(new UIAchievementItem
        {
            m_title = Kit.Text(row, "", 30, Theme.Ink).Aligned(TextAlign.Left).Stretch(136, 72, 200, 20).Widget(),
            m_rewardIcon = Kit.Icon(row, null, 56).At(164, 46),
            m_rewardCountTx = Kit.Text(row, "", 34, Theme.Money).Aligned(TextAlign.Left).Stretch(200, 22, 200, 70),
            m_adBtn = Kit.AdButton(row, "领奖").Pin(1, 0.5f, -106, 0).Size(180, 80),
            m_finished = Kit.Icon(row, "check", 84).Pin(1, 0.5f, -106, 0).Owner,
        });
    }
}

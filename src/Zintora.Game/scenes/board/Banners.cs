/*
 * Builds the goal panel shown before a level and the ribbon shown when its goal is reached, both
 * hidden until other code activates their root. StartGoal gives its animator the clips "Down" and
 * "Up", whose ends report through one AnimatorCallBack that UIGameStartGoal also holds.
 * GoalComplete needs no named state, since its single clip is the animator's entry. Lesson and
 * Tile draw the small rule pictures on the goal panel, and Confetti leaves placing and sizing to
 * its caller.
 */
namespace Zintora.Game.Scenes;

/// <summary>Builds the two banners that frame a level: its goal at the start, and the cheer when that is reached.</summary>
internal static class Banners
{
    private const float OffScreen = 1100;

    public static UIGameStartGoal StartGoal(SceneObject windows)
    {
        var root = Kit.Group(windows, "Goal").Hidden();
        var dim = Kit.Dim(root);
        // Starts at the height from which "Down" brings it in, so it is out of view before the
        // clip runs.
        var panel = Kit.Panel(root).Size(640, 690).Offset(0, OffScreen).Owner;
        Kit.RaisedText(Kit.Slab(panel, Theme.Purple).FromTop(0).Size(440, 108), "关卡目标", 50).Stretch(24, 10, 24, 0);
        Kit.Paragraph(panel, "在步数用完之前消除这些方块", 32).FromTop(118).Size(480, 90);
        var missions = MissionRow.Large(Kit.Row(panel).FromTop(280).Size(570, 210));

        // The row runs in steps of 56: two 2s at 28 and 84, the arrow from Lesson at 140, and the
        // resulting 4 at 196.
        Lesson(panel, 450, "点击相连的相同数字来合并", row =>
        {
            Tile(row, 2, 28);
            Tile(row, 2, 84);
            Tile(row, 4, 196);
        });
        Lesson(panel, 540, "五个以上会变成炸弹", row =>
        {
            Tile(row, 8, 28);
            Kit.Text(row, "×5", 34, Theme.Ink).Size(56).Pin(0, 0.5f, 86, 0);
            Kit.Icon(row, "bomb_row", 60).Pin(0, 0.5f, 196, 0);
        });
        Kit.Text(panel, "点击任意位置开始", 28, Theme.Money).FromBottom(62);

        var events = root.Add(new AnimatorCallBack());
        // Read while the dim still has its full strength, because the clips fade between 0 and
        // this value.
        var shade = dim.Color.A;
        // "Down" drops the panel from 1100 to -44, a little too far, then lifts it to rest at -10.
        // "Up" starts from that same -10, so change both together or the panel will jump.
        var animator = new Animator()
            .On("Down", new AnimationClip("Down")
                .MoveY(panel, (0, OffScreen), (0.3f, -44, Ease.Out), (0.42f, -10))
                .Fade(dim, (0, 0), (0.2f, shade))
                .AtEnd(() => events.AnimationCallBack("OnDown")))
            .On("Up", new AnimationClip("Up")
                .MoveY(panel, (0, -10), (0.24f, OffScreen, Ease.In))
                .Fade(dim, (0, shade), (0.24f, 0))
                .AtEnd(() => events.AnimationCallBack("OnUp")));
        return root.Add(new UIGameStartGoal
        {
            m_uiObj = root,
            m_panel = panel,
            m_animCallback = events,
            m_goalAnimator = root.Add(animator),
            m_missions = missions,
            m_showTime = 6,
        });
    }

    /// <summary>Springs up over the board in a shower of confetti, then settles over the props, which are of no more use.</summary>
    public static SceneObject GoalComplete(SceneObject screen)
    {
        var root = Kit.Group(screen, "Goal complete", Layer.BoardNotices).Hidden();
        // Has no picture of its own, but catches the pointer, so the props under it get no taps
        // while the banner is up.
        Kit.Icon(root, null).Named("Prop cover").At(375, PropBar.Y).Size(660, 160).BlocksPointer = true;
        Confetti(root, 60).At(375, 640).Size(300, 40);

        var ribbon = Kit.Slab(root, Theme.Green).At(375, 640).Size(660, 148);
        Kit.RaisedText(ribbon, "目标达成！", 60).Stretch(110, 12, 110, 0);
        Kit.Icon(ribbon, "star", 80).Pin(0, 0.5f, 66, 6).Turned(14);
        Kit.Icon(ribbon, "star", 80).Pin(1, 0.5f, -66, 6).Turned(-14);
        // The ribbon springs to full size between 0.15 and 0.45 s, stays until 1.15 s, and by 1.45
        // s has moved to the prop bar. The move starts at 640, where the ribbon was placed, so it
        // does not jump.
        root.Add(new Animator
        {
            Entry = new AnimationClip("Cheer")
                .Scale(ribbon, (0.15f, 0), (0.45f, 1, Ease.OutBack))
                .MoveY(ribbon, (1.15f, 640), (1.45f, PropBar.Y - 2)),
        });
        return root;
    }

    /// <summary>
    /// Takes one colour for each number in ALL_NUMBERS, so the confetti matches the tiles. Under a
    /// hidden parent, PlaysOnEnable holds the burst back until that parent is shown.
    /// </summary>
    public static ParticleEmitter Confetti(IHasTransform parent, int count) => new SceneObject("Confetti", parent).Add(new ParticleEmitter
    {
        Colors = [.. BlastHelper.ALL_NUMBERS.Select(Theme.Tile)],
        PlaysOnEnable = true,
        Burst = count,
        Size = (14, 28),
        Speed = (450, 1150),
        Direction = (45, 135),
        Lifetime = (1.1f, 1.7f),
        Gravity = 1400,
    });

    /// <summary>A rule of the game: tiles, an arrow and what they become, then the rule in words.</summary>
    private static void Lesson(SceneObject panel, float fromTop, string text, Action<SceneObject> addTiles)
    {
        // The words start at 244, to the right of the result at 196, so a picture that reaches
        // further would run into them.
        var row = panel.Child("Lesson").FromTop(fromTop).Size(560, 80);
        addTiles(row);
        Kit.Icon(row, "arrow", 38).Pin(0, 0.5f, 140, 0);
        Kit.Paragraph(row, text, 26, Theme.FadedInk).Aligned(TextAlign.Left).Stretch(244, 0, 0, 0);
    }

    /// <summary>
    /// The number picks the sprite by name, so 8 needs a picture called "tile_8"; the digits are
    /// written over it.
    /// </summary>
    private static void Tile(SceneObject row, int number, float x) =>
        TileDigits.On(Kit.Icon(row, $"tile_{number}", 58).Pin(0, 0.5f, x, 0)).Text = number.ToString();
}

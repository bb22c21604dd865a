/*
 * Builds the win and lose windows, both hidden, and attaches UIGameWin or UIGameLose to the
 * window's root with references to the labels, buttons and dim that it works on. Score and
 * Missions make the parts that both windows share, while Star and Milestones serve the win window.
 * The texts that vary, such as title and score, start empty. Later siblings lie over earlier ones,
 * so the order of the Kit calls matters as much as the positions.
 */
namespace Zintora.Game.Scenes;

/// <summary>Builds the panels that end a level.</summary>
internal static class ResultWindows
{
    private const float ButtonsY = 96;

    public static UIGameWin Win(SceneObject windows)
    {
        var window = Kit.Window(windows, "", 700).Named("Win").Hidden();
        // Raised by 102 to make room for the milestones strip below it. The lose window has no
        // strip and stays centred.
        var panel = window.Panel.Offset(0, 102);
        Milestones(panel);

        // Ordered from left to right, and the last argument is the star's place in that order,
        // which sets when it pops.
        SceneObject[] stars = [Star(panel, -152, 190, 134, 0), Star(panel, 0, 162, 166, 1), Star(panel, 152, 190, 134, 2)];
        Banners.Confetti(panel, 40).FromTop(160).Size(400, 40);
        return window.Root.Add(new UIGameWin
        {
            m_showLevel = window.Title,
            m_stars = stars,
            m_winScore = Score(panel, 286),
            m_WinGoal = Missions(panel),
            m_manualBtn = Kit.Button(panel, "选关", Theme.Blue).FromBottom(ButtonsY, -202).Size(156, 96),
            m_restartBtn = Kit.Button(panel, "重玩", Theme.Blue).FromBottom(ButtonsY, -34).Size(156, 96),
            m_nextLvlBtn = Kit.Button(panel, "下一关", Theme.Green).FromBottom(ButtonsY, 168).Size(224, 108),
            m_mask = window.Dim.Owner,
            m_audioSource = window.Root.Add(new AudioSource()),
            m_audioDelay = 0.25f,
        });
    }

    public static UIGameLose Lose(SceneObject windows)
    {
        var window = Kit.Window(windows, "", 600, Theme.Indigo).Named("Lose").Hidden();
        var panel = window.Panel;
        Kit.Text(panel, "步数用完了", 50, Theme.Red).FromTop(114);
        return window.Root.Add(new UIGameLose
        {
            m_showLevel = window.Title,
            m_failScore = Score(panel, 186),
            m_failGoal = Missions(panel),
            m_manualBtn = Kit.Button(panel, "选关", Theme.Blue).FromBottom(ButtonsY, -160).Size(220, 96),
            m_restartBtn = Kit.Button(panel, "重玩", Theme.Green).FromBottom(ButtonsY, 122).Size(296, 108),
            m_mask = window.Dim.Owner,
            m_audioSource = window.Root.Add(new AudioSource()),
        });
    }

    private static SceneObject Star(SceneObject panel, float x, float fromTop, float size, int index)
    {
        // The outer stars lean outwards: x of -152 gives about 12.7 degrees counter-clockwise, and
        // 152 the same clockwise. The lit star is a child and takes on the tilt.
        var empty = Kit.Icon(panel, "star_empty", size).FromTop(fromTop, x).Turned(-x / 12);
        // Slightly larger than the empty star, so that it covers its edge. The three stars get
        // 0.25, 0.47 and 0.69. The lit star is what the caller receives; the empty one stays
        // behind it.
        return Kit.Icon(empty, "star", size * 1.04f).Popping(0.25f + 0.22f * index).Owner;
    }

    private static Label Score(SceneObject panel, float fromTop)
    {
        Kit.Text(panel, "得分", 28, Theme.FadedInk).FromTop(fromTop);
        return Kit.Text(panel, "", 76, Theme.Ink).FromTop(fromTop + 56);
    }

    private static MissionItemController Missions(SceneObject panel) => MissionRow.Outcomes(Kit.Row(panel).FromBottom(238).Size(540, 128));

    /// <summary>The milestones hang below the panel. Their rewards come from the cash-back service, so they show only while it is open.</summary>
    private static void Milestones(SceneObject panel)
    {
        // The negative distance puts the centre below the panel's bottom edge. With a height of
        // 226 the strip starts 24 under the panel.
        var strip = Kit.Box(panel, Theme.Indigo, 40).FromBottom(-137).Size(620, 226).Named("Milestones");
        strip.Owner.Add(new UIPaypalIcon());
        Kit.Text(strip, "里程碑奖励", 26, Theme.Lilac).FromTop(28);
        var slider = Kit.ProgressBar(strip, Theme.Gold).Offset(0, 12).Size(450, 20);
        Kit.PlayMoneyNote(strip, Theme.Lilac).FromBottom(26);
        // Anchors at 0, 1/3, 2/3 and 1 of the bar, so on a width of 450 the discs stand 150 apart,
        // the outer two centred on its ends.
        for (var i = 0; i < 4; i++)
            Milestone(slider).Pin(i / 3f, 0.5f, 0, 0);
        strip.Owner.Add(new UIProcessSlider { m_slider = slider });
    }

    private static UIProcessButton Milestone(Slider slider)
    {
        // This first sprite is also read back below as the Locked image, so changing it changes
        // both.
        var disc = Kit.Icon(slider, "milestone_locked", 96).Named("Milestone");
        Kit.Text(disc, "", 26).FromBottom(-14).Size(90, 32);
        Kit.Icon(disc, "cash", 64).Offset(0, 4);
        // Lies over the disc and the cash, which show through its 55 percent tint. The check is
        // created later, in the initializer, and so stays on top of it.
        var cover = Kit.Icon(disc, "milestone_locked", 96);
        cover.Color = Color.White.WithAlpha(0.55f);
        return disc.Owner.Add(new UIProcessButton
        {
            m_buttonImage = [new(ProcessButtonState.Locked, disc.Sprite!), new(ProcessButtonState.UnLocked, Kit.Sprite("milestone_open"))],
            m_receivedImage = Kit.Icon(disc, "check", 100).Offset(0, 3),
            m_button = Kit.Pressable(disc.Owner),
            m_Gray = cover,
        });
    }
}

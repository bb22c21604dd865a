/*
 * Builds the home screen in code and hands its parts to the components that run it. Build fills
 * one content group with the logo, emblem, top bar and buttons, then gives UIMainHome the start,
 * sign-in and wheel buttons. The gear is wired here instead and only raises Setting_Show, so it
 * holds no reference to the settings screen. The wheel, achievement and settings windows are then
 * built into the same scene, each by its own class.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scene "MainHome": the home screen and the windows that it opens.</summary>
public static class MainHomeScene
{
    /// <summary>
    /// Height shared by the three round entries, which stand at x 160, 375 and 590, 215 units
    /// apart. Their pop delays of 0, 0.08 and 0.16 run from left to right.
    /// </summary>
    private const float EntryRow = 220;

    // The entrance waits for the loading screen to clear.
    private const float EntranceDelay = 0.3f;

    public static void Build(Scene scene)
    {
        var home = Kit.Screen(scene, "MainHome", Layer.Screen);
        var content = Kit.Group(home, "Content");
        LogoStand(Kit.Group(content, "Logo stand"));
        Emblem(content);
        TopBar.Energy(content, 184).At(Theme.Margin + 100, Theme.TopBar);
        Kit.IconButton(content, "gear", Theme.Blue).At(Display.Width - Theme.Margin - 36, Theme.TopBar).Clicked +=
            () => GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Setting_Show));

        var achievements = Kit.Entry(content, "trophy", "成就").At(590, EntryRow).Popping(0.16f);
        achievements.Owner.Add(new UIAchievementBtn { m_button = achievements });
        home.Add(new UIMainHome
        {
            m_uiObj = content,
            m_startButton = Kit.Button(content, "开始游戏", Theme.Green).At(375, 444).Size(420, 136),
            m_signButton = Kit.Entry(content, "calendar", "签到").At(160, EntryRow).Popping(),
            m_drawPrizeButton = Kit.Entry(content, "wheel", "幸运转盘").At(375, EntryRow).Popping(0.08f),
        });

        WheelWindow.Build(scene);
        AchievementWindow.Build(scene);

        // Its return button asks for the main home, which is already there beneath it.
        var settings = SettingsScreen.Build(scene);
        // Hides the settings directly, because asking for a state that is already current can't be
        // relied on to close them.
        settings.m_titlebar.m_returnBtn.m_button.Clicked += () => settings.Hide(null);
    }

    /// <summary>A logo keeps the language in which it was made, so another language gets a new one.</summary>
    private static void LogoStand(SceneObject stand)
    {
        Logo(stand);
        stand.Add(new LanguageWatcher(() =>
        {
            // The old logo has to go first, or two would lie on each other. All children are
            // destroyed, so nothing but the logo may be put under the stand.
            CommonHelper.DestroyChildren(stand.Transform);
            Logo(stand);
        }));
    }

    private static void Logo(IHasTransform parent)
    {
        const float Height = 960;
        var logo = Kit.Icon(parent, "logo_en").Named("Logo").At(375, Height).Size(680, 210);
        // Keys are pairs of time and value. The logo waits 0.3 s, drops from 1090 to 960 while it
        // grows from 0.6 to full size by 0.8 s, and is opaque by 0.5 s.
        var entrance = new AnimationClip("Entrance")
            .MoveY(logo, (EntranceDelay, Height + 130), (EntranceDelay + 0.5f, Height, Ease.OutBack))
            .Scale(logo, (EntranceDelay, 0.6f), (EntranceDelay + 0.5f, 1, Ease.OutBack))
            .Fade(logo, (EntranceDelay, 0), (EntranceDelay + 0.2f, 1));
        var (image, player) = (logo.Widget(), logo.Owner.Add(new AnimationPlayer()));
        logo.Owner.Add(new UILogo
        {
            m_logoImage = image,
            m_logoTypes =
            [
                new(LANGUAGE.ENGLISH, Kit.Sprite("logo_en")),
                new(LANGUAGE.SIMPLIFIED_CHINESE, Kit.Sprite("logo_sc")),
                new(LANGUAGE.TRADITIONAL_CHINESE, Kit.Sprite("logo_tc")),
            ],
            m_showAnim = player,
            m_showClip = entrance,
        });
    }

    /// <summary>Two tiles and the one that they merge into.</summary>
    private static void Emblem(IHasTransform parent)
    {
        var halo = Kit.Box(parent, Color.White.WithAlpha(0.07f), 130).Named("Emblem").At(375, 694).Size(260);
        // The small tiles pop at 0.5 and 0.6 s and the large one at 0.75 s, so the result comes
        // after its two halves. Half widths of 61 and 95 against a distance of 162 leave a gap of
        // 6 between neighbours.
        Tile(1024, 122).Offset(-162, -24).Popping(EntranceDelay + 0.2f);
        Tile(1024, 122).Offset(162, -24).Popping(EntranceDelay + 0.3f);
        Tile(2048, 190).Offset(0, 6).Popping(EntranceDelay + 0.45f);

        Image Tile(int number, float side)
        {
            var tile = Kit.Icon(halo, $"tile_{number}", side);
            TileDigits.On(tile).Text = $"{number}";
            return tile;
        }
    }
}

/*
 * Assembles the settings screen from stacked panels and passes the finished controls to UISetting,
 * which is returned so that the caller can reach the title bar. Sound, music and language controls
 * go to UISetting, while vibration and the player's name get components of their own and are
 * absent from it. Section, Caption and Row hold the shared layout. The order of creation matters,
 * since later siblings are drawn over earlier ones.
 */
namespace Zintora.Game.Scenes;

/// <summary>The settings screen: name, sound, vibration and language, each on a panel of its own.</summary>
public static class SettingsScreen
{
    private const float PanelWidth = Display.Width - 2 * Theme.Margin;
    private const int LongestName = 12;

    /// <summary>Adds the screen to a scene, hidden until <see cref="EEventType.Setting_Show"/>.</summary>
    public static UISetting Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Settings", Layer.Window);
        var content = Kit.Group(screen, "Content").Hidden();
        var fading = content.Add(new CanvasGroup());
        content.Add(new Animator { Entry = new AnimationClip("FadeIn").Fade(fading, (0, 0), (0.12f, 1, Ease.Out)) });
        Kit.Backdrop(content);
        var titlebar = TopBar.Titlebar(content, EGameStateType.Setting);

        // Tops are chosen with the heights to leave 24 units between panels: 970 - 310 = 660
        // against the next top of 636, then 326 against 302. The name panel ends at 1194 - 200 =
        // 994, again 24 above this one. A change of one height moves the rest.
        var volumes = Section(content, top: 970, height: 310);
        var switches = Section(content, top: 636, height: 310);
        var languages = Section(content, top: 302, height: 220);
        Caption(languages, "语言", 56);
        Vibration(Row(switches, 2, "震动", Kit.Switch));
        NameEditor(content);

        // One list goes to all three language choices, which makes them a single group. A list for
        // each would leave them unaware of one another.
        List<Toggle> group = [];
        return screen.Add(new UISetting
        {
            m_uiObj = content,
            m_titlebar = titlebar,
            m_musicVolume = Row(volumes, 0, "总音量", Kit.Slider).Widget(),
            m_BgmVolume = Row(volumes, 1, "音乐音量", Kit.Slider).Widget(),
            m_soundEffectVolume = Row(volumes, 2, "音效音量", Kit.Slider).Widget(),
            m_BgmSwitch = Row(switches, 0, "音乐", Kit.Switch),
            m_soundEffectSwitch = Row(switches, 1, "音效", Kit.Switch),
            m_simpleChineseBtn = Language("简体中文", -1),
            m_traditionalChineseBtn = Language("繁體中文", 0),
            m_englishBtn = Language("English", 1),
        });

        // Columns -1, 0 and 1 put the centres at -208, 0 and 208. At a width of 194 that leaves 14
        // units between buttons.
        OrvikToggle Language(string ownName, int column) =>
            Kit.Choice(languages, ownName, group).FromBottom(82, column * 208).Size(194, 80).Widget();
    }

    private static Slab Section(IHasTransform parent, float top, float height) =>
        Kit.Panel(parent, 40).Pivot(0.5f, 1).At(375, top).Size(PanelWidth, height);

    private static void Caption(IHasTransform section, string text, float fromTop) =>
        Kit.Text(section, text, 32, Theme.Ink).Aligned(TextAlign.Left).Pivot(0, 0.5f).Pin(0, 1, 38, -fromTop).Size(266, 48);

    private static T Row<T>(IHasTransform section, int row, string caption, Func<IHasTransform, T> control) where T : IHasTransform
    {
        // Rows 0, 1 and 2 lie 62, 149 and 236 below the section's top, so three fit in a height of
        // 310. Caption and control use the same distance and stay level.
        var fromTop = 62 + 87 * row;
        Caption(section, caption, fromTop);
        return control(section).Pivot(1, 0.5f).Pin(1, 1, -36, -fromTop);
    }

    /// <summary>Turns a switch into the vibration button, which keeps the look and decides for itself which side shows.</summary>
    private static void Vibration(OrvikSwitch look)
    {
        // The switch must not flip by itself on a click. Its Value is still set from the clips
        // below.
        look.Enabled = false;
        var button = look.Owner.Add(new UIVibratorBtn());
        // The state names are read from the button, so it has to exist before its animator. On and
        // Off set the switch's side at time 0, and Press only shrinks it.
        button.m_animtor = look.Owner.Add(new Animator()
            .On(button.m_normalState, new AnimationClip("On").Event(0, () => look.Value = true))
            .On(button.m_distableState, new AnimationClip("Off").Event(0, () => look.Value = false))
            .On(button.m_pressState, new AnimationClip("Press").Scale(look, (0, 0.94f))));
    }

    private static void NameEditor(IHasTransform parent)
    {
        // Created after the other panels and before the name's own, so it can dim those while the
        // name field stays above it.
        var mask = Kit.Dim(parent).Hidden();
        var section = Section(parent, top: 1194, height: 200);
        Caption(section, "名字", 52);
        var input = Kit.Input(section).FromBottom(76).Size(PanelWidth - 72, 80);
        var tips = Kit.Text(section, "", 26, Theme.Red).Aligned(TextAlign.Right).Pivot(1, 0.5f).Pin(1, 1, -38, -52).Size(440, 40);
        var editor = input.Owner.Add(new UIPlayerName
        {
            m_playerNameInput = input,
            m_illegalTips = tips,
            m_maxCharLength = LongestName,
            m_mask = mask.Owner,
        });
        // Init comes after the initializer, when the input, the tips, the length limit and the
        // mask are all in place.
        editor.Init();

        // A player who has chosen no name goes by a word of the current language.
        input.Owner.Add(new LanguageWatcher(() =>
        {
            var player = GameSaver.Instance.Recoder;
            // Has to run before the name is read, or the input would show the word of the previous
            // language.
            player.SetDefaultPlayerName();
            input.Text = player.PlayerName;
        }));
    }
}

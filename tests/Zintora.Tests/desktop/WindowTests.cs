/*
 * Checks the game process against a rehearsal of the same journey. Rehearse plays the journey on a
 * windowless TestDevice, while ClickAndNote and NotePicture store under a step's name where its
 * control lies and how the screen looks afterwards. The test then starts the game on a
 * VirtualDesktop, clicks at the stored points and waits until the window shows the stored
 * pictures. A rehearsal therefore has to come before the dictionaries are read, and its locale has
 * to agree with the LANG entry given to the process.
 */
using SkiaSharp;

namespace Zintora.Tests;

/// <summary>
/// The real program under a real X server. Each journey is first rehearsed without a window, which tells where the
/// controls are and what the window has to show.
/// </summary>
public class WindowTests : DeviceTest
{
    /// <summary>
    /// Keyed by step name. A picture shows the screen after the step, whereas the point of the same
    /// name in controls was taken before it. Rehearse adds "home" before the journey starts.
    /// </summary>
    private readonly Dictionary<string, SKBitmap> pictures = [];
    /// <summary>
    /// Centres of controls in screen pixels, valid just for the display size that was set when they
    /// were noted.
    /// </summary>
    private readonly Dictionary<string, Vector2> controls = [];

    /// <summary>
    /// Lies in the folder that most of these tests hand to the game process. The signal test takes
    /// just the file name from it, because its processes have folders of their own.
    /// </summary>
    private string SaveFile => Path.Combine(Device.DataFolder, "SaveData_1");

    [LinuxFact]
    public void APlayerOnAGermanDesktopTakesANameAndEntersALevel()
    {
        Rehearse("de-DE", game =>
        {
            ClickAndNote(game, "settings", Stage.Find("gear")!);
            ClickAndNote(game, "name", game.Find<UIPlayerName>());
            // The rehearsal types the whole name at once. The real run reaches the same text by
            // another path: "Adax", BackSpace, then 喵 pasted from the clipboard.
            game.Type("Ada喵");
            game.Press(Key.Back);
            NotePicture(game, "named");
            ClickAndNote(game, "back", game.Find<UISetting>().m_titlebar.m_returnBtn);
            ClickAndNote(game, "list", game.Find<UIMainHome>().m_startButton);
            ClickAndNote(game, "detail", game.LevelCell(1));
            ClickAndNote(game, "level", game.Find<UILevelDetail>().m_playBtn, seconds: 8);

            // The numbers are dealt by chance.
            using var canvas = new SKCanvas(pictures["level"]);
            // Clear ignores the paint's colour and makes the covered pixels transparent, which
            // takes the dealt numbers out of the expected picture.
            using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
            foreach (var box in game.Level.m_table.m_tableData.Cells.Select(cell => cell.m_cellObj!.Transform.WorldRect))
            {
                // World y grows upwards and pixel y downwards, so the box's Max supplies the top
                // edge of the rectangle and its Min the bottom edge.
                var (low, high) = (Display.ToPixels(box.Min), Display.ToPixels(box.Max));
                canvas.DrawRect(new SKRect(low.X, high.Y, high.X, low.Y), eraser);
            }
        });

        using var desktop = new VirtualDesktop();
        var copied = Path.Combine(Device.DataFolder, "clipboard.txt");
        File.WriteAllText(copied, "喵\n");
        // An X selection is served by the program that owns it, so xclip has to be running when
        // ctrl+v is pressed. With -quiet it stays in the foreground, as a process that the test
        // can hold and end.
        using var clipboard = new ChildProcess(desktop.Display, "xclip", "-quiet", "-selection", "clipboard", copied);
        using var window = new GameOnDesktop(desktop, Device.DataFolder, "LANG=de_DE.UTF-8");
        window.WaitFor(pictures["home"], "the home");
        Follow("settings", "name");
        desktop.Run("xdotool type Adax");
        desktop.Run("xdotool key BackSpace ctrl+v Escape");
        window.WaitFor(pictures["named"], "the new name");
        Follow("back", "list", "detail", "level");
        desktop.Run("xdotool key Escape");
        window.AssertEndsWell();

        // A silent recording fails at the lower bound, and one whose peak rises above 0.96 fails
        // at the upper.
        Assert.InRange(window.Sound.Max(Math.Abs), 0.1f, 0.96f);
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(Device.DataFolder, "Debug.log")));
        // This game runs in the test process on the data folder that the window's process has just
        // left, so the name must come from what that process saved. What was typed follows the
        // "Player" already in the field.
        Device.Run(game =>
        {
            game.WaitForHome();
            Assert.Equal("PlayerAda喵", game.Player.PlayerName);
        });

        void Follow(params string[] steps)
        {
            // Waiting for a step's picture before the next click keeps that click from landing on
            // a screen that does not hold its control yet.
            foreach (var step in steps)
            {
                window.Click(controls[step]);
                window.WaitFor(pictures[step], step);
            }
        }
    }

    [LinuxFact]
    public void AMinimisedGameSavesAndFallsSilentAndComesBackInAnySize()
    {
        Rehearse("zh-TW", game =>
        {
            // "home" was noted before this, at the first size. The journey visits the settings to
            // get back to a wide home, while the real run sees the wide home first and the wide
            // settings after it.
            Display.Resize(900, 600);
            ClickAndNote(game, "wide settings", Stage.Find("gear")!);
            ClickAndNote(game, "wide home", game.Find<UISetting>().m_titlebar.m_returnBtn);
        });

        using var desktop = new VirtualDesktop();
        using var window = new GameOnDesktop(desktop, Device.DataFolder, "LANG=zh_TW.UTF-8");
        window.WaitFor(pictures["home"], "the home");
        window.Process.Until(IsSounding, "the music");
        // An earlier save would satisfy the wait below at once. With the file gone, its return
        // shows that minimising the window wrote a new one.
        File.Delete(SaveFile);

        desktop.Run($"xdotool windowminimize {window.Window}");
        window.Process.Until(() => File.Exists(SaveFile) && !IsSounding(), "the pause");
        // The five numbers are gravity, x, y, width and height. The size changes while the window
        // is minimised, and the next command brings it back and gives it the focus.
        desktop.Run($"wmctrl -i -r {window.Window} -e 0,0,0,900,600");
        desktop.Run($"wmctrl -i -a {window.Window}");
        window.Process.Until(IsSounding, "the music again");
        window.WaitFor(pictures["wide home"], "the wide home");
        window.Click(controls["wide settings"]);
        window.WaitFor(pictures["wide settings"], "the wide settings");

        File.Delete(SaveFile);
        // Asks the window to close, as its close button would, so the program can still run its
        // quit step and write the save checked below.
        desktop.Run($"wmctrl -i -c {window.Window}");
        window.AssertEndsWell();
        Assert.True(File.Exists(SaveFile));

        // Holding the device is not enough, as zeros may be playing on it. The wait for the pause
        // ends as soon as either condition fails.
        bool IsSounding() => window.HoldsSoundDevice && window.Sound.Any(sample => sample != 0);
    }

    [LinuxFact]
    public void TheGameRestsWhileAnotherWindowHasTheFocusAndThenTheWheelScrollsAList()
    {
        Rehearse("en-US", game =>
        {
            ClickAndNote(game, "list", game.Find<UIAchievementBtn>());
            var list = game.Find<UIAchievement>().m_scrollGrid.Owner.Get<ScrollView>()!;
            controls["scrolled list"] = Display.ToPixels(list.Transform.WorldRect.Center);
            game.Wheel(list, notches: -2);
            // Had the list not moved, both list pictures would be alike and the last wait of the
            // real run would pass without any scrolling.
            Assert.NotEqual(0, list.Offset);
            NotePicture(game, "scrolled list");
        });

        using var desktop = new VirtualDesktop();
        using var window = new GameOnDesktop(desktop, Device.DataFolder);
        window.WaitFor(pictures["home"], "the home");
        File.Delete(SaveFile);
        // The xev window takes the focus when it opens. Leaving the using statement ends xev,
        // which gives the focus back to the game and leads to the return awaited next.
        using (new ChildProcess(desktop.Display, "xev", "-event", "button"))
            window.Process.Until(() => File.Exists(SaveFile) && !window.HoldsSoundDevice, "the pause");

        window.Process.Until(() => window.HoldsSoundDevice, "the return");
        window.Click(controls["list"]);
        window.WaitFor(pictures["list"], "the achievements");
        window.WheelDown(controls["scrolled list"], notches: 2);
        window.WaitFor(pictures["scrolled list"], "the scrolled list");
    }

    [LinuxFact]
    public void EverySignalRunsTheQuitStepAlsoWithoutSoundOrOpenGL()
    {
        // An empty journey is enough here, since "home" is the one picture needed.
        Rehearse("en-US", _ => { });
        using var desktop = new VirtualDesktop();
        // Each signal is paired with one kind of machine, so three runs cover both lists, not the
        // nine combinations. The same English home has to appear in all three.
        foreach (var (signal, machine) in new[] { ("TERM", "LANG=C"), ("INT", "SDL_AUDIO_DRIVER=none"), ("HUP", "SDL_RENDER_DRIVER=software") })
        {
            // A folder for each signal keeps the save of one round from passing for that of the
            // next.
            var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, signal)).FullName;
            using var window = new GameOnDesktop(desktop, folder, machine);
            window.WaitFor(pictures["home"], "the home");
            var save = Path.Combine(folder, Path.GetFileName(SaveFile));
            File.Delete(save);
            window.Process.Signal(signal);
            window.AssertEndsWell();
            Assert.True(File.Exists(save), signal);
        }
    }

    [LinuxFact]
    public void WithMusicAndEffectsOffNothingIsHeard()
    {
        Rehearse("en-US", game => ClickAndNote(game, "list", game.Find<UIMainHome>().m_startButton));
        // Has to be written before the process starts, so that the switches are off from its first
        // sound on.
        File.WriteAllText(Path.Combine(Device.DataFolder, StoredSettings.FileName), """{ "BGMSwitch": "0", "SoundEffectSwitch": "0" }""");

        using var desktop = new VirtualDesktop();
        using var window = new GameOnDesktop(desktop, Device.DataFolder);
        window.WaitFor(pictures["home"], "the home");
        window.Click(controls["list"]);
        window.WaitFor(pictures["list"], "the level list");
        var length = window.Sound.Length;
        // Length counts single samples, and SampleRate of them last half a second because two
        // channels share the recording. The wait lets a late click sound still reach the recording
        // before its peak is taken.
        window.Process.Until(() => window.Sound.Length > length + Mixer.SampleRate, "half a second more of the recording");
        Assert.Equal(0, window.Sound.Max(Math.Abs));
    }

    private void Rehearse(string locale, Action<GameDriver> journey)
    {
        // A device apart from Device, whose data folder goes to the real process.
        using var stage = new TestDevice { Locale = locale };
        stage.Run(game =>
        {
            game.WaitForHome();
            NotePicture(game, "home");
            journey(game);
        });
    }

    /// <summary>Notes where a control is and what a click on it leads to.</summary>
    private void ClickAndNote(GameDriver game, string name, IHasTransform control, double seconds = 2)
    {
        // Taken before the click, which may move the control or remove its screen.
        controls[name] = Display.ToPixels(control.Transform.WorldRect.Center);
        game.Click(control);
        NotePicture(game, name, seconds);
    }

    private void NotePicture(GameDriver game, string name, double seconds = 2)
    {
        // Game time runs on before the frame is built, so that transitions started by the click
        // can finish. Entering a level asks for eight seconds instead of two.
        game.Seconds(seconds);
        pictures[name] = FramePainter.Paint(FrameBuilder.Build());
    }
}

/*
 * Builds a screen from the Kit's controls with a window on top, and checks that the window keeps
 * clicks from the screen until it is closed. The two snapshots show the controls with and without
 * the window.
 */
namespace Zintora.Tests;

public class KitTests : DeviceTest
{
    [Fact]
    public void AWindowCoversTheScreenUntilItIsClosed()
    {
        var plays = 0;
        Device.RunEngine(game =>
        {
            // Filled in by the scene's builder, which runs at Stage.Load and not at Register.
            Button play = null!, close = null!;
            Stage.Register("Kit", scene =>
            {
                var screen = Kit.Screen(scene, "Screen", Layer.Screen);
                Kit.Backdrop(screen);
                Kit.BackButton(screen);
                Kit.Counter(screen, "cash").At(380, Theme.TopBar);
                Kit.Badge(Kit.Entry(screen, "trophy", "Achievements").At(165, 220), "2", Theme.Orange).Pin(1, 1, -8, -8);
                Kit.ProgressBar(screen, Theme.Gold).At(375, 900).Value = 0.6f;
                play = Kit.Button(screen, "Play", Theme.Green).At(375, 444).Size(420, 136);
                play.Clicked += () => plays++;

                var window = Kit.Window(screen, "Bonus", 900, Theme.Orange);
                Kit.Icon(Kit.Rays(window.Panel).FromTop(230), "cash", 200);
                Kit.Paragraph(window.Panel, "A sentence that is long enough to wrap, 也有中文，繁體也有。").FromTop(450);
                Kit.Slider(window.Panel).FromTop(550, -110).Value = 0.4f;
                Kit.Choice(window.Panel, "English").FromTop(550, 180).IsOn = true;
                Kit.Input(window.Panel, "Name").FromTop(650).Text = "Ada";
                Kit.AdButton(window.Panel, "Collect").FromBottom(110);
                close = window.CloseButton();
                // CloseButton only makes the button; closing the window is up to this handler.
                close.Clicked += () => window.Root.SetActive(false);
            });
            Stage.Load("Kit");
            game.Seconds(1);
            game.Snapshot("kit-window");
            // The paragraph mixes English and Chinese, so the check for purely English texts would
            // not fit.
            game.AssertTextsAreWhole(english: false);
            Assert.False(GameDriver.CanClick(play));

            game.Click(close);
            game.Click("Play");
            game.Snapshot("kit-screen");
        });
        // Exactly one play means that the click after closing got through.
        Assert.Equal(1, plays);
    }
}

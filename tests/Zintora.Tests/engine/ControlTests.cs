/*
 * Drives the toggle, slider and text field the way a player would and reads their state back.
 * Clicks, drags, key presses and typed text go through the game driver inside Device.RunEngine,
 * against controls built on a fresh canvas. Steps within a test build on each other, so an
 * expected value depends on the input that came before it.
 */
namespace Zintora.Tests;

public class ControlTests : EngineTest
{
    [Fact]
    public void GroupedTogglesExcludeEachOtherAndALoneOneFlips() => Device.RunEngine(game =>
    {
        List<Toggle> group = [];
        var canvas = NewCanvas();
        var toggles = Enumerable.Range(0, 3)
            .Select(i => canvas.Child("Toggle").At(200, 200 + 200 * i).Size(100).Add(new Toggle { Group = i < 2 ? group : null })).ToList();
        // Toggles 0 and 1 share the list, the third has none. Clicking 1 twice leaves it on, while
        // the lone toggle flips without touching the pair.
        foreach (var (clicked, expected) in new[] { (0, "100"), (1, "010"), (1, "010"), (2, "011"), (2, "010") })
        {
            game.Click(toggles[clicked]);
            Assert.Equal(expected, string.Concat(toggles.Select(toggle => toggle.IsOn ? 1 : 0)));
        }
    });

    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndABarDoesNot() => Device.RunEngine(game =>
    {
        var slider = Kit.Slider(NewCanvas());
        slider.Max = 20;
        var track = slider.Handle!.Parent!.WorldRect;
        game.ClickAt(track.At(new Vector2(0.25f, 0.5f)));
        Assert.Equal(5, slider.Value, 0.01f);
        Assert.Equal(track.Width / 4, slider.Fill!.Size.X, 0.1f);

        game.Drag(track.Center, new Vector2(5000, 0));
        slider.Interactable = false;
        // The drag ran far past the end and stopped at 20; this click would give 10 if the
        // disabled slider still listened.
        game.ClickAt(track.Center);
        Assert.Equal(20, slider.Value);
    });

    /// <summary>
    /// Steps are split at "|" and are either a Key name or text to type. In the emoji row,
    /// Backspace takes the letter with its accent, and Left and Delete treat the emoji as one
    /// character. In the length row, 7 digits plus a two-unit emoji would make 9, so the emoji is
    /// dropped whole and "8" still fits.
    /// </summary>
    [Theory]
    [InlineData("ac|Left|b|End|d|Home|Delete", "bcd")]
    [InlineData("Backspace|Delete|Left|Right|a", "a")]
    [InlineData("喵😀e\u0301|Backspace|Left|Delete", "喵")]
    [InlineData("a|Paste", "axyz")]
    [InlineData("1234567😀|89", "12345678")]
    [InlineData("a|Enter|b", "a")]
    public void AFieldEditsWholeCharacters(string keys, string expected)
    {
        Device.Customise = host => host with { ReadClipboard = () => "x\r\ny\tz" };
        Device.RunEngine(game =>
        {
            var field = Kit.Input(NewCanvas());
            field.MaxLength = 8;
            game.Click(field);
            foreach (var step in keys.Split('|'))
            {
                if (Enum.GetNames<Key>().Contains(step))
                    game.Press(Enum.Parse<Key>(step));
                else
                    game.Type(step);
            }
            Assert.Equal((expected, expected), (field.Text, field.Label.Text));
        });
    }

    [Fact]
    public void BackEndsTheEditingBeforeItReachesTheGame() => Device.RunEngine(game =>
    {
        List<string> ended = [];
        var field = Kit.Input(NewCanvas());
        field.EditingEnded += ended.Add;
        game.Click(field);
        game.Type(new string('W', 60));
        Assert.True(field.Transform.Contains(field.Caret.Position.XY));

        game.Press(Key.Back);
        Assert.False(Input.BackReleased);
        game.Press(Key.Back);
        Assert.True(Input.BackReleased);

        game.Click(field);
        game.ClickAt(Vector2.One);
        game.Click(field);
        field.Owner.SetActive(false);
        // One ending each for the Back key, the click elsewhere and the deactivation.
        Assert.Equal(3, ended.Count);
        Assert.Null(InputField.Focused);
    });
}

/*
 * Checks how pointer input reaches buttons and scroll lists: what lies on top, what counts as a
 * click, and how far a list moves. Input comes either from the game driver's gestures or straight
 * from Input.ReportButton followed by a frame. NewButton makes a 200 unit button that notes its
 * name when clicked, and AssertNoted empties those notes after comparing. Middle is the centre of
 * the 750 by 1334 screen, where buttons placed directly on a canvas lie over each other.
 */
namespace Zintora.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(375, 667);

    [Fact]
    public void AClickGoesToWhatIsDrawnOnTop() => Device.RunEngine(game =>
    {
        List<string> clicks = [];
        var (high, low) = (NewCanvas(order: 2), NewCanvas(order: 1));
        var top = NewButton(high, "top", clicks);
        NewButton(low, "older", clicks);
        var newer = NewButton(low, "newer", clicks);
        // The box covers its button and takes the pointer, so the click has to pass from the child
        // up to the button.
        Kit.Box(newer, Color.White).BlocksPointer = true;
        var group = high.Add(new CanvasGroup());

        // The changes add up from line to line. A button that is not interactable, by itself or
        // through its group, still shields what lies below; only BlocksPointer = false lets the
        // click through.
        Expect("top", () => { });
        Expect("", () => top.Interactable = false);
        Expect("", () => (top.Interactable, group.Interactable) = (true, false));
        Expect("newer", () => group.BlocksPointer = false);
        Expect("older", () => newer.Hidden());
        Expect("", () => Kit.Dim(low));

        void Expect(string clicked, Action change)
        {
            change();
            game.ClickAt(Middle);
            AssertNoted(clicked, clicks);
        }
    });

    [Fact]
    public void OnlyAPressAndReleaseOnTheSameButtonIsAClick() => Device.RunEngine(game =>
    {
        List<string> notes = [];
        var button = NewButton(NewCanvas(), "click", notes);
        button.StateChanged += state => notes.Add($"{state}");

        // The button reaches 100 units from its centre, so a release at 40 is still on it and one
        // at 200 is not.
        game.Drag(Middle, Middle + new Vector2(40, 0));
        AssertNoted("Pressed Hovered click", notes);
        game.Drag(Middle, Middle + new Vector2(200, 0));
        AssertNoted("Pressed Normal", notes);

        Input.ReportButton(Middle, isDown: true);
        game.Frames();
        // The pause cancels the press, so the release that follows is no click although it is over
        // the button.
        game.Pause(TimeSpan.FromSeconds(1));
        Input.ReportButton(Middle, isDown: false);
        game.Frames();
        AssertNoted("Pressed Hovered", notes);
    });

    [Fact]
    public void ClicksWithinOneFrameAreAllSeen() => Device.RunEngine(game =>
    {
        List<string> clicks = [];
        NewButton(NewCanvas(), "click", clicks);
        for (var i = 0; i < 4; i++)
            Input.ReportButton(Middle, isDown: i % 2 == 0);
        game.Frames();
        AssertNoted("click click", clicks);
        // Pressed and Released tell what happened during the frame, Held how it ended. The next
        // frame clears the first two.
        Assert.Equal((true, false, true), (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));
        game.Frames();
        Assert.False(Input.PointerPressed || Input.PointerReleased);
    });

    [Fact]
    public void AListScrollsWithinItsRangeAndClipsItsRows() => Device.RunEngine(game =>
    {
        List<string> clicks = [];
        var list = Kit.ScrollList(NewCanvas(), new Vector2(200, 100), spacing: 0, columns: 2);
        var rows = Enumerable.Range(0, 39).Select(i => NewButton(list.Content, $"{i}", clicks)).ToList();
        game.Frames();
        // 39 items in two columns make 20 rows of 100, or 2000. A range of 1400 leaves a view of
        // 600.
        Assert.Equal(1400, list.MaxOffset);
        // The last item stands alone in its row, in the first column.
        Assert.Equal(rows[0].Transform.Position.X, rows[38].Transform.Position.X);

        // Item 13 is in the seventh row, which begins at 600, just below the view, so its click
        // must be lost.
        game.ClickAt(rows[13].Transform.Position.XY);
        game.Click(rows[3]);
        // The drag covers one row, 100 units. It must scroll without clicking the item it began
        // on, and the list must glide on after the release.
        game.Drag(rows[4].Transform.Position.XY, rows[2].Transform.Position.XY, frames: 5);
        AssertNoted("3", clicks);
        var released = list.Offset;
        game.Seconds(2);
        Assert.InRange(released, 100, 120);
        Assert.InRange(list.Offset, released + 50, 600);

        game.Wheel(list, -100);
        Assert.Equal(1400, list.Offset);
        game.Click(rows[38]);
        game.Wheel(list, 100);
        Assert.Equal(0, list.Offset);
    });

    private static Button NewButton(IHasTransform parent, string name, List<string> clicks)
    {
        var button = new SceneObject(name, parent).Size(200).Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}

/*
 * Feeds pointer and touch events to a MouseEventMgr on a background with a blocking panel on it,
 * and checks which of them reach the background's handler. WithGestures builds the scene and puts
 * a Recorder in slot 0 of the manager, where it stands in for the handler of background gestures.
 * The tests then send events, let frames pass and read the clicks, drags and pinches that the
 * Recorder has kept.
 */
namespace Zintora.Tests;

public class GestureTests : DeviceTest
{
    private static readonly PointerEvent OnBackground = new(new Vector2(100, 600), Vector2.Zero);
    private static readonly PointerEvent OnPanel = new(new Vector2(375, 667), new Vector2(3, 4));

    [Fact]
    public void OnlyAPressAndReleaseOnTheSameBackgroundIsItsClick() => WithGestures((game, gestures, handler) =>
    {
        gestures.OnPointerDown(OnPanel);
        Assert.IsType<MouseEvent_Normal>(gestures.m_curMouseEvnet);
        gestures.OnPointerUp(OnPanel);
        gestures.OnPointerDown(OnBackground);
        gestures.OnPointerUp(OnPanel);

        gestures.OnPointerDown(OnBackground);
        gestures.OnDrag(OnPanel);
        // Two frames pass after a single drag event, yet the total below equals one delta, so a
        // movement is handed on once and not again in the next frame.
        game.Frames(2);
        Assert.Equal(EPomu2MouseState.Drag, handler.m_mouseState);
        gestures.OnPointerUp(OnBackground);
        // The zero covers three sequences: a press on the panel, a release on another object, and
        // a drag that ends where it began.
        Assert.Equal((0, OnPanel.Delta), (handler.Clicks, handler.Dragged));

        gestures.OnPointerDown(OnBackground);
        gestures.OnPointerUp(OnBackground);
        Assert.Equal(1, handler.Clicks);
        Assert.IsType<MouseEvent_Normal>(gestures.m_curMouseEvnet);
    });

    [Fact]
    public void APinchCountsFromItsSecondMovingFrameAndEndsWithAFinger() => WithGestures((game, gestures, handler) =>
    {
        gestures.OnPointerDown(OnBackground);
        Touchscreen.Report(1, Vector2.Zero, isDown: true);
        foreach (var x in (float[])[100, 110, 130, 130, 150, 145])
        {
            Touchscreen.Report(2, new Vector2(x, 0), isDown: true);
            game.Frames();
        }
        // The first finger rests at 0, so x is the distance. The step from 100 to 110 only starts
        // the pinch, and 110 to 130 counts 20. Standing still at 130 ends the count, so 130 to 150
        // starts it anew with 0 and 150 to 145 gives -5.
        Assert.Equal([0, 0, 20, 0, 0, -5], handler.Pinches);
        Assert.Equal(EPomu2MouseState.DoubleFinger, handler.m_mouseState);

        // The second finger is still down here; losing either one of the pair must end the pinch.
        Touchscreen.Report(1, Vector2.Zero, isDown: false);
        game.Frames(2);
        Assert.Equal((EPomu2MouseState.Normal, EPomu2MouseState.Normal), (handler.m_mouseState, gestures.m_curState!.m_mouseState));
    });

    private void WithGestures(Action<GameDriver, MouseEventMgr, Recorder> body) => Device.RunEngine(game =>
    {
        var background = Canvas.Cover(new SceneObject("Background"), 0).Owner;
        background.Add(new DragBackground());
        background.Child("Panel").Add(new Box { BlocksPointer = true }).Transform.Size = new Vector2(100);
        var gestures = background.Add(new MouseEventMgr());
        var handler = new Recorder();
        gestures.m_mouseEvent[0] = handler;
        game.Frames();
        body(game, gestures, handler);
    });

    private sealed class Recorder : MouseEvent_BackGround
    {
        public int Clicks { get; private set; }

        public Vector2 Dragged { get; private set; }

        public List<float> Pinches { get; } = [];

        public override void Click() => Clicks++;

        public override void Update(Vector2 moveDelta, float doubleFingerDelta)
        {
            Dragged += moveDelta;
            Pinches.Add(doubleFingerDelta);
        }
    }
}

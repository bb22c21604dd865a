/*
 * Checks placement arithmetic: anchored rectangles, changes of parent, rotations, and the
 * conversions between world, canvas and pixels. Results are compared exactly for rectangles and
 * through AssertNear, within 0.01, where rotation or scaling brings rounding. The canvas is 750 by
 * 1334 with heights counted upwards, while window pixels count downwards.
 */
namespace Zintora.Tests;

public class TransformTests : EngineTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenAnAncestorChanges() => Device.RunEngine(_ =>
    {
        var panel = NewCanvas().Child("Panel").Pivot(0, 0).At(100, 200).Size(400, 300);
        var inner = panel.Child("Inner").Stretch(10, 20, 30, 40);
        var corner = inner.Child("Corner").Pivot(1, 1).Pin(1, 1, -5, -5).Size(50);
        // The margins are left, bottom, right and top: 400 - 10 - 30 = 360 and 300 - 20 - 40 =
        // 240.
        Assert.Equal(new Rect(110, 220, 360, 240), inner.Transform.WorldRect);
        // The inner rectangle's far corner is (470, 460). Five units in and a size of 50 give a
        // start of (415, 405), which moves by 100 when the panel grows by 100.
        Assert.Equal(new Rect(415, 405, 50, 50), corner.Transform.WorldRect);

        panel.Size(500, 400);
        Assert.Equal(new Rect(515, 505, 50, 50), corner.Transform.WorldRect);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPlacementOrTheLocalOne() => Device.RunEngine(_ =>
    {
        var parent = new SceneObject("Parent").Turned(90).Transform;
        (parent.Position, parent.LocalScale) = (new Vector3(100, 0, 0), new Vector3(2));
        var (kept, moved) = (new SceneObject("Kept").Offset(100, 20).Transform, new SceneObject("Moved").Offset(5, 0).Transform);

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPlacement: false);
        // The offset from the parent is (0, 20). Turned back by 90 degrees it is (20, 0), and
        // halved by the scale (10, 0).
        AssertNear(new Vector3(10, 0, 0), kept.LocalPosition);
        AssertNear(new Vector3(0, 0, 270), kept.LocalAngles);
        AssertNear(new Vector3(0.5f), kept.LocalScale);
        // Here the local (5, 0) is kept: doubled, turned to (0, 10) and moved by 100.
        AssertNear(new Vector3(100, 10, 0), moved.Position);
        Assert.Same(moved, parent.Find("Moved"));
        // The parent may not go under its own child, which would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    });

    [Theory]
    [InlineData(30, 200, 75)]
    [InlineData(300, 10, 350)]
    [InlineData(90, 40, 0)]
    public void AnglesSurviveTheWayThroughARotation(float pitch, float yaw, float roll)
    {
        var rotation = Geometry.FromAngles(new Vector3(pitch, yaw, roll));
        var again = Geometry.FromAngles(Geometry.ToAngles(rotation));
        // At a pitch of 90 several pairs of yaw and roll describe the same rotation, so a turned
        // vector is compared instead of the angles.
        AssertNear(Vector3.Transform(new Vector3(1, 2, 3), rotation), Vector3.Transform(new Vector3(1, 2, 3), again));
    }

    [Fact]
    public void APerspectiveCameraProjectsBothWays() => Device.RunEngine(_ =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.Angles = new Vector3(0, 90, 0);
        // The camera looks along X, so the point is 10 deep and 10 up. With a view of 90 degrees
        // that is the top edge, at centre width.
        AssertNear(new Vector3(375, 1334, 10), camera.WorldToScreen(new Vector3(10, 10, 0)));
        AssertNear(new Vector3(10, 10, 0), camera.ScreenToWorld(new Vector3(375, 1334, 10)));
    });

    [Fact]
    public void AWideWindowCentresTheCanvas() => Device.RunEngine(_ =>
    {
        Display.Resize(1001, 667);
        // The height sets the scale at 667 / 1334 = 0.5. The canvas is 375 pixels wide, leaving
        // (1001 - 375) / 2 = 313 on each side.
        AssertNear(new Vector2(0, 1334), Display.ToCanvas(new Vector2(313, 0)));
        AssertNear(new Vector2(688, 667), Display.ToPixels(new Vector2(750, 0)));
    });
}

/*
 * Runs the follow camera through its opening in the engine: it rests at its start, may drift
 * during a delay, flies to its place behind the target and then follows. Build wires a camera, a
 * level and a target, and StartGame on the level sets the opening off. One test skips the level
 * and puts the camera's state machine straight into another ready state.
 */
namespace Zintora.Tests;

public class FollowCameraTests : DeviceTest
{
    /// <summary>
    /// Behind has length 1 (0.36 + 0.64), so multiplying it by a distance gives an offset of just
    /// that distance, and its negative is the direction the camera must face.
    /// </summary>
    private static readonly Vector3 Start = new(30, 20, -40), Behind = new(0, 0.6f, -0.8f);

    /// <summary>
    /// The fraction is the part of the way covered after a quarter of the flight. Type_3 moves
    /// evenly, so it is 0.25; the others start slowly, and 0.125 is 2 × 0.25², as in a quadratic
    /// ease in and out.
    /// </summary>
    [Theory]
    [InlineData(ECameraAnimType.Type_1, 0.125f)]
    [InlineData(ECameraAnimType.Type_2, 0.125f)]
    [InlineData(ECameraAnimType.Type_3, 0.25f)]
    public void TheCameraWaitsFliesInAndFollows(ECameraAnimType intro, float wayAfterAQuarter) => Device.RunEngine(game =>
    {
        var (follow, level, target) = Build(intro);
        var camera = follow.m_cam.Transform;
        game.Seconds(1);
        Assert.Equal(Start, camera.Position);

        level.StartGame();
        game.Frames();
        game.Seconds(0.75);
        var end = target.Position + Behind * follow.m_initFollowDistance;
        Near.Equal(Vector3.Lerp(Start, end, wayAfterAQuarter), camera.Position, within: 0.1f);
        game.Until(() => follow.m_isFollowing);
        Near.Equal(end, camera.Position);
        Near.Equal(-Behind, camera.Forward);

        (target.Position, follow.m_zoomMulti) = (new Vector3(50, 0, 50), 1000);
        game.Seconds(1.1);
        // A zoom factor of 1000 asks for far more than is allowed, so the distance must stop at
        // the maximum.
        Near.Equal(target.Position + Behind * follow.m_maxFollowDistance, camera.Position);
    });

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 10f)]
    public void ADelayDriftsForwardAndWithoutATargetTheFlightEndsAtTheOrigin(float delay, float drift) => Device.RunEngine(game =>
    {
        var (follow, level, _) = Build(ECameraAnimType.Type_3);
        // Takes away the target that Build has set, so the flight has nothing to end behind and
        // must finish at the origin.
        follow.SetFollowTarget(null);
        (follow.m_readyNeedDelay, follow.m_readyDelayTime) = (true, delay);
        level.StartGame();

        game.Until(() => follow.m_stateMgr!.CurrentState is CameraState_ReadyAnim);
        // Two seconds of delay move the camera 10 units along X, the way its 90 degree start angle
        // faces; a delay of 0 leaves it at Start.
        Near.Equal(Start + Vector3.UnitX * drift, follow.m_cam.Transform.Position, within: 0.1f);
        game.Seconds(4);
        Assert.Equal((true, Vector3.Zero), (follow.m_isFollowing, follow.m_cam.Transform.Position));
    });

    [Fact]
    public void ThePlainReadyStateAlsoEndsBehindTheTarget() => Device.RunEngine(game =>
    {
        var (follow, _, _) = Build(ECameraAnimType.Type_1);
        Assert.Equal(135, follow.GetAngle(Vector2.One, Vector2.Zero), 0.01);

        follow.m_stateMgr!.ChangeState(new CameraState_Ready(follow.m_cameraStateData!));
        game.Seconds(4);
        Near.Equal(follow.FollowPosition, follow.m_cam.Transform.Position, within: 0.3f);
        Near.Equal(-Behind, follow.m_cam.Transform.Forward);
    });

    /// <summary>
    /// The level gets its camera before Init runs, and the target is handed over only after it.
    /// </summary>
    private static (CameraController Follow, GameController Level, Transform Target) Build(ECameraAnimType intro)
    {
        var rig = new SceneObject("Camera");
        var follow = rig.Add(new CameraController
        {
            m_cam = rig.Add(new Camera()),
            m_camAnimType = intro,
            m_initCamPos = Start,
            m_initCamAngle = new Vector3(0, 90, 0),
            m_followDirection = Behind,
        });
        var level = new SceneObject("Level").Add(new GameController { m_followCam = follow });
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(1, 0, 2) } }.Transform;
        level.Init();
        follow.SetFollowTarget(target);
        return (follow, level, target);
    }
}

/*
 * Tests the timers of TimersManager and the camera shake by advancing game time and reading
 * counters and transforms. Timers are addressed by their callback, so the same delegate sets,
 * queries and pauses one. The shake test follows the camera through its waves, from the first kick
 * to complete rest.
 */
namespace Zintora.Tests;

public class TimerAndShakeTests : DeviceTest
{
    [Fact]
    public void TimersRepeatPauseReplaceEachOtherAndEndWithTheirOwner() => Device.RunEngine(game =>
    {
        var owner = new SceneObject("Owner");
        new SceneObject("First").Add(new TimersManager());
        // A second manager must not make timers run twice as fast or fire twice.
        new SceneObject("Duplicate").Add(new TimersManager());
        int counted = 0, endless = 0;
        Action count = () => counted++, tick = () => endless++;

        TimersManager.SetTimer(owner, 0.1f, count);
        TimersManager.SetTimer(owner, 1, 2, count);
        // All three calls use the same callback. The second replaces the first, and an interval of
        // zero is ignored, so a 1 s timer with two loops remains.
        TimersManager.SetTimer(owner, 0, count);
        TimersManager.SetLoopableTimer(owner, 1, tick);
        game.Seconds(1.5);
        Assert.Equal((1, 1u), (counted, TimersManager.RemainingLoopsCount(count)));
        // The second call is due at 2 s, half a second away.
        Assert.Equal(0.5, TimersManager.RemainingTime(count), 0.01);

        TimersManager.SetPaused(tick, true);
        game.Seconds(3);
        // By 4.5 s the counting timer has made its second call and ended, while the paused one is
        // still at 1.
        Assert.Equal((2, 1, false), (counted, endless, TimersManager.IsTimerActive(count)));
        // An endless timer reports a huge finite time, not infinity: 2 to the 32nd, the float
        // nearest to the largest uint.
        Assert.Equal(4294967296f, TimersManager.RemainingTime(tick));

        TimersManager.SetPaused(tick, false);
        // Destroying the owner ends its timers, though the callback itself would still work.
        owner.DestroyNow();
        game.Seconds(2);
        Assert.Equal((1, false), (endless, TimersManager.IsTimerActive(tick)));
    });

    [Fact]
    public void ALongFrameDelaysCallsButLosesNone() => Device.RunEngine(game =>
    {
        var calls = 0;
        var manager = new SceneObject("Timers").Add(new TimersManager());
        TimersManager.AddTimers(manager, [new Game.Timer(0.001f, 3, null) { m_Event = () => calls++ }]);
        game.Frames();
        // One frame is longer than all three intervals of 0.001 s, yet it makes one call. The
        // other two follow in later frames.
        Assert.Equal(1, calls);
        game.Frames(5);
        Assert.Equal(3, calls);
    });

    [Fact]
    public void EachWaveOfAShakeSwingsOutAndComesToRest() => Device.RunEngine(game =>
    {
        var camera = new SceneObject("Camera");
        var shake = camera.Add(new SpringCameraShake { rotSpeed = new Vector3(0, 0, 90) });
        var waves = camera.Add(new CameraShakeManager());
        waves.AddCameraShake(shake);
        waves.doShake(3);

        // The first step covers 0.02 s at nine tenths of the starting speeds.
        var kick = new Vector3(0, 1.8f, 0);
        // The same kick in every wave shows that each starts again at full speed. The angle is 90
        // * 0.02 * 0.9 = 1.62.
        for (var wave = 0; wave < 3; wave++)
        {
            game.Until(() => camera.Transform.LocalPosition != Vector3.Zero);
            Near.Equal(kick, camera.Transform.LocalPosition);
            Near.Equal(new Vector3(0, 0, 1.62f), camera.Transform.LocalAngles);
            // Position and rotation must return to exactly zero; otherwise the wait at the top
            // would take the remainder for the next wave.
            game.Until(() => camera.Transform.LocalPosition == Vector3.Zero && camera.Transform.LocalRotation.IsIdentity);
        }
        game.Frames(5);
        Assert.True(waves.isAllDone());
    });
}

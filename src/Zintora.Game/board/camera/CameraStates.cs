/*
 * Gives each phase of the camera its behaviour: what happens on entry, and what happens on each
 * update. The states hold only their own timing and poses; they reach the camera and the target
 * through the shared CameraStateData and the settings through its controller. They don't switch to
 * one another themselves but change what the conditions read, such as m_readyNeedDelay or the
 * intro move's m_isMoving.
 */
namespace Zintora.Game;

/// <summary>The base of the follow camera's states.</summary>
public class CameraStateBase(CameraStateData stateData) : StateBase(stateData)
{
    protected readonly CameraStateData m_stateData = stateData;

    protected CameraController Controller => m_stateData.m_camCtrl;

    protected Transform CameraTransform => m_stateData.m_followCam.Transform;
}

/// <summary>Waits at the start pose.</summary>
public sealed class CameraState_Init(CameraStateData stateData) : CameraStateBase(stateData)
{
    protected override void EnterStateInherit()
    {
        m_stateData.SetCameraPosition(Controller.m_initCamPos, lookAtTarget: true);
        // Set after the position, since placing the camera may also turn it to the target; the
        // configured angle has the last word.
        m_stateData.SetCameraAngle(Controller.m_initCamAngle);
    }
}

/// <summary>Drifts forward until the delay is over.</summary>
public sealed class CameraState_Delay(CameraStateData stateData) : CameraStateBase(stateData)
{
    private float elapsed, length;
    private Vector3 start, end;

    protected override void EnterStateInherit()
    {
        (elapsed, length, start) = (0, Controller.m_readyDelayTime, CameraTransform.Position);
        // The end is fixed on entry, along the heading of that moment. With a delay of 2 seconds
        // and a drift of 10, the camera is 2.5 units along after half a second.
        end = start + Controller.m_moveForwardOnDelay * CameraTransform.Forward;
    }

    protected override void UpdateInherit()
    {
        elapsed += Clock.DeltaTime;
        // The first update past the length moves nothing and clears the flag instead, which is
        // what CameraStateCondition_DelayFinsihed waits for.
        if (elapsed <= length)
            CameraTransform.Position = Vector3.Lerp(start, end, CameraAnim.Progress(elapsed, length));
        else
            Controller.m_readyNeedDelay = false;
    }
}

/// <summary>Plays the intro move.</summary>
public sealed class CameraState_ReadyAnim(CameraStateData stateData) : CameraStateBase(stateData)
{
    protected override void EnterStateInherit()
    {
        // Play reads the end position, the target and the times, so they must be filled in first.
        Controller.InitCameraAnim();
        Controller.OnCameraReadyAnim();
    }
}

/// <summary>A plain alternative to the intro move: straight to the follow position, turning to the target on the way.</summary>
public sealed class CameraState_Ready(CameraStateData stateData) : CameraStateBase(stateData)
{
    private Vector3 startAngles, targetAngles;
    private bool isLookingAtTarget;

    protected override void EnterStateInherit()
    {
        // Both ends of the move are fixed here; a target that walks on meanwhile doesn't shift the
        // end.
        m_stateData.SetTargetPosition(Controller.FollowPosition, Controller.m_readyMoveTime);
        (startAngles, isLookingAtTarget) = (CameraTransform.LocalAngles, false);

        // The camera is turned for a moment, to read the angles off as its parent sees them.
        if (m_stateData.m_targetTf is { } target)
            CameraTransform.Rotation = Geometry.LookRotation(target.Position - Controller.FollowPosition);
        var turn = CameraTransform.LocalAngles - startAngles;
        // Each axis turns by at most 180 degrees. From 350 to 10 the raw turn is -340, which
        // becomes 20, so the camera heads for 370 rather than back through 180.
        targetAngles = startAngles + new Vector3(ShortWay(turn.X), ShortWay(turn.Y), ShortWay(turn.Z));
        // Puts the camera back, so that the turn starts from the pose it had on entry.
        CameraTransform.LocalAngles = startAngles;

        static float ShortWay(float degrees) => MathF.IEEERemainder(degrees, 360);
    }

    protected override void UpdateInherit()
    {
        // Moves first, with the flag from the last update: once the target has been in view,
        // CameraMoveToTarget also does the turning.
        m_stateData.CameraMoveToTarget(isLookingAtTarget);
        if (isLookingAtTarget)
            return;

        CameraTransform.LocalAngles = Vector3.Lerp(startAngles, targetAngles, m_stateData.MoveProgress);
        // Without a target this stays false and the angles stay as they were on entry, as the
        // planned turn is zero.
        isLookingAtTarget = m_stateData.m_targetTf is { } target && CameraAnim.Faces(CameraTransform, target.Position);
    }
}

/// <summary>Follows the target for good.</summary>
public sealed class CameraState_Follow(CameraStateData stateData) : CameraStateBase(stateData)
{
    protected override void EnterStateInherit() => Controller.m_isFollowing = true;

    protected override void UpdateInherit()
    {
        if (Controller.m_isFollowing)
            Controller.CameraFollow();
    }
}

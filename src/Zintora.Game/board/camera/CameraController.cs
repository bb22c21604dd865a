/*
 * Runs the camera of a round as a small state machine: start pose, optional drift, intro move,
 * then follow. Init must come first, since it loads the distances and builds the states, and
 * OnLateFrame does nothing until it has. The states call back into this controller to set up and
 * play the intro move and to follow the target. They share the target and the camera through
 * m_cameraStateData, while m_readyNeedDelay and the move's m_isMoving decide when one state gives
 * way to the next.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>A camera that waits at a start pose, flies in behind its target when play starts, and then follows it.</summary>
public class CameraController : Component
{
    public required Camera m_cam;

    /// <summary>The kind of intro move to make when <see cref="m_camAnim"/> is not set.</summary>
    public ECameraAnimType m_camAnimType = ECameraAnimType.Type_3;

    public CameraAnim? m_camAnim;
    public Vector3 m_initCamPos, m_initCamAngle;
    public float m_initFollowDistance = 15, m_maxFollowDistance = 50, m_zoomDelta = 10, m_zoomTime = 1;
    public int m_zoomMulti = 10;

    /// <summary>From the target to the camera, for each unit of distance.</summary>
    public Vector3 m_followDirection;

    /// <summary>
    /// Set when the follow state is entered; clearing it later holds the camera still without
    /// leaving that state.
    /// </summary>
    public bool m_isFollowing;

    /// <summary>Lets the camera drift forward for a while before the intro move.</summary>
    public bool m_readyNeedDelay;

    public float m_readyDelayTime, m_moveForwardOnDelay = 10, m_readyMoveTime = 3, m_readyRotateTime = 1;

    private float m_followDistance, m_targetFollowDistance, m_lastTargetFollowDistance;
    private float m_zoomSpeed, m_zoomDistance, m_zoomOffset;
    private CameraStateBase? m_cameraState_init, m_cameraState_delay, m_cameraState_readyAnim, m_cameraState_follow;

    /// <summary>
    /// Reads as null once the target's owner is no longer alive, so the null checks here also cover
    /// a destroyed target.
    /// </summary>
    public Transform? m_targetTf { get => field is { Owner.IsAlive: true } ? field : null; private set; }

    public CameraStateData? m_cameraStateData { get; private set; }

    public StateMgrBase? m_stateMgr { get; private set; }

    /// <summary>The origin while there is no target.</summary>
    public Vector3 FollowPosition => m_targetTf == null ? Vector3.Zero : m_targetTf.Position + m_followDirection * m_followDistance;

    /// <summary>The distance to zoom to. Reading it after a change also sets the speed that gets there in <see cref="m_zoomTime"/>.</summary>
    public float TargetFollowDistance
    {
        get
        {
            // With no target the zoom is 0, which makes the result m_initFollowDistance.
            m_zoomDistance = m_targetTf == null ? 0 : m_zoomDelta * m_zoomMulti;
            // The outer Max lets the initial distance win over a smaller maximum. With 15, a
            // maximum of 50 and a zoom of 10 * 10, 115 is cut to 50.
            m_targetFollowDistance = Math.Max(m_initFollowDistance, Math.Min(m_initFollowDistance + m_zoomDistance, m_maxFollowDistance));
            m_zoomOffset = Math.Abs(m_targetFollowDistance - m_lastTargetFollowDistance);
            // The speed comes from the change between two targets, not from the current distance:
            // from 15 to 50 in 1 second gives 35 a second. Changes up to 0.1 keep the old
            // reference, so small ones add up until they count.
            if (m_zoomOffset > 0.1f)
                (m_lastTargetFollowDistance, m_zoomSpeed) = (m_targetFollowDistance, m_zoomOffset / m_zoomTime);
            return m_targetFollowDistance;
        }
    }

    public virtual void Init()
    {
        // A move that is already set is kept. An unknown type gives null, and the ready state then
        // passes straight on to following.
        m_camAnim ??= CameraAnim.CreateCameraAnim(m_camAnimType, m_cam.Owner);
        m_initFollowDistance = ExcelConstantHelper.GetFloatData(EExcelConstantID.CAMARA_INIT_DISTANCE);
        m_maxFollowDistance = ExcelConstantHelper.GetFloatData(EExcelConstantID.CAMARA_MAX_DISTANCE);
        m_zoomDelta = ExcelConstantHelper.GetFloatData(EExcelConstantID.CAMARA_ZOOM_DELTA);

        var data = m_cameraStateData = new CameraStateData(this);
        m_cameraState_init = new CameraState_Init(data);
        m_cameraState_delay = new CameraState_Delay(data);
        m_cameraState_readyAnim = new CameraState_ReadyAnim(data);
        m_cameraState_follow = new CameraState_Follow(data);
        // Once play starts with m_readyNeedDelay set, both of these conditions hold; the one for
        // the drift is listed first.
        m_cameraState_init.SetConditions(new()
        {
            [new CameraStateCondition_GameStartInDelay(data)] = m_cameraState_delay,
            [new CameraStateCondition_GameStart(data)] = m_cameraState_readyAnim,
        });
        m_cameraState_delay.SetConditions(new() { [new CameraStateCondition_DelayFinsihed(data)] = m_cameraState_readyAnim });
        m_cameraState_readyAnim.SetConditions(new() { [new CameraStateCondition_ReadyAnim(data)] = m_cameraState_follow });

        m_stateMgr = new StateMgrBase(data);
        m_stateMgr.StartState(m_cameraState_init);
    }

    public void SetFollowTarget(Transform? target)
    {
        (m_targetTf, m_followDistance) = (target, m_initFollowDistance);
        // The state data keeps its own copy of the target, taken when Init creates it, so later
        // changes have to be passed on here.
        m_cameraStateData?.SetTarget(target);
    }

    public void CameraFollow()
    {
        if (m_targetTf == null)
            return;

        // This read comes before the step is worked out, because the getter may renew m_zoomSpeed.
        var gap = TargetFollowDistance - m_followDistance;
        var step = m_zoomSpeed * Clock.DeltaTime;
        // The last step is cut to the gap, so the camera can't swing past the target distance:
        // with a gap of 0.3 and a step of 0.8 it moves 0.3.
        m_followDistance += Math.Abs(gap) > step ? Math.Sign(gap) * step : gap;
        m_cam.Transform.Position = FollowPosition;
        m_cam.Transform.LookAt(m_targetTf.Position);
    }

    /// <summary>The heading in the world, in degrees, of a stroke on the screen.</summary>
    public float GetAngle(Vector2 curPos, Vector2 prePos) =>
        float.RadiansToDegrees(MathF.Atan2(curPos.X - prePos.X, curPos.Y - prePos.Y)) + m_cam.Transform.Angles.Y;

    /// <summary>
    /// The end position is fixed here from the target's present place, so this has to run before
    /// Play, which works out the end rotation from it.
    /// </summary>
    public void InitCameraAnim()
    {
        if (m_camAnim == null)
            return;
        (m_camAnim.m_lookAtTf, m_camAnim.m_camEndPos) = (m_targetTf, FollowPosition);
        (m_camAnim.m_camMoveTime, m_camAnim.m_camRotateTime) = (m_readyMoveTime, m_readyRotateTime);
    }

    public void OnCameraReadyAnim()
    {
        if (m_readyNeedDelay)
            StartRoutine(PlayAfterDelay());
        else
            PlayCamAnim();
    }

    public void PlayCamAnim()
    {
        Debugger.LogDebug("播放摄像机动画");
        m_camAnim?.Play();
    }

    protected override void OnLateFrame() => m_stateMgr?.Update();

    private IEnumerator PlayAfterDelay()
    {
        // m_readyNeedDelay stays set during the wait, which keeps CameraStateCondition_ReadyAnim
        // from taking a move that hasn't begun for one that is over.
        yield return Wait.Seconds(m_readyDelayTime);
        PlayCamAnim();
        m_readyNeedDelay = false;
    }
}

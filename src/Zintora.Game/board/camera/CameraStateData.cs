namespace Zintora.Game;

/// <summary>What the follow camera's states share: the controller, its target and one straight move of the camera.</summary>
public sealed class CameraStateData(CameraController controller) : StateDataBase
{
    public readonly CameraController m_camCtrl = controller;
    public readonly Camera m_followCam = controller.m_cam;

    private Vector3 m_camFromPos, m_camToPos;
    private float m_movedTime, m_needMoveTime;

    public Transform? m_targetTf { get => field is { Owner.IsAlive: true } ? field : null; private set; } = controller.m_targetTf;

    public float MoveProgress => CameraAnim.Progress(m_movedTime, m_needMoveTime);

    public void SetTarget(Transform? target) => m_targetTf = target;

    /// <summary>Plans a move from where the camera stands.</summary>
    public void SetTargetPosition(Vector3 pos, float moveTime) =>
        (m_camFromPos, m_camToPos, m_movedTime, m_needMoveTime) = (m_followCam.Transform.Position, pos, 0, moveTime);

    /// <summary>Runs one frame of the planned move.</summary>
    public void CameraMoveToTarget(bool lookAtTarget)
    {
        if (m_movedTime > m_needMoveTime)
            return;
        SetCameraPosition(Vector3.Lerp(m_camFromPos, m_camToPos, MoveProgress), lookAtTarget);
        m_movedTime += Clock.DeltaTime;
    }

    public void SetCameraPosition(Vector3 pos, bool lookAtTarget)
    {
        m_followCam.Transform.Position = pos;
        if (lookAtTarget && m_targetTf != null)
            m_followCam.Transform.LookAt(m_targetTf.Position);
    }

    public void SetCameraAngle(Vector3 angles) => m_followCam.Transform.Angles = angles;
}

namespace Zintora.Game;

public enum ECameraAnimType { Type_1, Type_2, Type_3 }

/// <summary>An intro move: takes its object to an end position, where it faces a point.</summary>
public abstract class CameraAnim : Component
{
    /// <summary>When set, these take the place of <see cref="m_camEndPos"/> and <see cref="m_lookAtPos"/>.</summary>
    public Transform? m_camEndPosTf, m_lookAtTf;

    public Vector3 m_camEndPos, m_lookAtPos;
    public float m_camMoveTime, m_camRotateTime;

    protected Vector3 m_camStartPos;
    protected Quaternion m_camStartRotation, m_camEndRotation, m_lookAtRotation;

    public bool m_isMoving { get; protected set; }

    public static CameraAnim? CreateCameraAnim(ECameraAnimType type, SceneObject obj) => type switch
    {
        ECameraAnimType.Type_1 => obj.Add(new CameraAnim_1()),
        ECameraAnimType.Type_2 => obj.Add(new CameraAnim_2()),
        ECameraAnimType.Type_3 => obj.Add(new CameraAnim_3()),
        _ => null,
    };

    public void Play()
    {
        if (m_isMoving)
            return;

        (m_camStartPos, m_camStartRotation) = (Transform.Position, Transform.Rotation);
        m_lookAtPos = m_lookAtTf?.Position ?? m_lookAtPos;
        m_camEndPos = m_camEndPosTf?.Position ?? m_camEndPos;
        m_camEndRotation = Geometry.LookRotation(m_lookAtPos - m_camEndPos);
        m_lookAtRotation = Geometry.LookRotation(m_lookAtPos - m_camStartPos);
        PlayAnim();
    }

    public abstract void Stop();

    /// <summary>How much of a span of time has passed, from 0 to 1. An empty span is over at once.</summary>
    internal static float Progress(float elapsed, float length) => elapsed >= length ? 1 : Math.Max(0, elapsed / length);

    /// <summary>Whether a camera looks at a point, to a tenth of a degree.</summary>
    internal static bool Faces(Transform camera, Vector3 point) => Geometry.Angle(camera.Forward, point - camera.Position) < 0.1f;

    protected abstract void PlayAnim();
}

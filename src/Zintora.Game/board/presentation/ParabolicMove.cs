namespace Zintora.Game;

/// <summary>Throws its object along a parabola to a point.</summary>
public sealed class ParabolicMove : Component
{
    public required float m_moveTime;

    /// <summary>Vertical acceleration; negative is down.</summary>
    public float m_fly_g = -25;

    /// <summary>The share of the start speed that is lost, so that the throw falls short.</summary>
    public float m_fly_drag;

    public Action? m_onFlyDone, m_onFlyStart;
    public Vector3 m_fromPos, m_toPos;
    public Vector3 m_speed;
    public float m_time;
    public Vector3 m_gravity;
    public Vector3 m_newPos;
    public bool m_isFlying;
    public bool m_isLocal;

    /// <summary>The world position in each frame of the flight.</summary>
    public readonly List<Vector3> m_track = [];

    public void Play(Vector3 targetPos, bool isLocal)
    {
        m_track.Clear();
        (m_time, m_isLocal) = (0, isLocal);
        (m_fromPos, m_toPos) = (isLocal ? Transform.LocalPosition : Transform.Position, targetPos);
        m_speed = GetStartSpeed(m_moveTime, m_fromPos, m_toPos);
        m_isFlying = true;
        m_onFlyStart?.Invoke();
    }

    public Vector3 GetStartSpeed(float totalTime, Vector3 pointA, Vector3 pointB) =>
        ((pointB - pointA) / totalTime - Vector3.UnitY * (m_fly_g * totalTime / 2)) * (1 - m_fly_drag);

    protected override void OnCreate() => m_fromPos = Transform.Position;

    protected override void OnFrame()
    {
        if (!m_isFlying)
            return;

        if (m_time >= m_moveTime)
        {
            m_isFlying = false;
            m_onFlyDone?.Invoke();
            return;
        }

        m_time += Clock.DeltaTime;
        m_gravity = Vector3.UnitY * (m_fly_g * m_time * m_time / 2);
        m_newPos = m_fromPos + m_speed * m_time + m_gravity;
        if (m_isLocal)
            Transform.LocalPosition = m_newPos;
        else
            Transform.Position = m_newPos;
        m_track.Add(Transform.Position);
    }
}

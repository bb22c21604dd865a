namespace Zintora.Game;

/// <summary>An item on its curved way to a counter.</summary>
public class UIFlyItem : Component
{
    public required UIItem m_item;
    public ParticleEmitter? m_ps1, m_ps2, m_ps_expaned;
    public Trail? m_tr;

    /// <summary>From seconds flown to the share of the way done. Each flight picks one, and lasts as long as it does.</summary>
    public required List<Curve> m_posCurves;

    /// <summary>How far along the straight line the curve's control point sits, and how far to its left.</summary>
    public float m_posCenterOffset = 0.1f, m_posOffsetLength = 100;

    /// <summary>Seconds that the item stays after its arrival, for its particles and trail to fade.</summary>
    public float m_destroyTime = 1;

    private Vector3 m_startPos, m_offsetPosition, m_endPos;
    private Curve? m_curve;
    private float m_curSeconds;
    private Action? m_finish;
    private bool m_isFinish;

    private Transform m_rectTf => Transform;

    public static Vector3 BezierGetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = Math.Clamp(t, 0, 1);
        return (1 - u) * (1 - u) * p0 + 2 * u * (1 - u) * p1 + u * u * p2;
    }

    public Vector3 GetPosition(float t) => BezierGetPoint(m_startPos, m_offsetPosition, m_endPos, t);

    public void Init(ObjItem item, Vector3 start, Vector3 end, Action? finish)
    {
        (m_startPos, m_endPos, m_finish) = (start, end, finish);
        var line = end - start;
        m_offsetPosition = start + line * m_posCenterOffset + new Vector3(-line.Y, line.X, 0).Normalized * m_posOffsetLength;
        m_item.SetData(item);
        m_curSeconds = 0;
        m_curve = m_posCurves[Rng.Range(0, m_posCurves.Count)];
        m_rectTf.Position = GetPosition(m_curve.Evaluate(0));
    }

    protected override void OnFrame()
    {
        if (m_curve == null || m_isFinish)
            return;

        m_curSeconds += Clock.DeltaTime;
        if (m_curSeconds < m_curve.Duration)
            m_rectTf.Position = GetPosition(m_curve.Evaluate(m_curSeconds));
        else
            Arrive();
    }

    private void Arrive()
    {
        m_rectTf.Position = m_endPos;
        m_isFinish = true;
        try
        {
            m_finish?.Invoke();
        }
        finally
        {
            // An action that fails must leave no icon hanging over the counter.
            FadeAway();
        }
    }

    private void FadeAway()
    {
        m_item.Hide(null);
        m_ps1?.Owner.SetActive(false);
        m_ps2?.Stop();
        m_ps_expaned?.Stop();
        m_tr?.IsEmitting = false;
        _ = new CommonTimer(m_destroyTime, null, false, () =>
        {
            if (IsAlive)
                Owner.Destroy();
        });
    }
}

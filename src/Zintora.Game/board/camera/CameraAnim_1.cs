namespace Zintora.Game;

/// <summary>An eased flight that first turns to the point as seen from the start, then to it as seen from the end.</summary>
public class CameraAnim_1 : CameraAnim
{
    private Tween? m_seq;

    /// <summary>Seconds into the flight at which the second turn begins.</summary>
    protected virtual float SecondTurnTime => m_camRotateTime;

    /// <summary>Holds the flight where it is; it still counts as moving.</summary>
    public override void Stop() => m_seq?.Stop();

    protected override void PlayAnim()
    {
        var length = Math.Max(m_camMoveTime, SecondTurnTime);
        m_isMoving = true;
        m_seq = Tween.Run(this, length, share => Place(share * length), Ease.Linear);
        m_seq.Completed += () => (m_isMoving, m_seq) = (false, null);
    }

    /// <summary>Quadratic at both ends.</summary>
    private static float Eased(float elapsed, float length) =>
        Progress(elapsed, length) is var t && t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    private void Place(float time)
    {
        Transform.Position = Vector3.Lerp(m_camStartPos, m_camEndPos, Eased(time, m_camMoveTime));
        Transform.Rotation = time < SecondTurnTime
            ? Quaternion.Slerp(m_camStartRotation, m_lookAtRotation, Eased(time, m_camRotateTime))
            : Quaternion.Slerp(m_lookAtRotation, m_camEndRotation, Eased(time - SecondTurnTime, m_camMoveTime - SecondTurnTime));
    }
}

/// <summary>The same flight with a rest between its two turns.</summary>
public sealed class CameraAnim_2 : CameraAnim_1
{
    public float m_keepLookingTime;

    protected override float SecondTurnTime => m_camRotateTime + m_keepLookingTime;
}

/*
 * Flies the camera at constant speed, working out every frame's pose from the start pose that Play
 * records before it calls PlayAnim. Stop only clears m_isMoving, which ends the move where it
 * stands.
 */
namespace Zintora.Game;

/// <summary>An even flight that turns towards the point until it has it in view, and keeps it there.</summary>
public sealed class CameraAnim_3 : CameraAnim
{
    private float m_camMovedTime;
    private bool m_isLookingTarget;

    public override void Stop() => m_isMoving = false;

    protected override void PlayAnim() => (m_isLookingTarget, m_camMovedTime, m_isMoving) = (false, 0, true);

    protected override void OnFrame()
    {
        m_isMoving &= m_camMovedTime <= m_camMoveTime;
        if (!m_isMoving)
            return;

        m_camMovedTime += Clock.DeltaTime;
        var progress = Progress(m_camMovedTime, m_camMoveTime);
        Transform.Position = Vector3.Lerp(m_camStartPos, m_camEndPos, progress);

        var toPoint = m_lookAtPos - Transform.Position;
        // The weight grows with progress, so at half time the turn is half done; once Faces has
        // held, it stays 1.
        Transform.Rotation = Quaternion.Slerp(m_camStartRotation, Geometry.LookRotation(toPoint), m_isLookingTarget ? 1 : progress);
        m_isLookingTarget |= Faces(Transform, m_lookAtPos);
    }
}

/*
 * Keeps a target position for the camera and one for its parent, and moves both towards them a
 * little each frame. Init takes the starting positions as targets and must succeed before
 * OnLateFrame moves anything. OnDragMove shifts the parent's target over the ground, and
 * OnTwoMouseMove places the camera's target at a new distance.
 */
namespace Zintora.Game;

/// <summary>A camera over a ground plane that glides to where drags and pinches send it.</summary>
public class SceneCamera : UIBase
{
    /// <summary>What pans. The camera sits under it and zooms.</summary>
    public Transform? m_cameraParent;
    public Camera? m_camera;
    public bool m_isMoving;

    // The share of the remaining way that each covers in a frame.
    public float m_cameraParentDownSpeed = 0.1f;
    public float m_cameraDownSpeed = 0.1f;

    public float m_maxDragDeltaSpeed = 50;
    public float m_moveSpeed = 1;

    // The pan area, as x and z.
    public Vector2 m_moveRangeMin = new(-100);
    public Vector2 m_moveRangeMax = new(100);

    public float m_mouseScrollWheel = 1;
    public float m_mobileMouseScrollWheel = 1;

    /// <summary>The smallest and the largest distance.</summary>
    public Vector2 m_zLimit = new(10, 100);

    private bool m_isInit;
    private Vector3 m_cameraParentTargetPosition;
    private Vector3 m_cameraTargetPosition;
    private float m_targetZDistance;

    public virtual void Init()
    {
        // Without both transforms m_isInit stays false, so a later call can still succeed; after
        // that, further calls change nothing.
        if (m_isInit || m_cameraParent == null || m_camera == null)
            return;
        m_isInit = true;
        (m_cameraParentTargetPosition, m_cameraTargetPosition) = (m_cameraParent.LocalPosition, m_camera.Transform.LocalPosition);
        m_targetZDistance = Vector3.Distance(m_cameraParentTargetPosition, m_cameraTargetPosition);
    }

    public void OnDragMove(float delta_x, float delta_y)
    {
        if (m_camera == null)
            return;

        var limit = new Vector2(m_maxDragDeltaSpeed);
        // Each axis is limited by itself, and the sign is turned so that the view moves against
        // the drag.
        var move = -Vector2.Clamp(new Vector2(delta_x, delta_y), -limit, limit);
        // Turns the screen direction by the camera's yaw. At a yaw of 90, a drag of (0, -10) gives
        // the move (0, 10) and the direction (10, 0), which is along world x.
        var direction = Vector2.Transform(move, Matrix3x2.CreateRotation(float.DegreesToRadians(-m_camera.Transform.Angles.Y)));
        var target = m_cameraParentTargetPosition;
        // The target itself is clamped, so dragging on past an edge builds up nothing that must be
        // dragged back. The vector's Y holds the world's z.
        var ground = Vector2.Clamp(new Vector2(target.X, target.Z) + direction * m_moveSpeed * Clock.DeltaTime, m_moveRangeMin, m_moveRangeMax);
        m_cameraParentTargetPosition = new Vector3(ground.X, target.Y, ground.Y);
    }

    public void OnTwoMouseMove(float distanceDelta)
    {
        if (distanceDelta == 0 || m_cameraParent == null || m_camera == null)
            return;

        m_targetZDistance = Math.Clamp(m_targetZDistance + m_mobileMouseScrollWheel * distanceDelta, m_zLimit.X, m_zLimit.Y);
        var angles = m_camera.Transform.Angles;
        var pitch = MathF.SinCos(float.DegreesToRadians(angles.X));
        // The bearing points backwards from the view, which puts the camera behind what it looks
        // at. With a pitch of 45, a yaw of 0 and a distance of 10, the offset is about (0, 7.07,
        // -7.07), before the parent's height is added.
        var bearing = MathF.SinCos(float.DegreesToRadians(-90 - angles.Y));
        m_cameraTargetPosition = new Vector3(pitch.Cos * bearing.Cos, pitch.Sin, pitch.Cos * bearing.Sin) * m_targetZDistance
            + Vector3.UnitY * m_cameraParent.LocalPosition.Y;
    }

    protected override void OnLateFrame()
    {
        if (m_isInit && m_cameraParent != null && m_camera != null)
        {
            // The single | runs both glides in each frame; with || the camera would wait until its
            // parent had arrived.
            m_isMoving = Glide(m_cameraParent, m_cameraParentTargetPosition, m_cameraParentDownSpeed)
                | Glide(m_camera.Transform, m_cameraTargetPosition, m_cameraDownSpeed);
        }
    }

    private static bool Glide(Transform transform, Vector3 target, float share)
    {
        // Covering a share of the way never quite arrives.
        const float Arrived = 1e-3f;
        if (Vector3.Distance(transform.LocalPosition, target) < Arrived)
            return false;
        transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, target, share);
        return true;
    }
}

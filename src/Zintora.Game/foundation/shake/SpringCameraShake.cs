namespace Zintora.Game;

/// <summary>Shakes its object around its local origin on two damped springs: one along an axis, one about an axis.</summary>
public sealed class SpringCameraShake : Component
{
    private const float cminPos = 0.001f, cminRot = 0.001f;

    /// <summary>A shake whose settings are taken over on the first frame.</summary>
    public SpringCameraShake? copyFromOther;

    /// <summary>The axis and the speed that a shake starts with; for the rotation in degrees.</summary>
    public Vector3 posSpeed = new(0, 100, 0), rotSpeed;

    /// <summary>The spring constants. Left at 0, they follow from the speeds.</summary>
    public float Hooke, HookeRot;

    public float posDamping = 0.9f, rotDamping = 0.9f;
    public bool shakeOnStart;
    public float delay;

    private Vector3 posSpeed0, rotSpeed0, axis, axisRot;
    private float delay0, curPos, curRot, curPosSpeed, curRotSpeed, curDelay;
    private bool posover = true, rotover = true;

    public static int randSign() => Rng.Value < 0.5f ? 1 : -1;

    public bool isDone() => posover && rotover;

    public void doShake()
    {
        curDelay = delay;
        (axis, axisRot) = (posSpeed.Normalized, rotSpeed.Normalized);
        (curPosSpeed, curRotSpeed) = (posSpeed.Length(), rotSpeed.Length());
        curPos = curRot = 0;
        posover = rotover = false;
    }

    public void doShake(Vector3 speed, float hooke, Vector3 rotspeed, float hookerot)
    {
        (posSpeed, Hooke, rotSpeed, HookeRot) = (speed, hooke, rotspeed, hookerot);
        doShake();
    }

    /// <summary>Shakes along and about random axes.</summary>
    public void doRandomShake(float speed, float hooke, float rotspeed, float hookerot) =>
        doShake(RandomDirection() * speed, hooke, RandomDirection() * rotspeed, hookerot);

    /// <summary>Shakes as configured, either way round, with the speeds and the delay scaled at random.</summary>
    public void doRandomShake(float minScale, float maxScale)
    {
        posSpeed = posSpeed0 * randSign() * Rng.Range(minScale, maxScale);
        rotSpeed = rotSpeed0 * randSign() * Rng.Range(minScale, maxScale);
        if (delay0 > 0)
            delay = delay0 * Rng.Range(minScale, maxScale);
        doShake();
    }

    public void CopyFrom(SpringCameraShake other)
    {
        (posSpeed, Hooke, posDamping) = (other.posSpeed, other.Hooke, other.posDamping);
        (rotSpeed, HookeRot, rotDamping) = (other.rotSpeed, other.HookeRot, other.rotDamping);
    }

    protected override void OnCreate()
    {
        if (Hooke < cminPos)
            Hooke = 10 * posSpeed.Length();
        if (HookeRot < cminRot)
            HookeRot = 0.5f * rotSpeed.Length();
    }

    protected override void OnFirstFrame()
    {
        if (copyFromOther is { IsAlive: true })
            CopyFrom(copyFromOther);
        (posSpeed0, rotSpeed0, delay0) = (posSpeed, rotSpeed, delay);
    }

    protected override void OnPhysicsStep()
    {
        if (curDelay > 0 && (curDelay -= Clock.PhysicsStep) > 0)
            return;

        if (!posover)
        {
            posover = Math.Abs(curPos) < cminPos && Math.Abs(curPosSpeed) < cminPos;
            Transform.LocalPosition = posover ? Vector3.Zero : axis * curPos;
            (curPos, curPosSpeed) = posover ? (0, 0) : Swing(curPos, curPosSpeed, Hooke, posDamping);
        }

        if (!rotover)
        {
            rotover = Math.Abs(curRotSpeed) < cminRot;
            Transform.LocalAngles = rotover ? Vector3.Zero : axisRot * curRot;
            (curRot, curRotSpeed) = rotover ? (0, 0) : Swing(curRot, curRotSpeed, HookeRot, rotDamping);
        }
    }

    private static (float Offset, float Speed) Swing(float offset, float speed, float hooke, float damping)
    {
        speed = damping * (speed - Clock.PhysicsStep * offset * hooke);
        return (offset + Clock.PhysicsStep * speed, speed);
    }

    private static Vector3 RandomDirection() => new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
}

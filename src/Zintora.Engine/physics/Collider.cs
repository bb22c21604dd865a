namespace Zintora.Engine;

/// <summary>A sphere around its object's position that queries find and that notices other colliders.</summary>
public sealed class Collider : Component
{
    /// <summary>In the object's own units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Meets others as an overlap instead of a contact.</summary>
    public bool IsTrigger { get; init; }

    internal float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        }
    }

    internal bool Touches(Vector3 center, float radius) => Vector3.Distance(Transform.Position, center) <= WorldRadius + radius;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

/// <summary>Gives its object a mass. The engine moves nothing by it.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;
}

namespace Zintora.Game;

/// <summary>Finds transforms around and below another.</summary>
public static class TransformHelper
{
    /// <summary>The colliders with one of the tags that stand in a cone of <paramref name="angle"/> degrees ahead of a transform.</summary>
    public static List<Transform> CalculateAroundObject(Transform transform, float distance, float angle, params string[] targetTags) =>
    [
        .. from collider in Physics.OverlapSphere(transform.Position, distance)
           let offset = collider.Transform.Position - transform.Position
           where offset.Length() <= distance && Geometry.Angle(transform.Forward, offset) < angle / 2
           from tag in targetTags
           where tag == collider.Owner.Tag
           select collider.Transform,
    ];

    /// <summary>The nearest target; of equally near ones the first.</summary>
    public static Transform? GetMinDistance(Transform transform, IEnumerable<Transform> targets) =>
        targets.MinBy(target => Vector3.Distance(transform.Position, target.Position));

    /// <summary><paramref name="TF"/> or its first descendant of that name, depth first, active or not.</summary>
    public static Transform? FindChildWithName(Transform TF, string name) =>
        TF.Owner.SelfAndDescendants().FirstOrDefault(candidate => candidate.Name == name)?.Transform;
}

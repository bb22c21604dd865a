namespace Zintora.Game;

public static partial class CommonHelper
{
    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void DestroyChildren(Transform? transform)
    {
        foreach (var child in transform?.Children.Reverse() ?? [])
            child.Owner.Destroy();
    }

    public static void DestroyChildrenImmediate(Transform? transform)
    {
        foreach (var child in transform?.Children.Reverse() ?? [])
            child.Owner.DestroyNow();
    }

    /// <summary>The names from just below the root down to the object, as in "/A/B".</summary>
    public static string GetHierarchyPath(Transform? transform) =>
        transform?.Parent == null ? "" : $"{GetHierarchyPath(transform.Parent)}/{transform.Owner.Name}";

    public static void SetTransfromLayer(Transform? transform, int layer)
    {
        foreach (var sceneObject in transform?.Owner.SelfAndDescendants() ?? [])
            sceneObject.Layer = layer;
    }

    /// <summary>Every descendant, depth first.</summary>
    public static List<Transform> GetChilds(Transform transform) => [.. transform.Owner.SelfAndDescendants().Skip(1).Select(o => o.Transform)];

    /// <summary>Every descendant, then the transform itself.</summary>
    public static List<Transform> GetAllChildren(Transform? transform) => transform == null ? [] : [.. GetChilds(transform), transform];

    public static float GetTotalMass(SceneObject? sceneObject) => sceneObject?.GetAllInChildren<RigidBody>().Sum(body => body.Mass) ?? 0;

    /// <summary>A point of a parabolic flight, as an offset from its start.</summary>
    public static Vector3 GetProPosition(Vector3 start, Vector3 end, float height, float maxTime, float time)
    {
        var progress = time / maxTime;
        return (end - start) * progress + Vector3.UnitY * (4 * height * progress * (1 - progress));
    }

    /// <summary>Points on a horizontal circle, every <paramref name="step"/> radians, with the first repeated at the end.</summary>
    public static List<Vector3> GetCirclePointsAroundPos(Vector3 center, float radius, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        List<Vector3> points = [];
        for (var angle = 0f; angle < MathF.Tau; angle += step)
            points.Add(center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius);
        points.Add(points[0]);
        return points;
    }
}

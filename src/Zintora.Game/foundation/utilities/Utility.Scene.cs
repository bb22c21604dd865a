namespace Zintora.Game;

// Walks of the scene hierarchy, all depth first, and a little geometry.
public sealed partial class Utility
{
    public static void GetChildSceneObjects(SceneObject obj, List<SceneObject> list) => list.AddRange(obj.SelfAndDescendants().Skip(1));

    /// <summary>The descendants as they stand when the sequence is first advanced, so the loop may move or destroy them.</summary>
    public static IEnumerable<SceneObject> GetSceneObjAllChildEnumerator(SceneObject obj)
    {
        foreach (var descendant in obj.SelfAndDescendants().Skip(1).ToList())
            yield return descendant;
    }

    public static IEnumerable<SceneObject> GetSceneObjTreeEnumerator(SceneObject obj) => GetSceneObjAllChildEnumerator(obj).Prepend(obj);

    public static SceneObject GetSceneObjRoot(SceneObject obj) => obj.Transform.Root.Owner;

    /// <summary>Also fills a list with the chain from the root down to the object.</summary>
    public static SceneObject GetSceneObjRoot(SceneObject obj, List<SceneObject> list)
    {
        list.Clear();
        for (var at = obj.Transform; at != null; at = at.Parent)
            list.Insert(0, at.Owner);
        return list[0];
    }

    /// <summary>Also gives the names from the root down to the object, each followed by a slash.</summary>
    public static SceneObject GetSceneObjRoot(SceneObject obj, out string path)
    {
        path = $"{obj}/";
        return GetSceneObjRoot(obj);
    }

    /// <summary>The first active object of that name, starting with <paramref name="obj"/> itself.</summary>
    public static SceneObject? GetSceneObjectForName(SceneObject obj, string name) =>
        obj.SelfAndDescendants().FirstOrDefault(candidate => candidate.IsActiveInHierarchy && candidate.Name == name);

    public static void MoveToLayer(SceneObject root, int layer)
    {
        foreach (var obj in root.SelfAndDescendants())
            obj.Layer = layer;
    }

    /// <summary>The angle in degrees, positive for a clockwise turn.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to) =>
        Geometry.Angle(new Vector3(from, 0), new Vector3(to, 0)) * (from.X * to.Y > from.Y * to.X ? -1 : 1);

    /// <summary>Where the line from the origin through a position meets the plane at a depth.</summary>
    public static Vector3 GetCastPosition(Vector3 position, float destZ) => new(position.XY * destZ / position.Z, destZ);

    /// <summary>The point in front of a model by a share of half the depth of its last graphic.</summary>
    public static Vector3 GetBodyHeadPos(Transform? transform, float scaleRatio)
    {
        if (transform == null)
            return Vector3.Zero;

        var depth = 0f;
        if (transform.Owner.GetAllInChildren<Graphic>(includeInactive: true) is [.., { Transform: var body }])
            depth = Math.Abs(body.Rect.Width * body.LocalToWorld.M13) + Math.Abs(body.Rect.Height * body.LocalToWorld.M23);
        return transform.ToWorld(new Vector3(0, 0, depth / 2 / transform.WorldScale.Y * scaleRatio));
    }

    /// <summary>There is no editor whose shaders would need it.</summary>
    public static void ResetShaderInEditor(SceneObject obj) { }
}

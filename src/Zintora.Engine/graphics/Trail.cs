/*
 * Remembers recent world positions, oldest first, and joins neighbours into quads. OnLateFrame
 * drops expired points and adds one once the object has moved over 2 units; Edge turns them back
 * into local space, so the ribbon stays put while the object moves on.
 */
namespace Zintora.Engine;

/// <summary>A ribbon along the way its object came, narrowing and fading with age.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector3 Position, double Time)> points = [];

    public float Width { get; init; } = 24;

    public float Lifetime { get; init; } = 0.25f;

    public bool IsEmitting { get; set; } = true;

    protected override void OnDisable()
    {
        points.Clear();
        MarkStale();
    }

    protected override void OnLateFrame()
    {
        // Ageing alone changes the mesh. Marking before the removal also lets the last ribbon
        // vanish.
        if (points.Count > 0)
            MarkStale();
        while (points is [var oldest, ..] && Clock.Time - oldest.Time >= Lifetime)
            points.RemoveAt(0);
        if (IsEmitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) > 2))
            points.Add((Transform.Position, Clock.Time));
    }

    protected override void BuildMesh(Mesh mesh)
    {
        for (var i = 1; i < points.Count; i++)
            mesh.AddQuad(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1));
    }

    private Vertex Edge(int index, int side)
    {
        // Adjoining quads share this edge, so it stands across the line between both neighbours.
        var along = (points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position).Normalized;
        // Halfway through its lifetime a point has life 0.5: width 24 becomes 12, at half the
        // alpha.
        var life = Math.Max(0, 1 - (float)(Clock.Time - points[index].Time) / Lifetime);
        var world = points[index].Position + new Vector3(-along.Y, along.X, 0) * (side * life * Width / 2);
        return new Vertex(Transform.ToLocal(world).XY, Color.WithAlpha(Color.A * life), Mesh.SolidUv);
    }
}

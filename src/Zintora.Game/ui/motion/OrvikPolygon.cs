/*
 * Draws a radar chart as a strip of quads around the origin. DrawPolygon sets the shape and
 * SetProperty moves its corners, while OnFrame follows the rectangle's size and BuildMesh turns it
 * all into quads. The distances need one entry more than there are sides, the last repeating the
 * first to close the outline.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>A polygon, filled or as a ring, whose corners each have their own distance from the centre: a radar chart.</summary>
public class OrvikPolygon : Graphic
{
    public List<Label> m_propertyTxs = [];

    private Texture? m_Texture;
    private float size;

    public bool fill { get; set => Set(ref field, value); } = true;

    public float thickness { get; set => Set(ref field, value); } = 5;

    public int sides { get; set => Set(ref field, value); } = 3;

    /// <summary>In degrees.</summary>
    public float rotation { get; set => Set(ref field, value); }

    /// <summary>Each corner's share of the full radius, and then the first once more.</summary>
    public float[] VerticesDistances { get; set => Set(ref field, value); } = new float[10];

    public Texture? texture { get => m_Texture; set => Set(ref m_Texture, value); }

    public Texture mainTexture => m_Texture ?? Texture.White;

    /// <summary>Draws a regular polygon.</summary>
    public void DrawPolygon(int sides) => DrawPolygon(sides, Regular(sides));

    public void DrawPolygon(int sides, float[] distances, float rotation = 0)
    {
        (this.sides, VerticesDistances, this.rotation) = (sides, distances, rotation);
        MarkStale();
    }

    /// <summary>Moves each corner to its value's share of <paramref name="maxValue"/>, and writes the value beside it.</summary>
    public void SetProperty(IReadOnlyList<float> values, float maxValue = 1)
    {
        // The array's length sets the count, so values needs at least Length - 1 entries. A value
        // of 3 with maxValue 5 gives 0.6.
        for (var i = 0; i < VerticesDistances.Length - 1; i++)
        {
            VerticesDistances[i] = values[i] / maxValue;
            m_propertyTxs.ElementAtOrDefault(i)?.Text = values[i].ToString(CultureInfo.InvariantCulture);
        }
        VerticesDistances[^1] = VerticesDistances[0];
        // Writing single elements does not run the property's setter, so the change is announced
        // here.
        MarkStale();
    }

    protected override void OnFrame()
    {
        Set(ref size, Math.Max(0, Math.Min(Rect.Width, Rect.Height)));
        // With size 100 the limit is 50, where the ring of a full-length corner reaches the centre
        // of a centred pivot.
        thickness = Math.Clamp(thickness, 0, size / 2);
    }

    protected override void BuildMesh(Mesh mesh)
    {
        // Any other length gives way to a regular shape, as with the defaults of 3 sides and 10
        // entries.
        if (VerticesDistances.Length != sides + 1)
            VerticesDistances = Regular(sides);
        VerticesDistances[^1] = VerticesDistances[0];

        mesh.Texture = mainTexture;
        // Both start at the origin, so the first quad lies on one line and covers no area.
        Vector2 lastOuter = default, lastInner = default;
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * 360f / sides + rotation));
            // The reach is negative: pivot 0.5, size 100 and distance 0.8 give -40. Adding a
            // thickness of 5 gives -35, which is nearer the centre and so the inner edge.
            var (direction, reach) = (new Vector2(cos, sin), -Transform.Pivot.X * size * VerticesDistances[i]);
            var (outer, inner) = (direction * reach, fill ? Vector2.Zero : direction * (thickness + reach));
            mesh.AddQuad(
                new(lastOuter, Color, new(0, 1)),
                new(outer, Color, new(1, 1)),
                new(inner, Color, new(1, 0)),
                new(lastInner, Color, new(0, 0)));
            (lastOuter, lastInner) = (outer, inner);
        }
    }

    /// <summary>
    /// The final 0 only makes room; BuildMesh overwrites it with the first distance.
    /// </summary>
    private static float[] Regular(int sides) => [.. Enumerable.Repeat(1f, sides), 0];
}

namespace Zintora.Engine;

public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>What one graphic draws, in its own space: quads of four vertices each, from one texture.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>None for text and plain shapes, which share the engine's own texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The texture coordinate of plain colour, for a mesh without a texture.</summary>
    public static Vector2 SolidUv => GlyphPage.SolidUv;

    public void Clear()
    {
        Vertices.Clear();
        Texture = null;
    }

    /// <summary>Adds a quad by its corners, in order around it. A triangle repeats its last corner.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Vertices.AddRange(a, b, c, d);

    public void AddRect(Rect rect, Rect uv, Color color) => AddRect(rect, uv, color, color);

    /// <summary>Adds a rectangle of plain colour, shaded from bottom to top.</summary>
    public void AddRect(Rect rect, Color bottom, Color top) => AddRect(rect, new Rect(SolidUv, Vector2.Zero), bottom, top);

    public void AddRect(Rect rect, Rect uv, Color bottom, Color top) => AddQuad(
        new Vertex(rect.Min, bottom, new Vector2(uv.Min.X, uv.Max.Y)),
        new Vertex(new Vector2(rect.Min.X, rect.Max.Y), top, uv.Min),
        new Vertex(rect.Max, top, new Vector2(uv.Max.X, uv.Min.Y)),
        new Vertex(new Vector2(rect.Max.X, rect.Min.Y), bottom, uv.Max));

    /// <summary>Adds a picture in nine slices: the corners keep their size, the rest stretches.</summary>
    public void AddSliced(Rect rect, Vector2 corner, Rect uv, Vector2 uvCorner, Color bottom, Color top)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + corner, rect.Max - corner, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvCorner, uv.Max - uvCorner, uv.Max];
        Vertices.EnsureCapacity(Vertices.Count + 9 * 4);
        for (var row = 0; row < 3; row++)
        {
            var (low, high) = (cuts[row].Y, cuts[row + 1].Y);
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.Between(new Vector2(cuts[column].X, low), new Vector2(cuts[column + 1].X, high));
                var uvSlice = Rect.Between(new Vector2(uvCuts[column].X, uvCuts[2 - row].Y), new Vector2(uvCuts[column + 1].X, uvCuts[3 - row].Y));
                if (!slice.IsEmpty)
                    AddRect(slice, uvSlice, Shade(low), Shade(high));
            }
        }

        Color Shade(float y) => Color.Lerp(bottom, top, (y - rect.Min.Y) / rect.Height);
    }

    /// <summary>Adds a rounded rectangle of plain colour, shaded from bottom to top.</summary>
    public void AddRoundedRect(Rect rect, float radius, Color bottom, Color top)
    {
        if (rect.IsEmpty)
            return;
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        var disc = GlyphPage.Disc(radius);
        AddSliced(rect, new Vector2(radius), disc, disc.Size / 2, bottom, top);
    }

    /// <summary>Adds a sprite or, without one, a disc, centred on a point and turned by an angle in radians.</summary>
    public void AddStamp(Sprite? sprite, Vector2 center, Vector2 size, float angle, Color color)
    {
        var first = Vertices.Count;
        AddRect(Rect.Around(Vector2.Zero, size), sprite?.Uv ?? GlyphPage.Disc(16), color);
        var place = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(center);
        for (var i = first; i < Vertices.Count; i++)
            Vertices[i] = Vertices[i] with { Position = Vector2.Transform(Vertices[i].Position, place) };
    }
}

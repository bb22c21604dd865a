namespace Zintora.Game;

/// <summary>Shadows and outlines: moved, recoloured copies of a label's glyphs, drawn beneath them.</summary>
/// <remarks>The glyphs are always the last <c>glyphCount</c> vertices of the list, before and after each call.</remarks>
internal static class GlyphCopies
{
    public static void AddShadow(List<Vertex> vertices, int glyphCount, Color color, Vector2 offset)
    {
        var end = vertices.Count;
        vertices.EnsureCapacity(end + glyphCount);
        for (var i = end - glyphCount; i < end; i++)
        {
            var glyph = vertices[i];
            vertices.Add(glyph);
            vertices[i] = glyph with { Position = glyph.Position + offset, Color = color.WithAlpha(color.A * glyph.Color.A) };
        }
    }

    public static void AddOutline(List<Vertex> vertices, int glyphCount, Color color, Vector2 distance)
    {
        vertices.EnsureCapacity(vertices.Count + 4 * glyphCount);
        foreach (var signs in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            AddShadow(vertices, glyphCount, color, distance * signs);
    }
}

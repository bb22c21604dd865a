namespace Zintora.Engine;

/// <summary>
/// The one texture behind all text and plain shapes: glyphs and discs, rasterised on demand for the window's real
/// pixels. When it is full it starts again, and every graphic rebuilds its mesh.
/// </summary>
internal static class GlyphPage
{
    private const int LargestSide = 4096;
    private const int SolidSide = 4;

    private static readonly Dictionary<(Font?, int CodePoint, int Size), (Rect Box, Rect Uv)> entries = [];
    private static readonly Dictionary<(Font, int), float> advances = [];
    private static int penX, penY, rowHeight;

    static GlyphPage() => Clear();

    public static Texture Texture { get; private set; } = NewTexture(512);

    /// <summary>Changes whenever the texture coordinates handed out so far stop being valid.</summary>
    public static int Generation { get; private set; }

    public static Vector2 SolidUv => new Vector2(SolidSide / 2f) / Texture.Width;

    public static void Clear()
    {
        entries.Clear();
        Array.Clear(Texture.Pixels);
        for (var y = 0; y < SolidSide; y++)
            Texture.Pixels.AsSpan(y * Texture.Width * 4, SolidSide * 4).Fill(255);
        Texture.MarkChanged(0, Texture.Height);
        (penX, penY, rowHeight) = (SolidSide, 0, SolidSide);
        Generation++;
    }

    public static float Advance(Font font, int codePoint)
    {
        if (!advances.TryGetValue((font, codePoint), out var advance))
            advances[(font, codePoint)] = advance = App.Host.Glyphs.Advance(font, codePoint);
        return advance;
    }

    /// <summary>A glyph's box around the pen, in canvas units, and its place in the texture.</summary>
    public static (Rect Box, Rect Uv) Glyph(Font font, int codePoint, float size)
    {
        var pixels = Math.Max(1, (int)MathF.Round(size * Display.PixelScale));
        if (!entries.TryGetValue((font, codePoint, pixels), out var entry))
        {
            var image = App.Host.Glyphs.Rasterise(font, codePoint, pixels);
            var box = new Rect(new Vector2(image.Left, image.Top - image.Height) / Display.PixelScale, new Vector2(image.Width, image.Height) / Display.PixelScale);
            entries[(font, codePoint, pixels)] = entry = (box, Store(image.Width, image.Height, image.Coverage));
        }
        return entry;
    }

    /// <summary>The place in the texture of a disc with that radius in canvas units.</summary>
    public static Rect Disc(float radius)
    {
        var pixels = Math.Clamp((int)MathF.Round(radius * Display.PixelScale), 2, 160);

        // Large discs share a few sizes, or a growing shape would fill the page.
        if (pixels > 32)
            pixels = (pixels + 7) / 8 * 8;
        if (entries.TryGetValue((null, 0, pixels), out var entry))
            return entry.Uv;

        var side = pixels * 2;
        var coverage = new byte[side * side];
        for (var i = 0; i < coverage.Length; i++)
        {
            var distance = new Vector2(i % side + 0.5f - pixels, i / side + 0.5f - pixels).Length();
            coverage[i] = (byte)(255 * Math.Clamp(pixels + 0.55f - distance, 0, 1));
        }
        var uv = Store(side, side, coverage);
        entries[(null, 0, pixels)] = (default, uv);
        return uv;
    }

    private static Texture NewTexture(int side) => new("Glyphs", side, side, new byte[side * side * 4]);

    private static Rect Store(int width, int height, byte[] coverage)
    {
        // One clear pixel around each entry keeps its neighbours out of the filter.
        if (penX + width + 2 > Texture.Width)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (penY + height + 2 > Texture.Height || width + 2 > Texture.Width)
        {
            if (Math.Max(width, height) > LargestSide / 2)
                return default;
            Grow();
            return Store(width, height, coverage);
        }

        var (left, top) = (penX + 1, penY + 1);
        for (var i = 0; i < coverage.Length; i++)
            Texture.Pixels.AsSpan(((top + i / width) * Texture.Width + left + i % width) * 4, 4).Fill(coverage[i]);
        Texture.MarkChanged(top, top + height);
        penX += width + 2;
        rowHeight = Math.Max(rowHeight, height + 2);
        return new Rect(new Vector2(left, top) / Texture.Width, new Vector2(width, height) / Texture.Width);
    }

    private static void Grow()
    {
        // A page as high as the canvas holds any one frame; beyond that, old glyphs make room instead.
        if (Texture.Width < Math.Min(LargestSide, Math.Max(1024, Display.Height * Display.PixelScale)))
        {
            Texture.Unload();
            Texture = NewTexture(Texture.Width * 2);
        }
        Clear();
    }
}

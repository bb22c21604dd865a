/*
 * Measures and draws single characters, the latter as 8-bit coverage images. Both paths first pick
 * a face: the first of the font's own files that has the character, else the system's match, else
 * the font's first file. Faces are opened on first use, kept by file or family name and freed in
 * Dispose. Calls share them, so each one sets the size it needs before it measures or draws.
 */
using SkiaSharp;

namespace Zintora.Desktop;

/// <summary>Rasterises glyphs from the shipped fonts, and from the system's for characters that those lack.</summary>
public sealed class SkiaGlyphs(string contentFolder) : IGlyphSource, IDisposable
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<string, SKFont> faces = [];

    public float Advance(Font font, int codePoint)
    {
        var face = FaceFor(font, codePoint);
        face.Size = MeasuringSize;
        // Dividing by the measuring size gives the advance per unit of font size: a width of 520
        // becomes 0.52.
        return face.MeasureText([face.GetGlyph(codePoint)]) / MeasuringSize;
    }

    public GlyphImage Rasterise(Font font, int codePoint, int pixelSize)
    {
        var face = FaceFor(font, codePoint);
        face.Size = pixelSize;
        using var outline = face.GetGlyphPath(face.GetGlyph(codePoint));
        // A space has no outline, so it gets an empty image rather than a bitmap without area.
        if (outline is not { IsEmpty: false })
            return new GlyphImage(0, 0, 0, 0, []);

        // Rounds outwards so that antialiased edges fit: a span from 0.4 to 7.2 becomes 0 to 8.
        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        // Skia's y points down, so a top of -12 is returned as 12 above the baseline.
        return new GlyphImage(box.Width, box.Height, box.Left, -box.Top, bitmap.Bytes);
    }

    /// <summary>Whether one of the font's own files has the character.</summary>
    public bool Ships(Font font, int codePoint) => ShippedFace(font, codePoint) != null;

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    private SKFont FaceFor(Font font, int codePoint) => ShippedFace(font, codePoint)
        ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } system ? Face(system.FamilyName, () => system) : Shipped(font.Files[0]));

    private SKFont? ShippedFace(Font font, int codePoint) => font.Files.Select(Shipped).FirstOrDefault(face => face.ContainsGlyph(codePoint));

    private SKFont Shipped(string file) => Face(file, () =>
        SKTypeface.FromFile(Path.Combine(contentFolder, "Fonts", file)) ?? throw new FileNotFoundException($"The font {file} is missing."));

    private SKFont Face(string name, Func<SKTypeface> open)
    {
        if (!faces.TryGetValue(name, out var face))
            faces[name] = face = new SKFont(open()) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        return face;
    }
}

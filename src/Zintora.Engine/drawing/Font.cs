namespace Zintora.Engine;

/// <summary>A typeface: font files below the content's "Fonts" folder, tried in order for each character.</summary>
public sealed class Font(params string[] files)
{
    public IReadOnlyList<string> Files { get; } = files;
}

/// <summary>A glyph's coverage, a byte a pixel in rows from the top, and where its top left lies from the pen (y up).</summary>
public readonly record struct GlyphImage(int Width, int Height, int Left, int Top, byte[] Coverage);

/// <summary>The host's font rasteriser.</summary>
public interface IGlyphSource
{
    /// <summary>How far the pen moves for a character, as a fraction of the font size.</summary>
    float Advance(Font font, int codePoint);

    GlyphImage Rasterise(Font font, int codePoint, int pixelSize);
}

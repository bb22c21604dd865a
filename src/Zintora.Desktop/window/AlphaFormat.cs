using SDL;

namespace Zintora.Desktop;

/// <summary>
/// The form in which a renderer takes transparency. The engine's colours are premultiplied, which SDL's software
/// renderer, the last resort on a machine without OpenGL, cannot blend in triangles: for it they are divided again.
/// </summary>
internal sealed class AlphaFormat(bool isStraight)
{
    private Vertex[] converted = [];

    public SDL_BlendMode BlendMode => isStraight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    public ReadOnlySpan<byte> Convert(ReadOnlySpan<byte> pixels)
    {
        if (!isStraight)
            return pixels;

        var straight = pixels.ToArray();
        for (var i = 0; i < straight.Length; i++)
        {
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                straight[i] = byte.CreateSaturating(pixels[i] * 255 / alpha);
        }
        return straight;
    }

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Convert(ReadOnlySpan<Vertex> vertices)
    {
        if (!isStraight)
            return vertices;

        if (converted.Length < vertices.Length)
            converted = new Vertex[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (r, g, b, a) = vertices[i].Color;
            converted[i] = vertices[i] with { Color = a > 0 ? new Color(r / a, g / a, b / a, a) : Color.Clear };
        }
        return converted.AsSpan(0, vertices.Length);
    }
}

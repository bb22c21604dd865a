/*
 * Draws a frame's batches in order with Skia, each with its own texture and clip rectangle, and
 * can write the result as a PNG. Save calls Paint and disposes of the bitmap; other callers of
 * Paint must do that themselves.
 */
using SkiaSharp;

namespace Zintora.Tests;

/// <summary>Paints a frame into a picture, so that a test's screen can be looked at without a window.</summary>
internal static class FramePainter
{
    public static void Save(Frame frame, string path)
    {
        using var bitmap = Paint(frame);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static SKBitmap Paint(Frame frame)
    {
        var bitmap = new SKBitmap((int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        foreach (var (texture, clip, first, count) in frame.Batches)
        {
            // Each four vertices form a quad, cut into the triangles 0-1-2 and 0-2-3, so 8
            // vertices give 12 corners.
            var corners = frame.Vertices.Slice(first, count).ToArray().Chunk(4).SelectMany(q => new[] { q[0], q[1], q[2], q[0], q[2], q[3] }).ToArray();
            var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(layout, texture.Pixels);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader };

            // Skia skips triangles whose texture coordinates span no area, as those of plain colour do.
            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(v => new SKPoint(v.Position.X, v.Position.Y))],
                [.. corners.Select(v => new SKPoint(v.Uv.X * texture.Width + v.Position.X / 8192, v.Uv.Y * texture.Height + v.Position.Y / 8192))],
                [.. corners.Select(v => Straight(v.Color))]);
            // Clips only ever narrow, so without the restore each batch would also be cut by those
            // before it.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(clip.Min.X, clip.Min.Y, clip.Width, clip.Height));
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
        return bitmap;
    }

    /// <summary>
    /// Vertex colours come multiplied by their alpha, but SKColor expects them plain: red 0.5 at
    /// alpha 0.5 becomes red 1. Zero alpha is kept apart to avoid dividing by zero.
    /// </summary>
    private static SKColor Straight(Color color) =>
        color.A > 0 ? (SKColor)new SKColorF(color.R / color.A, color.G / color.A, color.B / color.A, color.A) : SKColors.Transparent;
}

/*
 * Copies a texture's premultiplied RGBA pixels into a Skia image and returns its JPEG bytes, or
 * null when Skia yields no image or no encoding.
 */
using SkiaSharp;

namespace Zintora.Desktop;

/// <summary>Encodes the engine's textures as JPEG.</summary>
public static class SkiaJpeg
{
    private const int Quality = 75;

    public static byte[]? Encode(Texture texture)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, texture.Pixels);
        using var jpeg = image?.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg?.ToArray();
    }
}

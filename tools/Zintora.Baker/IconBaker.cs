using SkiaSharp;
using Svg.Skia;

namespace Zintora.Baker;

/// <summary>Paints the window's icon.</summary>
internal static class IconBaker
{
    public static void Bake(BakeStep step)
    {
        var file = step.Sources("*.svg").Single();
        using var svg = new SKSvg();
        using var png = new MemoryStream();
        if (svg.Load(file) == null || !svg.Save(png, SKColors.Transparent))
            throw new InvalidDataException($"{file} is no SVG picture.");
        step.Write("Icon.png", png.ToArray());
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Zintora.Baker;

/// <summary>Packs each top folder of SVG files into an atlas named after it. One SVG unit is one canvas unit.</summary>
internal static class AtlasBaker
{
    private const int Width = 1024;

    // The tables name their icons by asset path, which the resource manager looks up among the bundles.
    private const string BundledAtlas = "icons";

    // A whole pixel at the lowest resolution, so that no sprite bleeds into its neighbour there.
    private const int Cell = 4;

    public static void Bake(BakeStep step)
    {
        foreach (var name in Directory.GetDirectories(step.Folder).Select(folder => Path.GetFileName(folder)))
        {
            var atlas = Pack(step.Sources("*.svg", name));
            step.Write($"Resources/Atlas/{name}.atlas", atlas);
            if (name == BundledAtlas)
                BundleBaker.Bake(step, ($"Assets/Atlas/{name}.atlas", new BundleEntry(name, BundleEntryKind.Atlas, atlas)), BundleBaker.GoldEffect);
        }
    }

    private static byte[] Pack(IEnumerable<string> files)
    {
        Dictionary<string, SKPicture> pictures = [];
        foreach (var file in files)
        {
            var picture = new SKSvg().Load(file) ?? throw new InvalidDataException($"{file} is no SVG picture.");
            if (picture.CullRect.Width > Width - 2 * Cell || !pictures.TryAdd(Path.GetFileNameWithoutExtension(file), picture))
                throw new InvalidDataException($"{file} is too wide for its atlas, or its name is taken.");
        }

        Dictionary<string, Rect> places = [];
        int x = Cell, y = Cell, bottom = Cell;
        foreach (var (name, picture) in pictures.OrderByDescending(entry => entry.Value.CullRect.Height))
        {
            var size = picture.CullRect.Size;
            if (x + Padded(size.Width) > Width)
                (x, y) = (Cell, bottom);
            places[name] = new Rect(x, y, size.Width, size.Height);
            x += Padded(size.Width);
            bottom = Math.Max(bottom, y + Padded(size.Height));
        }

        return SpriteAtlas.Write(Width, bottom, places, resolution =>
        {
            using var bitmap = new SKBitmap((int)(Width * resolution), (int)(bottom * resolution), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(resolution);
            foreach (var (name, place) in places)
                canvas.DrawPicture(pictures[name], place.Min.X, place.Min.Y);
            return bitmap.Bytes;
        });
    }

    private static int Padded(float length) => (int)MathF.Ceiling(length / Cell) * Cell + Cell;
}

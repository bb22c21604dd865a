/*
 * Packs named sprites and their shared picture into bytes, and reads them back. Parse checks the
 * sprite table and the length of each picture but leaves the pictures deflated. A Sprite later
 * asks TextureFor for the whole picture, or CutOut for its own pixels; both inflate through Unpack
 * and cache the Texture. The level, an index into Resolutions, selects the deflated bytes, the
 * cached texture and the scale, so the file must hold its pictures in that order.
 */
using System.IO.Compression;

namespace Zintora.Engine;

/// <summary>
/// Sprites packed into one picture. The picture is stored at several resolutions and each is unpacked on first use,
/// so small sprites stay smooth and a small window never pays for the large pixels.
/// </summary>
public sealed class SpriteAtlas : Asset
{
    private const int Magic = 0x4C54415A;
    /// <summary>
    /// In canvas units: at two pixels per unit a side reaches 8192 pixels, and the picture's bytes
    /// still fit an int.
    /// </summary>
    private const int LargestSide = 4096;

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<Sprite, Texture> cutOuts = [];
    private readonly byte[][] packed = new byte[Resolutions.Count][];
    private readonly Texture?[] textures = new Texture?[Resolutions.Count];
    private Vector2 size;

    private SpriteAtlas(string name)
        : base(name)
    {
    }

    /// <summary>Pixels per canvas unit of each stored picture.</summary>
    public static IReadOnlyList<float> Resolutions { get; } = [2, 1, 0.5f, 0.25f];

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    /// <summary>Writes an atlas file. Sizes are in canvas units; <paramref name="paint"/> gives the pixels for a resolution.</summary>
    public static byte[] Write(int width, int height, IReadOnlyDictionary<string, Rect> places, Func<float, byte[]> paint)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        foreach (var number in (int[])[Magic, width, height, places.Count])
            writer.Write(number);
        foreach (var (name, place) in places)
        {
            writer.Write(name);
            foreach (var number in (float[])[place.Min.X, place.Min.Y, place.Width, place.Height])
                writer.Write(number);
        }

        // Unpack expects rows from the top, each (int)(width * resolution) pixels of four bytes,
        // so a width of 101 at 0.5 means 50 pixels a row.
        foreach (var resolution in Resolutions)
        {
            using var picture = new MemoryStream();
            // Closing the deflate stream writes its last bytes, so this must end before the length
            // is taken.
            using (var deflate = new DeflateStream(picture, CompressionLevel.Optimal, leaveOpen: true))
                deflate.Write(paint(resolution));
            writer.Write((int)picture.Length);
            picture.WriteTo(file);
        }
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no whole atlas.</exception>
    public static SpriteAtlas Parse(string name, byte[] bytes)
    {
        try
        {
            return Read(name, new BinaryReader(new MemoryStream(bytes)));
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException($"The atlas {name} is damaged.", exception);
        }
    }

    public override void Unload()
    {
        base.Unload();
        // Sprites end with their atlas, because BuiltInAssets caches them separately and reloads
        // only those no longer alive. Levels never unpacked are null.
        foreach (var asset in sprites.Values.Concat<Asset?>(textures).Concat(cutOuts.Values))
            asset?.Unload();
    }

    internal static int LevelFor(float pixelsPerUnit)
    {
        // Stretching a picture by a tenth shows less than shrinking one to nearly half.
        var level = Resolutions.Count - 1;
        // Resolutions must run from high to low. A wish for 1.05 stops at 1, which serves up to
        // 1.1, while 1.2 goes on to 2; anything higher also gets level 0.
        while (level > 0 && Resolutions[level] * 1.1f < pixelsPerUnit)
            level--;
        return level;
    }

    internal Texture TextureFor(float pixelsPerUnit)
    {
        var level = LevelFor(pixelsPerUnit);
        return textures[level] ??= Unpack(level, new Rect(Vector2.Zero, size));
    }

    /// <summary>One sprite alone at the highest resolution, so that an enlarged icon does not cost that whole picture.</summary>
    internal Texture CutOut(Sprite sprite)
    {
        // Uv holds fractions, so multiplying back may give 9.9999 for 10. Without rounding, Unpack
        // would truncate that to pixel 19 instead of 20.
        if (!cutOuts.TryGetValue(sprite, out var texture))
            cutOuts[sprite] = texture = Unpack(0, new Rect(Vector2.Round(sprite.Uv.Min * size), sprite.Size));
        return texture;
    }

    private static SpriteAtlas Read(string name, BinaryReader reader)
    {
        if (reader.ReadInt32() != Magic)
            throw new FormatException();
        var atlas = new SpriteAtlas(name) { size = new Vector2(ReadUpTo(LargestSide), ReadUpTo(LargestSide)) };

        for (var count = ReadUpTo(Remaining()); count > 0; count--)
        {
            var spriteName = reader.ReadString();
            var place = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            atlas.sprites[spriteName] = new Sprite(spriteName, atlas, new Rect(place.Min / atlas.size, place.Size / atlas.size), place.Size);
        }

        // The limit is computed before the length itself is read, hence the four bytes less: with
        // 100 left, a picture may take 96.
        for (var level = 0; level < Resolutions.Count; level++)
            atlas.packed[level] = reader.ReadBytes(ReadUpTo(Remaining() - sizeof(int)));
        return atlas;

        long Remaining() => reader.BaseStream.Length - reader.BaseStream.Position;

        int ReadUpTo(long limit) => reader.ReadInt32() is var value and >= 0 && value <= limit ? value : throw new FormatException();
    }

    private Texture Unpack(int level, Rect area)
    {
        var resolution = Resolutions[level];
        var (left, top) = ((int)(area.Min.X * resolution), (int)(area.Min.Y * resolution));
        var (width, height) = ((int)(area.Width * resolution), (int)(area.Height * resolution));
        return new Texture(Name, width, height, () =>
        {
            var pixels = new byte[width * height * 4];
            var row = new byte[(int)(size.X * resolution) * 4];
            using var deflate = new DeflateStream(new MemoryStream(packed[level]), CompressionMode.Decompress);
            // Deflated data can't be skipped, so rows above the area are inflated and dropped.
            // With top 3 and height 2, y runs from -3 to 1 and only rows 0 and 1 are copied.
            for (var y = -top; y < height; y++)
            {
                deflate.ReadExactly(row);
                if (y >= 0)
                    row.AsSpan(left * 4, width * 4).CopyTo(pixels.AsSpan(y * width * 4));
            }
            return pixels;
        });
    }
}

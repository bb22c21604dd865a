namespace Zintora.Engine;

/// <summary>A picture: rows from the top, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
public sealed class Texture(string name, int width, int height, byte[] pixels) : Asset(name)
{
    private readonly Func<byte[]>? remake;
    private byte[]? held = pixels;
    private Texture? grey;

    /// <summary>A picture that never changes and can be made again, so that its pixels need not be kept.</summary>
    internal Texture(string name, int width, int height, Func<byte[]> make)
        : this(name, width, height, make()) => remake = make;

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels => held ??= remake!();

    /// <summary>The rows written since the host last took them, from the first up to, not including, the second.</summary>
    public (int Top, int Bottom) ChangedRows { get; set; }

    /// <summary>A copy without colour, made on first use.</summary>
    internal Texture Grey => grey ??= new Texture(Name, Width, Height, GreyPixels);

    /// <summary>Tells the texture that the host has a copy, so that it may let go of pixels that it can make again.</summary>
    /// <returns>The bytes that it let go of.</returns>
    public int ReleasePixels() => remake == null ? 0 : Interlocked.Exchange(ref held, null)?.Length ?? 0;

    public override void Unload()
    {
        base.Unload();
        grey?.Unload();
        held = [];
    }

    internal void MarkChanged(int top, int bottom) =>
        ChangedRows = ChangedRows.Bottom == 0 ? (top, bottom) : (Math.Min(top, ChangedRows.Top), Math.Max(bottom, ChangedRows.Bottom));

    private byte[] GreyPixels()
    {
        var copy = remake?.Invoke() ?? (byte[])Pixels.Clone();
        for (var i = 0; i < copy.Length; i += 4)
            copy[i] = copy[i + 1] = copy[i + 2] = (byte)((77 * copy[i] + 150 * copy[i + 1] + 29 * copy[i + 2]) >> 8);
        return copy;
    }
}

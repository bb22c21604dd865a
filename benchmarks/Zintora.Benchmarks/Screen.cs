/*
 * Watches and drives the virtual display from outside the game's code. Pixels come straight from
 * the server's memory-mapped screen file, so a look at one costs the game no request, while
 * clicks, pointer moves and focus go through an X connection. Callers pass window positions, and
 * ColourAt and MoveTo add the window's offset. Waiting is done by polling in Within, on which
 * WaitFor builds.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Zintora.Benchmarks;

/// <summary>The X server's real pixels, pointer and focus. Positions are pixels of the window, which opens in the middle.</summary>
internal sealed partial class Screen : IDisposable
{
    /// <summary>
    /// The display is as wide as the window but 2 * Top higher, so a centred window starts Top
    /// pixels down and only y needs shifting.
    /// </summary>
    public const int Width = 540, Height = 960, Top = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly MemoryMappedViewAccessor pixels;
    private readonly long firstPixel;
    private readonly nint connection;

    /// <param name="display">None for that of the environment.</param>
    public Screen(string file, string? display)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var map = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        // The view keeps the mapping alive by itself, so the stream and the map can be closed when
        // the constructor ends. It shows what the server draws later, too.
        pixels = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        // An XWD file: a header of big-endian numbers, a colour map, then the pixels.
        firstPixel = Header(0) + Header(19) * 12;
        connection = XOpenDisplay(display);

        // Field n lies at byte 4 * n. Field 0 is the header's length and field 19 the number of
        // colour map entries, which take 12 bytes each.
        int Header(int index) => BinaryPrimitives.ReverseEndianness(pixels.ReadInt32(index * 4));
    }

    /// <summary>
    /// Rows are Width pixels of 4 bytes with no padding: window pixel 0, 0 lies 20 * 540 * 4 =
    /// 43200 bytes after the first. The mask drops the unused top byte, to compare with a
    /// landmark's 0xRRGGBB.
    /// </summary>
    public int ColourAt(int x, int y) => pixels.ReadInt32(firstPixel + ((y + Top) * Width + x) * 4) & 0xFFFFFF;

    /// <summary>The square of pixels around a point.</summary>
    public int[] Patch(int x, int y, int side) =>
        [.. Enumerable.Range(0, side * side).Select(i => ColourAt(x - side / 2 + i % side, y - side / 2 + i / side))];

    public bool Shows(Landmark mark) => ColourAt(mark.X, mark.Y) == mark.Colour;

    public void WaitFor(Landmark mark)
    {
        if (!Within(Patience, () => Shows(mark)))
            throw new TimeoutException($"The pixel {mark.X}, {mark.Y} is {ColourAt(mark.X, mark.Y):X6} and not {mark.Colour:X6}.");
    }

    /// <summary>
    /// Tests the condition before looking at the watch, so one that already holds succeeds even
    /// with no time left.
    /// </summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > time)
                return false;
        }
        return true;
    }

    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(connection, 0, x, y + Top, 0);
        XSync(connection, 0);
    }

    /// <summary>
    /// Ends by moving the pointer to the corner, so that it does not rest on what was clicked. The
    /// XSync in that move also sends the button events and waits until the server has handled them.
    /// </summary>
    public void Click(int x, int y)
    {
        MoveTo(x, y);
        XTestFakeButtonEvent(connection, 1, 1, 0);
        XTestFakeButtonEvent(connection, 1, 0, 0);
        MoveTo(0, 0);
    }

    public void TakeFocusAway()
    {
        // Window 0 is X's None: no window has the focus afterwards, which makes the game's main
        // loop pause.
        XSetInputFocus(connection, 0, 0, 0);
        XSync(connection, 0);
    }

    public void Dispose()
    {
        XCloseDisplay(connection);
        pixels.Dispose();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint connection);

    [LibraryImport("libX11.so.6")]
    private static partial void XSync(nint connection, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial void XSetInputFocus(nint connection, nint window, int revertTo, nint time);

    [LibraryImport("libXtst.so.6")]
    private static partial void XTestFakeMotionEvent(nint connection, int screen, int x, int y, nint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial void XTestFakeButtonEvent(nint connection, int button, int isDown, nint delay);
}

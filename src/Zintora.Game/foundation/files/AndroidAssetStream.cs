/*
 * Wraps a Java input stream as a .NET stream. The constructor gets the asset manager from the
 * current activity, asks a descriptor for the length where the extension allows it, and then opens
 * the file. Read and Seek pass through Source to the Java object and advance the position by what
 * Java reports. After Dispose, Source throws and CanRead is false.
 */
namespace Zintora.Game;

/// <summary>A forward-only stream over a file inside the application's package, read through the phone's asset manager.</summary>
public sealed class AndroidAssetStream : Stream
{
    /// <summary>
    /// Marks a length that could not be found out; Length then throws instead of returning it.
    /// </summary>
    private const long UnknownLength = long.MaxValue;

    /// <summary>Files of these kinds are packed uncompressed, so only they have a descriptor that knows their length.</summary>
    private static readonly string[] UncompressedExtensions =
    [
        ".jpg", ".jpeg", ".png", ".gif", ".wav", ".mp2", ".mp3", ".ogg", ".aac", ".mpg", ".mpeg", ".mid", ".midi", ".smf", ".jet",
        ".rtttl", ".imy", ".xmf", ".mp4", ".m4a", ".m4v", ".3gp", ".3gpp", ".3g2", ".3gpp2", ".amr", ".awb", ".wma", ".wmv",
    ];

    private readonly long AndroidInputStreamLength = UnknownLength;
    private IJavaObject? AndroidInputStream;
    /// <summary>
    /// Counted here from the bytes read and skipped, as the Java stream is not asked for its
    /// position.
    /// </summary>
    private long AndroidInputStreamPostion;

    /// <param name="path">Relative to the read-only data folder.</param>
    /// <exception cref="FileNotFoundException">The package has no such file.</exception>
    public AndroidAssetStream(string path)
    {
        try
        {
            using var player = App.Host.Java.OpenClass("zintora.player.PlayerActivity");
            using var activity = player.Call("currentActivity") as IJavaObject;
            using var assets = activity?.Call("getAssets") as IJavaObject;
            if (UncompressedExtensions.Contains(Path.GetExtension(path)))
            {
                // The descriptor serves to get the length and is released straight away; the data
                // comes from the stream opened below.
                using var descriptor = assets?.Call("openFd", path) as IJavaObject;
                AndroidInputStreamLength = descriptor?.Call("getLength") as long? ?? UnknownLength;
            }
            // A missing activity or asset manager passes down as null and ends in this exception,
            // so callers see the same FileNotFoundException as for a missing file.
            AndroidInputStream = assets?.Call("open", path) as IJavaObject ?? throw new JavaException("There is no input stream.");
        }
        catch (JavaException exception)
        {
            throw new FileNotFoundException("getAssets failed", path, exception);
        }
    }

    public override bool CanRead => AndroidInputStream != null;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => AndroidInputStreamLength != UnknownLength ? AndroidInputStreamLength : throw new NotSupportedException();

    public override long Position { get => AndroidInputStreamPostion; set => throw new NotSupportedException(); }

    private IJavaObject Source => AndroidInputStream ?? throw new ObjectDisposedException(nameof(AndroidAssetStream));

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Java answers -1 at the end.
        var read = Math.Max(0, (int)Source.Call("read", buffer, offset, count)!);
        // At the end of the file this adds 0, and Read returns 0 as .NET callers expect.
        AndroidInputStreamPostion += read;
        return read;
    }

    /// <summary>Skips ahead. An offset below the present position is refused, whatever its origin.</summary>
    public override long Seek(long offset, SeekOrigin origin)
    {
        if (offset < Position || origin == SeekOrigin.End)
            throw new NotImplementedException("A packed file can only be read forwards.");
        // At position 100, an offset of 150 from Begin skips 50 bytes, while 150 from Current
        // skips 150. Java may skip fewer bytes than asked, so the position grows by its answer,
        // and callers should check the returned value.
        if (origin is SeekOrigin.Begin or SeekOrigin.Current)
            AndroidInputStreamPostion += (long)Source.Call("skip", origin == SeekOrigin.Begin ? offset - Position : offset)!;
        return Position;
    }

    public override void Flush() => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            AndroidInputStream?.Dispose();
        // Clearing the field makes a second Dispose harmless and lets Source detect use after
        // disposal.
        AndroidInputStream = null;
        base.Dispose(disposing);
    }
}

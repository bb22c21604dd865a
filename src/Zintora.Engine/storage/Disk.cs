namespace Zintora.Engine;

/// <summary>The steps by which <see cref="AtomicFile"/> replaces a file. Each can fail, or be the last before a crash.</summary>
public class Disk
{
    /// <summary>Writes go straight to the device: on Linux a failed flush goes unreported, but a failed write throws.</summary>
    public virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0, FileOptions.WriteThrough);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    /// <summary>Returns once what was written would outlast a power cut.</summary>
    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}

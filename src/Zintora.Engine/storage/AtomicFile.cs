namespace Zintora.Engine;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, so that the next write does not destroy it.</summary>
    /// <returns>Its new path.</returns>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        File.Move(path, aside);
        return aside;
    }
}

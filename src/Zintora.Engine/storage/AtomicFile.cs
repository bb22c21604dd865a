namespace Zintora.Engine;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var (disk, temporary) = (App.Host.Disk, path + ".tmp");
        using (var file = disk.Create(temporary))
        {
            disk.Write(file, content);
            disk.Flush(file);
        }
        disk.Rename(temporary, path);
    }

    /// <summary>Renames a file that cannot be read, so that the next write does not destroy it.</summary>
    /// <returns>Its new path.</returns>
    public static string SetAside(string path)
    {
        var aside = NameForDamaged(path, Path.Exists);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first free name under which something unreadable can be kept.</summary>
    public static string NameForDamaged(string name, Func<string, bool> isTaken)
    {
        var aside = name + ".damaged";
        for (var copy = 2; isTaken(aside); copy++)
            aside = $"{name}.damaged{copy}";
        return aside;
    }
}

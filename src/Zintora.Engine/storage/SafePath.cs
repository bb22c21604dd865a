namespace Zintora.Engine;

/// <summary>Joins a folder and a name that may come from outside.</summary>
public static class SafePath
{
    /// <returns>The full path, or none when the name leads out of the folder.</returns>
    public static string? Inside(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}

namespace Zintora.Game;

/// <summary>Operations on the text of paths.</summary>
public static class PathEx
{
    public static bool EndWithDirectorySeparatorChar(string path) => path is [.., '\\' or '/'];

    /// <summary>The way from a folder to a path, or the whole path when they share no root. Only the backslash divides the folder.</summary>
    public static string GetRelativePath(string strBasePath, string strFullPath)
    {
        ArgumentNullException.ThrowIfNull(strBasePath);
        ArgumentNullException.ThrowIfNull(strFullPath);
        strFullPath = Path.GetFullPath(strFullPath);

        var segments = Path.GetFullPath(strBasePath).TrimEnd('\\', '/').Split('\\');
        var (shared, rest) = (0, strFullPath);
        for (; shared < segments.Length && After(segments[shared], rest) is { } after; shared++)
            rest = after;
        if (shared == 0)
            return strFullPath;

        var way = string.Concat(Enumerable.Repeat(@"..\", segments.Length - shared)) + rest;
        return way == "" ? @".\" : way;
    }

    /// <summary>What follows a whole segment at the start of a path; none when the path starts otherwise.</summary>
    private static string? After(string segment, string path) => !path.StartsWith(segment, StringComparison.OrdinalIgnoreCase)
        ? null
        : path[segment.Length..] switch { "" => "", ['\\' or '/', .. var rest] => rest, _ => null };
}

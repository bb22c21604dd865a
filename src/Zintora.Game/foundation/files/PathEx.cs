namespace Zintora.Game;

/// <summary>Operations on the text of paths.</summary>
public static class PathEx
{
    public static bool EndWithDirectorySeparatorChar(string path) => path is [.., '\\' or '/'];

    /// <summary>The way from a folder to a path, or the whole path when they share no root. Only the backslash separates.</summary>
    public static string GetRelativePath(string strBasePath, string strFullPath)
    {
        ArgumentNullException.ThrowIfNull(strBasePath);
        ArgumentNullException.ThrowIfNull(strFullPath);
        strFullPath = Path.GetFullPath(strFullPath);

        var from = Path.GetFullPath(strBasePath).TrimEnd('\\').Split('\\');
        var to = strFullPath.Split('\\');
        var shared = from.AsSpan().CommonPrefixLength(to, StringComparer.OrdinalIgnoreCase);
        if (shared == 0)
            return strFullPath;

        var way = string.Concat(Enumerable.Repeat(@"..\", from.Length - shared)) + string.Join('\\', to[shared..]);
        return way == "" ? @".\" : way;
    }
}

namespace Zintora.Game;

/// <summary>File operations that also reach the files packed with the application, and leave nothing half-written.</summary>
public static class FileEx
{
    private static readonly string streamingAssetsPath = Path.TrimEndingDirectorySeparator(App.Host.ContentFolder);

    public static Stream OpenRead(string path) =>
        path.StartsWith(streamingAssetsPath, StringComparison.Ordinal) && path[streamingAssetsPath.Length..] is ['/' or '\\', .. var packed]
            ? new AndroidAssetStream(packed)
            : File.OpenRead(path);

    /// <summary>Makes a file of that many zero bytes.</summary>
    public static bool SetFileLength(string path, long length) => WriteOrDelete(path, () =>
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.SetLength(length);
    });

    public static long GetFileLength(string path) => new FileInfo(path).Length;

    /// <summary>Writes a table record or a message in Protocol Buffers form.</summary>
    public static bool SaveAsset<T>(string path, T asset) where T : notnull =>
        WriteOrDelete(path, () => AtomicFile.Write(path, new OrvikDataSerializer().Serialize(asset)));

    private static bool WriteOrDelete(string path, Action write)
    {
        if (Attempt(write))
            return true;
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
        return false;
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Debugger.LogException(exception);
            return false;
        }
    }
}

namespace Zintora.Game;

/// <summary>Deletes files, and leaves a trace of it in the log.</summary>
public static class FileHelper
{
    public static void DeleteFile(string? path)
    {
        if (!File.Exists(path))
            return;
        File.Delete(path);
        Debugger.LogError("[tolva]删除文件:{0}", path);
    }
}

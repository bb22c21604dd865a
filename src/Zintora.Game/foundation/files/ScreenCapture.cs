using Zintora.Game;

namespace Orvik;

/// <summary>Takes a picture through a camera and keeps it as a JPEG file in the player's data folder.</summary>
public sealed class ScreenCapture : Singleton<ScreenCapture>
{
    public Texture CreateScreenCapture(Camera camera, int width, int height)
    {
        var capture = CameraRenderer.Render(camera, width, height);
        Debugger.Log("[ScreenCapture] 截图成功！");
        return capture;
    }

    public string? SaveCapture(Texture? capture) => SaveCaptureFile(capture, "Capture.jpg", "");

    /// <summary>Saves below the data folder. <paramref name="filepath"/> goes straight before the name, so a folder ends with a slash.</summary>
    /// <returns>The file's path, or none after an error.</returns>
    public string? SaveCaptureFile(Texture? capture, string? filename, string? filepath)
    {
        if (capture is not { IsAlive: true })
            return Fail("[ScreenCapture] 截图不存在！");
        if (string.IsNullOrEmpty(filename))
            return Fail("[ScreenCapture] 截图文件名为空！");

        var folder = $"{App.Host.DataFolder}/{filepath}";
        Directory.CreateDirectory(folder);
        if (App.Host.EncodeJpeg(capture) is not { Length: > 0 } jpeg)
            return Fail("[ScreenCapture] 截图转换JPG格式出错！");

        var fullPath = folder + filename;
        AtomicFile.Write(fullPath, jpeg);
        Debugger.Log("[ScreenCapture] fullPath={0}", fullPath);
        return fullPath;

        static string? Fail(string message)
        {
            Debugger.LogError(message);
            return null;
        }
    }

    public bool DeleteCaptureFile(string? fullPath)
    {
        if (!File.Exists(fullPath))
        {
            var format = string.IsNullOrEmpty(fullPath) ? "[ScreenCapture] 截图文件名或者路径为空！ {0}" : "[ScreenCapture] 截图路径不对！ {0}";
            Debugger.LogError(format, fullPath ?? "");
            return false;
        }

        File.Delete(fullPath);
        Debugger.Log("[ScreenCapture] 截图已删除！");
        return true;
    }
}

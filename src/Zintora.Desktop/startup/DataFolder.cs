using static System.IO.Path;

namespace Zintora.Desktop;

/// <summary>The folder of the player's data, held against a second instance for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>The user's folder for the game. Each real service gets its own, so that play money never reaches one.</summary>
    public static string DefaultFor(RealService? service)
    {
        // These are AppData on Windows, Application Support on macOS and XDG_DATA_HOME elsewhere.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (home.Length == 0)
            throw new StartupException("There is no home folder to keep the game's data in. Name one with --data-dir.");
        return service == null ? Combine(home, "Zintora") : Combine(home, "Zintora", "services", service.FolderName);
    }

    /// <exception cref="StartupException">The folder cannot be written, or another instance holds it.</exception>
    public static DataFolder Claim(string path)
    {
        FileStream? lockFile = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;

            // The system lifts the lock when the process ends, however it ends; the file itself means nothing.
            lockFile = new FileStream(Combine(path, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(Combine(path, "write-test.tmp"), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, lockFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartupException(exception.HResult == LockedCode
                ? $"The game is already running on the data folder {path}."
                : $"The data folder {path} cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int LockedCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}

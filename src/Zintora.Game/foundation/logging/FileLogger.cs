using System.Text;

namespace Zintora.Game;

/// <summary>A place that log lines are written to.</summary>
public interface ILogger
{
    void ShutDown();

    void Write(string text);
}

/// <summary>Writes each line straight through to the log file of this run. When the file fails, the game goes on without it.</summary>
public sealed class FileLogger : ILogger
{
    private static TextWriter? textWriter;

    public FileLogger()
    {
        try
        {
            var file = new FileStream(Path.Combine(App.Host.DataFolder, "Debug.log"), FileMode.Create, FileAccess.Write, FileShare.Read);
            textWriter = new StreamWriter(file, Encoding.UTF8) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file cannot be opened: {exception.Message}");
        }
    }

    public void ShutDown()
    {
        textWriter?.Dispose();
        textWriter = null;
    }

    public void Write(string text)
    {
        try
        {
            textWriter?.WriteLine(text);
        }
        catch (IOException)
        {
            // The disk is full or gone, and the log is where that would be reported. A later line may fit again.
        }
    }
}

using System.Diagnostics;

namespace Zintora.Tools;

/// <summary>Runs the Protocol Buffers compiler that came with the build.</summary>
internal static class Protoc
{
    /// <summary>Gives what protoc wrote; its complaints become an <see cref="InvalidDataException"/>.</summary>
    public static byte[] Run(byte[] input, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo((string)AppContext.GetData("Protoc")!, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        var copied = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            using var stream = process.StandardInput.BaseStream;
            stream.Write(input);
        }
        catch (IOException)
        {
            // It gave up before reading everything, and says why below.
        }
        copied.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidDataException(errors.Result.Trim());
    }
}

/*
 * Turns a path relative to the repository root into an absolute one, by climbing from the test
 * binaries' folder until a folder holds Zintora.slnx.
 */
namespace Zintora.Tests;

/// <summary>Finds the sources that the tests were built from.</summary>
internal static class Repository
{
    public static string PathOf(string relativePath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zintora.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return Path.GetFullPath(relativePath, folder.FullName);
    }
}

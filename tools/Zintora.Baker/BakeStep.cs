namespace Zintora.Baker;

/// <summary>One content folder on its way into the baked folder.</summary>
internal sealed class BakeStep(string folder, string output)
{
    public string Folder { get; } = folder;

    public List<string> Written { get; } = [];

    /// <summary>The matching files at any depth, in a fixed order.</summary>
    public IEnumerable<string> Sources(string pattern, string subfolder = "") =>
        Directory.EnumerateFiles(Path.Combine(Folder, subfolder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.Combine(output, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        lock (Written)
            Written.Add(relativePath);
    }

    public void CopyTo(string relativeFolder)
    {
        foreach (var file in Sources("*"))
            Write(Path.Combine(relativeFolder, Path.GetRelativePath(Folder, file)), File.ReadAllBytes(file));
    }
}

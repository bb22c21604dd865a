using System.Security.Cryptography;

namespace Zintora.Baker;

/// <summary>Runs the baking step of each content folder, unless its sources and the baker are as they were last time.</summary>
internal sealed class Oven(string source, string output)
{
    public void Bake(string folder, Action<BakeStep> bake)
    {
        var step = new BakeStep(Path.Combine(source, folder), output);
        var stampPath = Path.Combine(output, folder + ".stamp");
        var fingerprint = Fingerprint(step);
        string[] stamp = File.Exists(stampPath) ? File.ReadAllLines(stampPath) : [""];
        var oldFiles = stamp[1..].Select(file => Path.Combine(output, file)).ToList();
        if (stamp[0] == fingerprint && oldFiles.All(File.Exists))
            return;

        foreach (var file in oldFiles.Where(File.Exists))
            File.Delete(file);

        // What a failed step wrote is listed too, for the next run to clear away, but under no fingerprint.
        var finished = "";
        try
        {
            bake(step);
            finished = fingerprint;
        }
        finally
        {
            Directory.CreateDirectory(output);
            File.WriteAllLines(stampPath, [finished, .. step.Written]);
        }
    }

    private static string Fingerprint(BakeStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

        // The atlas and bundle formats are written by the engine, so its code counts as the baker's.
        foreach (var file in step.Sources("*").Concat([typeof(Oven).Assembly.Location, typeof(BundleFile).Assembly.Location]))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(step.Folder, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}

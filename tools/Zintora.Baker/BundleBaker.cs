using System.Text;
using Zintora.Game;

namespace Zintora.Baker;

/// <summary>Packs assets into a bundle each, named after the asset, and writes the configuration that lists them.</summary>
internal static class BundleBaker
{
    private const string GoldEffectPath = "Assets/Effects/Fx_Gold.template";

    /// <summary>The game builds this template in code, so its bundle holds only the path that it is registered under.</summary>
    public static (string AssetPath, BundleEntry Entry) GoldEffect =>
        (GoldEffectPath, new BundleEntry("Fx_Gold", BundleEntryKind.Registered, Encoding.UTF8.GetBytes(GoldEffectPath)));

    public static void Bake(BakeStep step, params (string AssetPath, BundleEntry Entry)[] assets)
    {
        var config = new AssetBundleConfig([]);
        foreach (var (path, entry) in assets)
        {
            step.Write($"AssetBundle/{entry.Name.ToLowerInvariant()}", BundleFile.Write(entry));
            config.ABList.Add(new ABBase(path, Crc32.GetCrc32(path), entry.Name, entry.Name, []));
        }

        var list = new BundleEntry(AssetBundleConfig.FileName, BundleEntryKind.Text, config.ToBytes());
        step.Write($"AssetBundle/{AssetBundleConfig.FileName}", BundleFile.Write(list));
    }
}

/*
 * Chooses between built-in assets and bundles for each load. While m_use_ab is off, BundleFor
 * gives null and loads go to BuiltInAssets; when it is on, GetAssetBundle picks a bundle by the
 * start of the path. Bundles are opened at first need and kept in static fields, so Init has to
 * come before the loads that should use them.
 */
namespace Zintora.Game;

/// <summary>Loads assets by resource path: from the built-in resources or, once switched over, from five fixed bundles.</summary>
public static class ResLoader
{
    private static bool m_use_ab;
    private static string m_ab_path = "";
    private static AssetBundle? m_data, m_world_res, m_world_scene, m_ui_res, m_ui_scene;

    /// <summary>
    /// Leaves open bundles as they are, so a new ab_path affects those opened later.
    /// </summary>
    public static void Init(bool use_ab, string ab_path) => (m_use_ab, m_ab_path) = (use_ab, ab_path);

    public static T? Load<T>(string path) where T : Asset =>
        BundleFor(path) is { } bundle ? bundle.Load<T>(path) : BuiltInAssets.Load<T>(path);

    /// <summary>From a bundle this gives all of its assets of that type, whatever the path, or none when it has no such asset.</summary>
    public static T[]? LoadAll<T>(string path) where T : Asset
    {
        if (BundleFor(path) is not { } bundle)
            return BuiltInAssets.LoadAll<T>(path);
        return bundle.LoadAll<T>() is { Length: > 0 } assets ? assets : null;
    }

    public static AssetOperation LoadAsync<T>(string path) where T : Asset =>
        BundleFor(path) is { } bundle ? bundle.LoadAsync<T>(path) : BuiltInAssets.LoadAsync<T>(path);

    public static Asset? GetAsyncAsset(Operation? async_op) => (async_op as AssetOperation)?.Asset;

    public static void UnloadAsset(Asset assetToUnload)
    {
        if (!m_use_ab)
            assetToUnload.Unload();
    }

    /// <summary>
    /// The prefixes are case-sensitive: "UI/Main" gives m_ui_res, "Data/Items" gives m_data, and
    /// "ui/Main" falls through to m_world_res. A null result, as for "AI" paths, sends the load to
    /// the built-in assets.
    /// </summary>
    public static AssetBundle? GetAssetBundle(string path)
    {
        if (path.StartsWith("UI", StringComparison.Ordinal))
        {
            LoadUIAssetBundle();
            return m_ui_res;
        }
        if (path.StartsWith("AI", StringComparison.Ordinal))
            return null;
        if (path.StartsWith("Data", StringComparison.Ordinal))
        {
            LoadDataAssetBundle();
            return m_data;
        }
        LoadWorldAssetBundle();
        return m_world_res;
    }

    public static void LoadUI(string level_name)
    {
        LoadUIAssetBundle();
        Stage.LoadNow(level_name);
    }

    public static SceneOperation LoadUIAsync(string level_name)
    {
        LoadUIAssetBundle();
        return Stage.Load(level_name);
    }

    public static SceneOperation LoadUIAdditiveAsync(string level_name)
    {
        LoadUIAssetBundle();
        return Stage.Load(level_name, SceneLoadMode.Additive);
    }

    /// <summary>
    /// A field that is still null is tried again at the next call, so a call made while bundles are
    /// off does not block a later opening.
    /// </summary>
    public static void LoadDataAssetBundle() => m_data ??= Open("/data.asset");

    public static void LoadUIAssetBundle()
    {
        m_ui_res ??= Open("/ui_res.asset");
        m_ui_scene ??= Open("/ui_scene.asset");
    }

    public static void LoadWorldAssetBundle()
    {
        m_world_res ??= Open("/world_res.asset");
        m_world_scene ??= Open("/world_scene.asset");
    }

    private static AssetBundle? BundleFor(string path) => m_use_ab ? GetAssetBundle(path) : null;

    /// <summary>
    /// The file names start with a slash, so m_ab_path needs none at its end: "res" gives
    /// "res/data.asset".
    /// </summary>
    private static AssetBundle? Open(string file) => m_use_ab ? AssetBundle.LoadFromFile(m_ab_path + file) : null;
}

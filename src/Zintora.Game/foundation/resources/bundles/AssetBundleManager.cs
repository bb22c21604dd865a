/*
 * Turns the configuration into one ResourceItem per asset key and shares loaded bundles between
 * those records. LoadAssetBundleConfig has to succeed first; until then every lookup by key comes
 * back empty. LoadResouceAssetBundle loads the record's bundle and follows its dependencies
 * through CreateResourceItemAssetBundle, where each LoadAssetBundle adds 1 to the count kept per
 * bundle name. ReleaseAssetBundle lowers the counts of the record's own bundle and of those it
 * lists, and UnloadAssetBundle unloads a bundle whose count is used up.
 */
namespace Zintora.Game;

/// <summary>A loaded bundle, or one that failed to load, and the number of its loads that are not yet undone.</summary>
public sealed class AssetBundleItem
{
    public AssetBundle? assetBundle;
    public int RefCount;

    public void Reset() => (assetBundle, RefCount) = (null, 0);
}

/// <summary>Knows which bundle holds each asset, and loads and unloads bundles by reference count.</summary>
public sealed class AssetBundleManager : ComponentSingleton<AssetBundleManager>
{
    private const string m_ABConfigABName = AssetBundleConfig.FileName;

    private readonly Dictionary<uint, ResourceItem> m_AssetBundleConfigDic = [];
    /// <summary>
    /// Keyed by the CRC-32 of the bundle name. A bundle that failed stays here with a null
    /// assetBundle, so later requests get null without trying the file again.
    /// </summary>
    private readonly Dictionary<uint, AssetBundleItem> m_AssetBundleItemDic = [];

    // A record can point at a bundle that only others keep loaded, so that alone doesn't say whether it has counted a load.
    private readonly HashSet<ResourceItem> holders = [];

    private AssetBundleConfig? m_config;
    private ClassObjectPool<AssetBundleItem> m_AssetBundleItemPool = new(0);

    public static string ABLoadPath => App.Host.ContentFolder + "/AssetBundle/";

    public bool LoadAssetBundleConfig()
    {
        var path = ABLoadPath + m_ABConfigABName;
        if (AssetBundle.LoadFromFile(path) is not { } bundle)
            return Fail("[tolva]初始化AssetBundle失败,配置文件不存在:{0}", path);
        if (bundle.Load<TextAsset>(m_ABConfigABName) is not { } text)
            return Fail("[tolva]初始化AssetBundle失败,配置文件无法转成TextAsset:{0}", m_ABConfigABName);
        m_config = AssetBundleConfig.FromBytes(text.Bytes);
        if (m_config is not { ABList: var assets })
            return Fail("[tolva]反序列化AssetBundleConfig失败:{0}", m_ABConfigABName);

        m_AssetBundleItemPool = ObjectManager.Instance.GetOrCreatClassPool<AssetBundleItem>(assets.Count);
        m_AssetBundleConfigDic.Clear();
        assets.ForEach(CreateResourceItem);
        // Both numbers count assets, not bundles: the entries of the list and the distinct keys
        // among them, which differ when entries share a key.
        Debugger.Log("[tolva]初始化AssetBundle成功,配置表中ab包数量:{0},游戏中ab包数量:{1}", assets.Count, m_AssetBundleConfigDic.Count);
        return true;

        static bool Fail(string format, string subject)
        {
            Debugger.LogError(format, subject);
            return false;
        }
    }

    /// <summary>The record of a key, with its bundle and the bundles that this depends on loaded.</summary>
    public ResourceItem? LoadResouceAssetBundle(uint crc)
    {
        if (FindResourceItme(crc) is not { } item)
        {
            Debugger.LogError("[tolva]加载ab包失败,无法根据crc获取ab包信息,crc:{0} ", crc);
            return null;
        }

        // Suppose A needs B and only A was loaded: B's record may already point at its bundle,
        // whose count of 1 belongs to A. Adding B to holders makes its own first load count too,
        // giving 2, so releasing B leaves 1 and A keeps the bundle.
        if (holders.Add(item) || item.m_AssetBundle is not { IsAlive: true })
            CreateResourceItemAssetBundle(item, []);
        return item;
    }

    public void ReleaseAssetBundle(ResourceItem? item)
    {
        if (item == null)
            return;
        holders.Remove(item);
        item.m_DependAssetBundle.ForEach(UnloadAssetBundle);
        UnloadAssetBundle(item.m_ABName);
    }

    public ResourceItem? FindResourceItme(uint crc) => m_AssetBundleConfigDic.GetValueOrDefault(crc);

    private void CreateResourceItem(ABBase abBase)
    {
        var item = new ResourceItem
        {
            m_Crc = abBase.Crc,
            m_AssetName = abBase.AssetName,
            m_ABName = abBase.ABName,
            m_DependAssetBundle = abBase.ABDependce,
        };
        // The first entry for a key wins. Stopping here also ends the recursion when bundles
        // depend on each other.
        if (!m_AssetBundleConfigDic.TryAdd(item.m_Crc, item))
            return;

        foreach (var name in abBase.ABDependce)
        {
            if (m_config?.ABList.Find(other => other.ABName == name) is { } dependency)
                CreateResourceItem(dependency);
        }
    }

    /// <param name="item">The record to load the bundle into.</param>
    /// <param name="chain">The records whose dependencies led here. Meeting one again ends a cycle.</param>
    private void CreateResourceItemAssetBundle(ResourceItem item, HashSet<ResourceItem> chain)
    {
        item.m_AssetBundle = LoadAssetBundle(item.m_ABName);
        if (!chain.Add(item))
            return;

        foreach (var name in item.m_DependAssetBundle)
        {
            // One record stands for the whole bundle: the first that lives in it, whose own
            // dependencies are followed next. A name without a record is skipped.
            if (m_AssetBundleConfigDic.Values.FirstOrDefault(other => other.m_ABName == name) is { } dependency)
                CreateResourceItemAssetBundle(dependency, chain);
        }
        // The chain is the current path, not everything visited: if B and C both need D, D is
        // loaded and counted once for each.
        chain.Remove(item);
    }

    private AssetBundle? LoadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        if (!m_AssetBundleItemDic.TryGetValue(key, out var entry))
        {
            var fileName = name.ToLowerInvariant();
            entry = m_AssetBundleItemDic[key] = m_AssetBundleItemPool.Spawn();
            entry.assetBundle = SafePath.Inside(ABLoadPath, fileName) is { } path ? AssetBundle.LoadFromFile(path) : null;
            if (entry.assetBundle == null)
                Debugger.LogError("[tolva]加载AssetBundle失败:{0}", ABLoadPath + fileName);
        }

        entry.RefCount++;
        return entry.assetBundle;
    }

    private void UnloadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        // The count drops inside the condition, so 2 becomes 1 and returns, while 1 becomes 0 and
        // goes on to unload.
        if (!m_AssetBundleItemDic.TryGetValue(key, out var entry) || --entry.RefCount > 0 || entry.assetBundle == null)
            return;

        entry.assetBundle.Unload(withAssets: true);
        entry.Reset();
        m_AssetBundleItemPool.Recycle(entry);
        m_AssetBundleItemDic.Remove(key);
        Debugger.Log("[tolva]回收AssetBundle:{0}", name);
    }
}

/*
 * Hands out assets by path and counts the holders on each record, which is keyed by the CRC-32 of
 * that path. A load looks in AssetDic first; on a miss AssetBundleManager loads the bundles,
 * ReadAsset takes the asset out, and CacheResource enters the record with one hold. Release lowers
 * the count, and at 0 DestoryResouceItme either parks the record in m_NoRefrenceAssetMapList,
 * still cached, or drops it and gives its bundles back. AssetBundleManager must have read its
 * configuration first, or no key has a record.
 */
namespace Zintora.Game;

/// <summary>The cache of the assets that come from bundles. It counts their holders, and keeps released ones until there are too many.</summary>
public sealed partial class ResourceManager : ComponentSingleton<ResourceManager>
{
    private const int MAXCACHECOUNT = 500;

    private readonly Dictionary<uint, ResourceItem> AssetDic = [];
    /// <summary>
    /// Records whose count fell to 0, most recently released at the front. One that is taken again
    /// stays in here, so being listed does not prove that nobody holds it.
    /// </summary>
    private readonly CMapList<ResourceItem> m_NoRefrenceAssetMapList = new();
    private long m_Guid;

    /// <summary>Starts the routine that works off the asynchronous loads.</summary>
    public void Init() => StartRoutine(AsyncLoadCor());

    public long CreatGuid() => m_Guid++;

    /// <summary>Loads an asset and counts the caller as one of its holders.</summary>
    public T? LoadResource<T>(string? path) where T : Asset
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var crc = Crc32.GetCrc32(path);
        if (GetCacheResouceItem(crc) is { } cached)
            return cached.m_Obj as T;

        var item = AssetBundleManager.Instance.LoadResouceAssetBundle(crc);
        var asset = ReadAsset<T>(item);
        CacheResource(path, item, asset);
        return asset;
    }

    /// <summary>Loads the template for a copy into the copy's record.</summary>
    public ObjectItem? LoadResource(string path, ObjectItem? resObj)
    {
        if (resObj == null)
            return null;

        var item = GetCacheResouceItem(resObj.m_Crc);
        if (item == null)
        {
            item = AssetBundleManager.Instance.LoadResouceAssetBundle(resObj.m_Crc);
            if (item == null)
                return null;
            CacheResource(path, item, ReadAsset<Asset>(item));
            item.m_Clear = resObj.m_bClear;
        }
        resObj.m_ResItem = item;
        return resObj;
    }

    /// <summary>Caches an asset without a holder, out of the reach of <see cref="ClearCache"/>.</summary>
    public void PreloadRes(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;

        var crc = Crc32.GetCrc32(path);
        if (GetCacheResouceItem(crc, 0) != null)
            return;

        // The load takes one hold and the release below gives it back, so a fresh record goes from
        // 0 to 1 to 0 and ends up parked.
        var asset = LoadResource<Asset>(path);
        AssetBundleManager.Instance.FindResourceItme(crc)?.m_Clear = false;
        ReleaseResouce(asset);
    }

    public int IncreaseResouceRef(ObjectItem? resObj, int count = 1) => resObj == null ? 0 : IncreaseResouceRef(resObj.m_Crc, count);

    /// <returns>The new count, or 0 for an asset that is not cached.</returns>
    public int IncreaseResouceRef(uint crc = 0, int count = 1)
    {
        if (GetCacheResouceItem(crc, count) is { } item)
            return item.RefCount;
        Debugger.LogError("[tolva]增加引用计数失败,crc:{0} 找不到对应ResourceItem", crc);
        return 0;
    }

    public int DecreaseResoucerRef(ObjectItem? resObj, int count = 1) => resObj == null ? 0 : DecreaseResoucerRef(resObj.m_Crc, count);

    /// <summary>Lowers a count without releasing the asset, even at 0.</summary>
    public int DecreaseResoucerRef(uint crc, int count = 1) => AssetDic.TryGetValue(crc, out var item) ? item.RefCount -= count : 0;

    /// <summary>Destroys a copy and releases its hold on the template.</summary>
    public bool ReleaseResouce(ObjectItem? resObj, bool destoryObj = false)
    {
        if (resObj == null)
            return false;
        resObj.m_CloneObj?.Destroy();
        return Release(AssetDic.GetValueOrDefault(resObj.m_Crc), destoryObj, resObj.m_CloneObj?.Name, Debugger.LogError);
    }

    /// <summary>
    /// Finds the record by the asset id that CacheResource stored, which means a walk through the
    /// whole cache.
    /// </summary>
    public bool ReleaseResouce(Asset? obj, bool destoryObj = false) =>
        obj != null && Release(AssetDic.Values.LastOrDefault(item => item.m_Guid == obj.Id), destoryObj, obj.Name, EngineLog.Error);

    public bool ReleaseResouce(string? path, bool destoryObj = false) =>
        !string.IsNullOrEmpty(path) && Release(AssetDic.GetValueOrDefault(Crc32.GetCrc32(path)), destoryObj, path, EngineLog.Error);

    /// <summary>Drops every clearable asset that nobody holds.</summary>
    public void ClearCache()
    {
        // The walk needs a copy, because dropping a record removes it from AssetDic.
        foreach (var item in AssetDic.Values.Where(item => item.m_Clear).ToList())
            DestoryResouceItme(item, destroyCache: true);
    }

    private static T? ReadAsset<T>(ResourceItem? item) where T : Asset
    {
        if (item?.m_AssetBundle is not { IsAlive: true } bundle)
            return null;
        return item.m_Obj is { IsAlive: true } asset ? asset as T : bundle.Load<T>(item.m_AssetName);
    }

    private static void Hold(ResourceItem item, int holders)
    {
        item.RefCount += holders;
        item.m_LastUseTime = (float)Clock.RealTime;
    }

    /// <summary>
    /// A hit takes addrefcount holds as a side effect, so a caller that passes 1 owes a release
    /// later; passing 0 only renews m_LastUseTime. A miss gives null.
    /// </summary>
    private ResourceItem? GetCacheResouceItem(uint crc, int addrefcount = 1)
    {
        if (AssetDic.TryGetValue(crc, out var item))
            Hold(item, addrefcount);
        return item;
    }

    private void CacheResource(string path, ResourceItem? item, Asset? obj, int addrefcount = 1)
    {
        // Making room comes after the bundles of the new record were counted, so dropping an old
        // record that shares one of them does not unload it.
        WashOut();
        if (item == null)
        {
            EngineLog.Error("ResouceItem is null, path: " + path);
        }
        else if (obj == null)
        {
            EngineLog.Error("ResouceLoad Fail :  " + path);
        }
        else
        {
            (item.m_Obj, item.m_Guid) = (obj, obj.Id);
            Hold(item, addrefcount);
            AssetDic[item.m_Crc] = item;
        }
    }

    private bool Release(ResourceItem? item, bool destroyCache, string? name, Action<string> logError)
    {
        if (item == null)
        {
            logError($"AssetDic里不存在改资源：{name}  可能释放了多次");
            return false;
        }

        // A count of 3 becomes 2 and nothing more happens; 1 becomes 0 and the record is parked or
        // dropped.
        item.RefCount--;
        DestoryResouceItme(item, destroyCache);
        return true;
    }

    /// <summary>
    /// Releases do not trim the list, so it can pass the limit until the next asset is cached. Each
    /// pass takes up to 250 records from the back: 500 leave 250, and 1000 shrink to 750, 500 and
    /// then 250. m_Clear is not consulted here.
    /// </summary>
    private void WashOut()
    {
        while (m_NoRefrenceAssetMapList.Size() >= MAXCACHECOUNT)
        {
            for (var i = 0; i < MAXCACHECOUNT / 2 && m_NoRefrenceAssetMapList.Back() is { } oldest; i++)
            {
                // An asset that was taken again only leaves the list; its next release puts it back.
                m_NoRefrenceAssetMapList.Pop();
                DestoryResouceItme(oldest, destroyCache: true);
            }
        }
    }

    private void DestoryResouceItme(ResourceItem item, bool destroyCache)
    {
        if (item.RefCount > 0)
            return;

        if (!destroyCache)
        {
            m_NoRefrenceAssetMapList.InsertToHead(item);
        }
        else if (AssetDic.Remove(item.m_Crc))
        {
            // A record gets here only if it was still in AssetDic, so one load does not release
            // its bundles twice. An earlier release may have parked it.
            m_NoRefrenceAssetMapList.Remove(item);
            AssetBundleManager.Instance.ReleaseAssetBundle(item);
            ObjectManager.Instance.ClearPoolObject(item.m_Crc);
            // The record outlives its cache entry, and ReadAsset would reuse an asset that is
            // still alive.
            item.m_Obj = null;
            Debugger.Log("[tolva]释放资源:{0},{1}", item.m_AssetName, item.m_ABName);
        }
    }
}

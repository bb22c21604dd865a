namespace Zintora.Game;

/// <summary>Makes copies of the templates in bundles and pools them for reuse. Each copy in use holds its template once.</summary>
public sealed partial class ObjectManager : ComponentSingleton<ObjectManager>
{
    private static readonly Vector3 OutOfSight = new(0, -100, 0);

    private readonly Dictionary<uint, List<ObjectItem>> m_ObjectPoolDic = [];
    private readonly Dictionary<int, ObjectItem> m_ObjectItemDic = [];
    private readonly Dictionary<long, ObjectItem> m_AsyncResObjs = [];
    private readonly Dictionary<Type, object> m_ClassPoolDic = [];
    private ClassObjectPool<ObjectItem> m_ResourceObjClassPool = new(0);

    /// <summary>The parent of pooled copies: unless set, an inactive child of the manager, where they outlive scene changes.</summary>
    public Transform RecyclePoolTrs
    {
        get
        {
            if (field is not { Owner.IsAlive: true })
            {
                field = Owner.Child("RecyclePool").Transform;
                field.Owner.SetActive(false);
            }
            return field;
        }
        set;
    }

    public void Init() => m_ResourceObjClassPool = GetOrCreatClassPool<ObjectItem>(100);

    /// <summary>The one class pool of a type. Its first user fixes its size.</summary>
    public ClassObjectPool<T> GetOrCreatClassPool<T>(int maxcount) where T : class, new()
    {
        if (!m_ClassPoolDic.TryGetValue(typeof(T), out var pool))
            pool = m_ClassPoolDic[typeof(T)] = new ClassObjectPool<T>(maxcount);
        return (ClassObjectPool<T>)pool;
    }

    public SceneObject? InstantiateObject(string? path, bool bClear = true)
    {
        if (path is null or "" or "-")
            return null;

        var crc = Crc32.GetCrc32(path);
        if (GetObjectFromPool(crc) is { } pooled)
            return pooled.m_CloneObj;

        var item = NewRecord(crc, bClear);
        if (ResourceManager.Instance.LoadResource(path, item) == null)
            Debugger.Log("[tolva]ObjectManager实例化物体失败,path:{0}", path);
        if (MakeCopy(item) is not { } copy)
            return null;

        (copy.Transform.Position, copy.Transform.Rotation) = (OutOfSight, Quaternion.Identity);
        m_ObjectItemDic[copy.Id] = item;
        return copy;
    }

    /// <summary>Takes the oldest pooled copy of a template out to the top of the active scene.</summary>
    public ObjectItem? GetObjectFromPool(uint crc)
    {
        while (m_ObjectPoolDic.GetValueOrDefault(crc) is [var item, ..] pool)
        {
            pool.RemoveAt(0);
            if (item.m_CloneObj is not { IsAlive: true } copy)
            {
                // It was pooled in place, and has gone with its scene.
                Forget(item);
                continue;
            }

            ResourceManager.Instance.IncreaseResouceRef(crc);
            item.m_Already = false;
            copy.Transform.SetParent(null);
            copy.MoveToScene(Stage.ActiveScene);
            return item;
        }
        return null;
    }

    /// <summary>Takes a copy back: into its template's pool while that has room, otherwise to be destroyed.</summary>
    /// <param name="obj">The copy.</param>
    /// <param name="maxCacheCount">The size of the pool; negative for no limit.</param>
    /// <param name="destoryCache">Drops the template from the cache when this was its last holder.</param>
    /// <param name="recycleParent">Moves a pooled copy under <see cref="RecyclePoolTrs"/> instead of deactivating it in place.</param>
    public void ReleaseObject(SceneObject? obj, int maxCacheCount = 0, bool destoryCache = false, bool recycleParent = true)
    {
        if (obj == null)
            return;

        if (!m_ObjectItemDic.TryGetValue(obj.Id, out var item))
        {
            Debugger.Log("[tolva]{0}对象不是ObjectManager创建的!", obj.Name);
            obj.Destroy();
        }
        else if (item == null)
        {
            Debugger.LogError("[tolva]缓存的ResouceObj为空！");
        }
        else if (item.m_Already)
        {
            Debugger.LogError("[tolva]该对象已经放回对象池了，检测自己是否清空引用!:{0}", obj.Name);
        }
        else if (maxCacheCount == 0 || !obj.IsAlive || !TryPool(item, obj, maxCacheCount, recycleParent))
        {
            ResourceManager.Instance.ReleaseResouce(item, destoryCache);
            Forget(item);
        }
    }

    /// <summary>Makes copies and lets them go again, which leaves the template in the cache.</summary>
    public void PreloadObject(string? path, int count = 1, bool clear = false)
    {
        List<SceneObject?> copies = [];
        for (var i = 0; i < count; i++)
            copies.Add(InstantiateObject(path, clear));
        copies.ForEach(copy => ReleaseObject(copy));
    }

    /// <returns>The id for <see cref="CancleLoad"/> and <see cref="IsingAsyncLoad"/>.</returns>
    public long InstantiateObjectAsync(
        string? path,
        OnAsyncObjFinish? dealFinish,
        LoadResPriority priority,
        object? param1 = null,
        object? param2 = null,
        object? param3 = null,
        bool bClear = true)
    {
        if (string.IsNullOrEmpty(path))
            return 0;

        var crc = Crc32.GetCrc32(path);
        if (GetObjectFromPool(crc) is { } pooled)
        {
            dealFinish?.Invoke(path, pooled.m_CloneObj, param1, param2, param3);
            return pooled.m_Guid;
        }

        var guid = ResourceManager.Instance.CreatGuid();
        var item = m_AsyncResObjs[guid] = NewRecord(crc, bClear);
        (item.m_Guid, item.m_DealFinish, item.m_Param1, item.m_Param2, item.m_Param3) = (guid, dealFinish, param1, param2, param3);
        ResourceManager.Instance.AsyncLoadResource(path, item, OnLoadResouceObjFinish, priority);
        return guid;
    }

    public void OnLoadResouceObjFinish(string path, ObjectItem? resObj, object? param1 = null, object? param2 = null, object? param3 = null)
    {
        if (resObj == null)
            return;

        if (resObj.m_ResItem?.m_Obj == null)
            EngineLog.Error("异步资源加载的资源为空：" + path);
        var copy = MakeCopy(resObj);
        m_AsyncResObjs.Remove(resObj.m_Guid);
        if (resObj.m_DealFinish == null)
            return;

        if (copy != null)
            m_ObjectItemDic.TryAdd(copy.Id, resObj);
        resObj.m_DealFinish(path, copy, resObj.m_Param1, resObj.m_Param2, resObj.m_Param3);
    }

    public void CancleLoad(long guid)
    {
        if (!m_AsyncResObjs.TryGetValue(guid, out var item) || !ResourceManager.Instance.CancleLoad(item))
            return;
        m_AsyncResObjs.Remove(guid);
        Forget(item);
    }

    public bool IsingAsyncLoad(long guid) => m_AsyncResObjs.ContainsKey(guid);

    public bool IsObjectManagerCreat(SceneObject obj) => m_ObjectItemDic.ContainsKey(obj.Id);

    /// <summary>Destroys every clearable pooled copy.</summary>
    public void ClearCache() => m_ObjectPoolDic.Keys.ToList().ForEach(ClearPoolObject);

    /// <summary>Destroys the clearable pooled copies of one template.</summary>
    public void ClearPoolObject(uint crc)
    {
        if (!m_ObjectPoolDic.TryGetValue(crc, out var pool))
            return;

        for (var i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i] is not { m_bClear: true } item)
                continue;
            pool.RemoveAt(i);
            item.m_CloneObj?.Destroy();
            Forget(item);
        }
        if (pool.Count == 0)
            m_ObjectPoolDic.Remove(crc);
    }

    private static SceneObject? MakeCopy(ObjectItem item) => item.m_CloneObj = (item.m_ResItem?.m_Obj as Template)?.Instantiate();

    private ObjectItem NewRecord(uint crc, bool bClear)
    {
        var item = m_ResourceObjClassPool.Spawn();
        (item.m_Crc, item.m_bClear) = (crc, bClear);
        return item;
    }

    private bool TryPool(ObjectItem item, SceneObject copy, int maxCacheCount, bool recycleParent)
    {
        if (!m_ObjectPoolDic.TryGetValue(item.m_Crc, out var pool))
            pool = m_ObjectPoolDic[item.m_Crc] = [];

        if (recycleParent)
        {
            copy.Transform.SetParent(RecyclePoolTrs);
            copy.Transform.LocalPosition = Vector3.Zero;
        }
        else
        {
            copy.SetActive(false);
        }

        if (maxCacheCount > 0 && pool.Count >= maxCacheCount)
            return false;
        pool.Add(item);
        item.m_Already = true;
        ResourceManager.Instance.DecreaseResoucerRef(item);
        return true;
    }

    private void Forget(ObjectItem item)
    {
        if (item.m_CloneObj != null)
            m_ObjectItemDic.Remove(item.m_CloneObj.Id);
        item.Reset();
        m_ResourceObjClassPool.Recycle(item);
    }
}

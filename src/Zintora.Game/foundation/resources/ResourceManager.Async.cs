/*
 * Queues asset loads by priority and hands each result to those who asked for it.
 * AsyncLoadResource answers from the cache or adds a waiter through JoinLoad, which shares one
 * pending load per crc. AsyncLoadCor takes loads off the queues and passes results to Finish,
 * which caches them and calls the waiters. A load stays in its queue until it starts, but in
 * m_LoadingAssetDic until Finish; CancleLoad relies on that difference.
 */
using System.Collections;
using static Zintora.Game.LoadResPriority;

namespace Zintora.Game;

// Asynchronous loads: one queue for each priority, worked off by one routine within a time budget.
public sealed partial class ResourceManager
{
    /// <summary>
    /// In ticks of 100 ns: 20 * 10,000 = 200,000, or 20 ms.
    /// </summary>
    private const long MAXLOADRESTIME = 20 * TimeSpan.TicksPerMillisecond;

    private readonly ClassObjectPool<AsyncLoadResParam> m_AsyncLoadResParamPool = new(50);
    private readonly ClassObjectPool<AsyncCallBack> m_AsyncCallBackPool = new(100);
    /// <summary>
    /// Indexed by LoadResPriority, so it needs one list for each value below RES_NUM.
    /// </summary>
    private readonly List<AsyncLoadResParam>[] m_LoadingAssetList = [[], [], []];
    private readonly Dictionary<uint, AsyncLoadResParam> m_LoadingAssetDic = [];

    /// <summary>Loads an asset in a later frame; a cached one is handed over before this returns.</summary>
    public void AsyncLoadResource(
        string path,
        OnAsyncObjFinish? dealFinish,
        LoadResPriority priority,
        bool isSprite = false,
        object? param1 = null,
        object? param2 = null,
        object? param3 = null,
        uint crc = 0)
    {
        if (crc == 0)
            crc = Crc32.GetCrc32(path);
        if (GetCacheResouceItem(crc) is { } item)
        {
            dealFinish?.Invoke(path, item.m_Obj, param1, param2, param3);
            return;
        }

        var waiter = JoinLoad(crc, path, priority, isSprite);
        (waiter.m_DealObjFinish, waiter.m_Param1, waiter.m_Param2, waiter.m_Param3) = (dealFinish, param1, param2, param3);
    }

    /// <summary>Loads the template for a copy in a later frame; a cached one is handed over before this returns.</summary>
    public void AsyncLoadResource(string path, ObjectItem resObj, OnAsyncFinsih? dealfinish, LoadResPriority priority)
    {
        if (GetCacheResouceItem(resObj.m_Crc) is { } item)
        {
            resObj.m_ResItem = item;
            dealfinish?.Invoke(path, resObj, null, null, null);
            return;
        }

        var waiter = JoinLoad(resObj.m_Crc, path, priority, isSprite: false);
        (waiter.m_DealFinish, waiter.m_ResObj) = (dealfinish, resObj);
    }

    /// <summary>Stops a copy's wait for its template, unless the load is under way.</summary>
    /// <returns>Whether the load was dropped, because nobody else waits for it.</returns>
    public bool CancleLoad(ObjectItem res)
    {
        if (!m_LoadingAssetDic.TryGetValue(res.m_Crc, out var load) || !QueueOf(load.m_Priority).Contains(load))
            return false;

        // FindAll returns a new list, so the loop may remove from the original.
        foreach (var waiter in load.m_CallBackList.FindAll(waiter => waiter.m_ResObj == res))
        {
            load.m_CallBackList.Remove(waiter);
            Recycle(waiter);
        }
        // With two copies waiting, cancelling the first ends here with false and the load stays;
        // cancelling the second empties the list, drops the load and gives true.
        if (load.m_CallBackList.Count > 0)
            return false;

        QueueOf(load.m_Priority).Remove(load);
        m_LoadingAssetDic.Remove(load.m_Crc);
        // Comes after the two removals, because Reset clears the priority and crc they use.
        Recycle(load);
        return true;
    }

    private List<AsyncLoadResParam> QueueOf(LoadResPriority priority) => m_LoadingAssetList[(int)priority];

    private AsyncCallBack JoinLoad(uint crc, string path, LoadResPriority priority, bool isSprite)
    {
        // A later request for the same crc joins the load as it is; its own priority and isSprite
        // are not used.
        if (!m_LoadingAssetDic.TryGetValue(crc, out var load))
        {
            load = m_AsyncLoadResParamPool.Spawn();
            (load.m_Crc, load.m_Path, load.m_Sprite, load.m_Priority) = (crc, path, isSprite, priority);
            QueueOf(priority).Add(load);
            m_LoadingAssetDic[crc] = load;
        }

        var waiter = m_AsyncCallBackPool.Spawn();
        load.m_CallBackList.Add(waiter);
        return waiter;
    }

    private IEnumerator AsyncLoadCor()
    {
        var lastYiledTime = Now();
        while (true)
        {
            var haveYield = false;
            for (var priority = RES_HIGHT; priority < RES_NUM; priority++)
            {
                // Goes back to the most urgent queue before each load. With two loads in RES_HIGHT
                // and one in RES_SLOW, both high ones run first, although the counter has moved to
                // RES_MIDDLE after the first.
                if (QueueOf(RES_HIGHT).Count > 0)
                    priority = RES_HIGHT;
                else if (QueueOf(RES_MIDDLE).Count > 0)
                    priority = RES_MIDDLE;
                if (QueueOf(priority) is not [var load, ..] queue)
                    continue;
                // Off the queue but still in m_LoadingAssetDic, so requests made during the wait
                // below join this load.
                queue.RemoveAt(0);

                var item = AssetBundleManager.Instance.LoadResouceAssetBundle(load.m_Crc);
                AssetOperation? request = null;
                // Without a live bundle the request stays null, and Finish still runs and gives
                // the waiters a null asset.
                if (item?.m_AssetBundle is { IsAlive: true } bundle)
                {
                    request = load.m_Sprite ? bundle.LoadAsync<Sprite>(item.m_AssetName) : bundle.LoadAsync<Asset>(item.m_AssetName);
                    yield return request;
                    // Waiting for the request is not work in this frame, so the budget starts
                    // anew.
                    lastYiledTime = Now();
                }
                Finish(load, item, request?.Asset);

                if (Now() - lastYiledTime > MAXLOADRESTIME)
                {
                    yield return null;
                    (lastYiledTime, haveYield) = (Now(), true);
                }
            }

            // A pass that found nothing has not yielded, so it waits here for the next frame;
            // otherwise the loop would spin without end inside one frame.
            if (!haveYield || Now() - lastYiledTime > MAXLOADRESTIME)
            {
                lastYiledTime = Now();
                yield return null;
            }
        }

        static long Now() => Clock.UtcNow.Ticks;
    }

    private void Finish(AsyncLoadResParam load, ResourceItem? item, Asset? asset)
    {
        // Taken off first, so that a waiter who asks again starts a new load instead of lengthening this list.
        m_LoadingAssetDic.Remove(load.m_Crc);
        CacheResource(load.m_Path, item, asset, load.m_CallBackList.Count);
        foreach (var waiter in load.m_CallBackList)
        {
            // An exception from one waiter is logged, and the rest are still served.
            try
            {
                if (waiter is { m_DealFinish: { } dealFinish, m_ResObj: { } resObj })
                {
                    // Set first, as OnLoadResouceObjFinish makes the copy from it. The parameters
                    // come from the record, since AsyncLoadResource leaves the waiter's own empty.
                    resObj.m_ResItem = item;
                    dealFinish(load.m_Path, resObj, resObj.m_Param1, resObj.m_Param2, resObj.m_Param3);
                }
                waiter.m_DealObjFinish?.Invoke(load.m_Path, asset, waiter.m_Param1, waiter.m_Param2, waiter.m_Param3);
            }
            catch (Exception exception)
            {
                Debugger.LogException(exception);
            }
            Recycle(waiter);
        }
        // Last, because Reset empties the list that the loop walks.
        Recycle(load);
    }

    private void Recycle(AsyncCallBack waiter)
    {
        waiter.Reset();
        m_AsyncCallBackPool.Recycle(waiter);
    }

    private void Recycle(AsyncLoadResParam load)
    {
        load.Reset();
        m_AsyncLoadResParamPool.Recycle(load);
    }
}

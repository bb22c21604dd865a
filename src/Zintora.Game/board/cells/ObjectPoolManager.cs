/*
 * Hands out pooled scene objects for cells and effects and takes them back, passing each call to
 * the pool that its number or prop id selects. Where there is no pool, a request gives null and a
 * release does nothing, so callers must expect null. Clear effects need CreateClearFxObjectPool
 * for their number before the first request. Other code reaches the pools through Instance, which
 * is set only between OnCreate and OnDestroy.
 */
namespace Zintora.Game;

/// <summary>The pools of cell views, of clear effects by number and of bomb effects by prop.</summary>
public sealed class ObjectPoolManager : Component
{
    public ObjectPool? m_cellsPool;
    public readonly Dictionary<int, ObjectPool> m_clearFxPools = [];
    public readonly Dictionary<int, ObjectPool> m_boomFxPools = [];

    public static ObjectPoolManager? Instance { get; private set; }

    public SceneObject? CreateCellObject() => m_cellsPool?.GetNextObject(true);

    public SceneObject? CreateClearFxObject(int clearNumber) => m_clearFxPools.GetValueOrDefault(clearNumber)?.GetNextObject(true);

    public SceneObject? CreateBoomFxObject(int propertyID) => m_boomFxPools.GetValueOrDefault(propertyID)?.GetNextObject(true);

    public void ReleaseCellObject(SceneObject cellObj) => m_cellsPool?.ReleaseObject(cellObj);

    public void ReleaseClearFxObject(int number, SceneObject fxObj) => m_clearFxPools.GetValueOrDefault(number)?.ReleaseObject(fxObj);

    public void CreateClearFxObjectPool(int number, Template template)
    {
        // A repeated call keeps the first pool and ignores the new template, so objects already
        // handed out still have their pool to go back to.
        if (m_clearFxPools.ContainsKey(number))
            return;
        var holder = Owner.Child("ClearFx Pool - " + number);
        m_clearFxPools[number] = holder.Add(new ObjectPool { m_poolParent = holder.Transform, m_objectTemplate = template });
    }

    public void ClearAll()
    {
        m_cellsPool?.ClearAll();
        foreach (var pool in m_clearFxPools.Values.Concat(m_boomFxPools.Values))
            pool.ClearAll();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;
}

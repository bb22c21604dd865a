/*
 * Lends out scene objects and takes them back, so that they needn't be created each time.
 * GetNextObject dequeues a waiting object or makes one from the template, and ReleaseObject resets
 * a returned one and queues it. Only waiting objects are tracked; those lent out belong to their
 * users.
 */
namespace Zintora.Game;

/// <summary>Keeps copies of one template for reuse, first in, first out.</summary>
public sealed class ObjectPool : Component
{
    public Template? m_objectTemplate;

    /// <summary>The most objects that it keeps.</summary>
    public int m_objectCount = 10;

    /// <summary>
    /// When false, an empty pool gives null instead of a new object, so callers must expect null.
    /// </summary>
    public bool m_autoIncrease = true;
    public Transform? m_poolParent;
    public readonly Queue<SceneObject> m_objectPool = [];

    public static ObjectPool? Instance { get; private set; }

    public SceneObject? GetNextObject(bool active)
    {
        if (m_objectPool.Count == 0)
            return SetupObject(m_autoIncrease ? CreateNewObject() : null, active);

        Debugger.Log("[rudo] ObjectPool Has More Object Can Use");
        return SetupObject(m_objectPool.Dequeue(), active);
    }

    public SceneObject? GetNextObject(Vector3 position, bool active)
    {
        var obj = GetNextObject(active);
        obj?.Transform.Position = position;
        return obj;
    }

    public SceneObject? GetNextObject(Vector3 position, Quaternion rotation, bool active)
    {
        var obj = GetNextObject(position, active);
        obj?.Transform.Rotation = rotation;
        return obj;
    }

    public SceneObject? SetupObject(SceneObject? obj, bool active)
    {
        obj?.SetActive(active);
        return obj;
    }

    public SceneObject? CreateNewObject()
    {
        Debugger.Log("[rudo] ObjectPool Create New Object");
        // Without a template this is null, which SetupObject passes on unchanged.
        return m_objectTemplate?.Instantiate();
    }

    /// <summary>Takes an object back. A full pool leaves it as it is.</summary>
    public void ReleaseObject(SceneObject obj)
    {
        if (m_objectPool.Count >= m_objectCount)
            return;

        obj.SetActive(false);
        var transform = obj.Transform;
        // The parent is set before the local values, which are relative to it; an object thus
        // waits at the parent's origin, unturned and at scale 1.
        transform.SetParent(m_poolParent);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        m_objectPool.Enqueue(obj);
    }

    public void ClearAll()
    {
        // Destroys only the objects waiting in the queue, not those in use.
        while (m_objectPool.TryDequeue(out var obj))
            obj.Destroy();
    }

    /// <summary>
    /// The pool created last is the one that Instance gives.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // From here on CellObj.ReleaseThis finds no pool, so nothing is queued through Instance
        // while the queue is emptied.
        Instance = null;
        ClearAll();
    }
}

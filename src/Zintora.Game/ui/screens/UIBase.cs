namespace Zintora.Game;

/// <summary>The base of every screen: an event map that lives as long as its object, and a content that shows and hides.</summary>
public class UIBase : Component, IDisposable
{
    public List<Texture?>? m_managedTextures;
    public bool m_hasRleaseTexture = true;

    /// <summary>The visible content. A hidden screen keeps its listeners, so it still hears its show key.</summary>
    public SceneObject? m_uiObj;

    private bool m_destroyed;

    public bool Destroyed => m_destroyed;

    public SceneObject? HostObject => m_destroyed ? null : Owner;

    public bool IsShow
    {
        get
        {
            if (m_uiObj is { IsAlive: true })
                return m_uiObj.IsActive;
            Debugger.LogError("[UIBase] ui obj is null!");
            return false;
        }
    }

    public bool Show(IEvent? evt)
    {
        m_uiObj?.SetActive(true);
        OnShowed(evt);
        return true;
    }

    public bool Hide(IEvent? evt)
    {
        m_uiObj?.SetActive(false);
        OnHided(evt);
        return true;
    }

    public bool Toggle(IEvent? evt) => IsShow ? Hide(evt) : Show(evt);

    public virtual void ReleaseTexture() => m_managedTextures?.ForEach(texture => texture?.Unload());

    public virtual void Release()
    {
        ReleaseTexture();
        m_destroyed = true;
    }

    public virtual void Dispose() { }

    /// <summary>Must name the same methods on every call: listeners are detached by equality.</summary>
    public virtual SysEventData[] GetUIEventMap() => [];

    protected virtual void OnAwaked() { }

    protected virtual void OnStarted() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnShowed(IEvent? evt) { }

    protected virtual void OnHided(IEvent? evt) { }

    protected override void OnCreate()
    {
        GameSystem.EventMgr.AddListeners(GetUIEventMap(), Owner);
        OnAwaked();
    }

    protected override void OnFirstFrame() => OnStarted();

    protected override void OnDestroy()
    {
        GameSystem.EventMgr.DetachListeners(GetUIEventMap());
        OnDestroyed();
    }
}

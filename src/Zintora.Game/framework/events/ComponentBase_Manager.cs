namespace Zintora.Game;

/// <summary>Something that its owner, not the engine, starts.</summary>
public interface IInitSelf
{
    void Init();
}

/// <summary>The base of scene managers that listen to the event bus from <see cref="Init"/> until their destruction.</summary>
public class ComponentBase_Manager : Component, IInitSelf
{
    public virtual void Init() => GameSystem.EventMgr.AddListeners(GetUIEventMap(), Owner);

    public virtual SysEventData[] GetUIEventMap() => [];

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListeners(GetUIEventMap());
}

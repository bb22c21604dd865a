using System.Collections;

namespace Zintora.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls its entry points, each behind its own guard.</summary>
public abstract class Component : EngineObject, IHasTransform
{
    private SceneObject? owner;
    private bool isDying;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no per-frame calls; its routines and scheduled calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>Starts a routine and runs its first step at once. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls <paramref name="call"/> after a delay of game time, even on an inactive object, unless the component is destroyed first.</summary>
    public void Schedule(Action call, float delay) => ScheduledCalls.Add(this, call, delay);

    /// <summary>Cancels this component's pending calls of <paramref name="call"/>, or all of them.</summary>
    public void CancelScheduled(Action? call = null) => ScheduledCalls.Cancel(this, call);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this, 0);

    /// <summary>Runs once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame call.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs once for every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/>, routine and scheduled call of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner != null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner}.");
        owner = sceneObject;
    }

    /// <summary>Makes the calls that a change of activation owes. Each of them may change the activation again.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !isDying && Owner.IsActiveInHierarchy)
        {
            IsCreated = true;
            Call(EntryPoint.Create);
        }

        var shouldRun = IsCreated && Enabled && !isDying && Owner.IsActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                Lifecycle.Enlist(this);
            Call(shouldRun ? EntryPoint.Enable : EntryPoint.Disable);
        }

        if (isDying || !Owner.IsActiveInHierarchy)
            StopRoutines();
    }

    internal void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Refresh();
        if (IsCreated)
            Call(EntryPoint.Destroy);
        IsAlive = false;
        Owner.ComponentList.Remove(this);
    }

    internal void Call(EntryPoint entry, bool flag = false)
    {
        try
        {
            switch (entry)
            {
                case EntryPoint.Create: OnCreate(); break;
                case EntryPoint.Enable: OnEnable(); break;
                case EntryPoint.FirstFrame: OnFirstFrame(); break;
                case EntryPoint.PhysicsStep: OnPhysicsStep(); break;
                case EntryPoint.Frame: OnFrame(); break;
                case EntryPoint.LateFrame: OnLateFrame(); break;
                case EntryPoint.Disable: OnDisable(); break;
                case EntryPoint.Destroy: OnDestroy(); break;
                case EntryPoint.Pause: OnPause(flag); break;
                case EntryPoint.Focus: OnFocus(flag); break;
                case EntryPoint.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}

internal enum EntryPoint { Create, Enable, FirstFrame, PhysicsStep, Frame, LateFrame, Disable, Destroy, Pause, Focus, Quit }

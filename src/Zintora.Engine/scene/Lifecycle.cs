namespace Zintora.Engine;

/// <summary>Keeps the running components in call order, and the objects that wait for their destruction.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> running = [];
    private static readonly Queue<Component> unstarted = [];
    private static readonly List<(EngineObject Target, double Due)> doomed = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (!component.IsListed)
            running.Add(component);
        component.IsListed = true;
    }

    public static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(EntryPoint.FirstFrame);
        }
    }

    /// <summary>Calls one per-frame entry point. Components that arrive meanwhile are started afterwards and join the next pass.</summary>
    public static void CallRunning(EntryPoint entry)
    {
        StartNewcomers();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(entry);
        }
        StartNewcomers();
    }

    /// <summary>Tells every created component on an active object of a change in the application's life.</summary>
    public static void Broadcast(EntryPoint entry, bool flag = false)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component is { IsAlive: true, IsCreated: true })
                component.Call(entry, flag);
        }
    }

    public static void DestroyLater(EngineObject target, float delay) => doomed.Add((target, Clock.Time + delay));

    public static void EndFrame()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (due > Clock.Time && target.IsAlive)
                doomed[kept++] = (target, due);
            else if (target is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)target).DestroyNow();
        }
        doomed.RemoveRange(kept, doomed.Count - kept);

        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}

/*
 * Creates effect copies through InstantiateObject, puts them under a parent and starts their
 * particles. Overloads with an fxType first look up the path in FxPathBase. CreateFx leaves the
 * release to the caller, while CreateFxDelayDelete sets a timer that gives the copy back.
 */
namespace Zintora.Game;

// Effects: copies that play their particles under a parent.
public sealed partial class ObjectManager
{
    public SceneObject? InstantiateObject(int fxType) => InstantiateObject(FxPathBase.GetFxPath(fxType));

    public SceneObject? CreateFx(int fxType, Transform? parent, Vector3 pos) => CreateFx(FxPathBase.GetFxPath(fxType), parent, pos);

    public SceneObject? CreateFx(string? path, Transform? parent, Vector3 pos)
    {
        var copy = PlaceCopy(path, parent, pos);
        copy?.GetInChildren<ParticleEmitter>()?.Play();
        return copy;
    }

    public void CreateFxDelayDelete(
        int fxType, Transform? parent, Vector3 pos, Action<SceneObject>? afterCreate = null, Action? onDestroy = null) =>
        CreateFxDelayDelete(FxPathBase.GetFxPath(fxType), parent, pos, afterCreate, onDestroy);

    /// <summary>Plays an effect and takes it back when its emission is over. A copy without particles stays.</summary>
    public void CreateFxDelayDelete(
        string? path, Transform? parent, Vector3 pos, Action<SceneObject>? afterCreate = null, Action? onDestroy = null)
    {
        if (PlaceCopy(path, parent, pos) is not { } copy)
            return;
        afterCreate?.Invoke(copy);
        // Without an emitter there is no duration to wait for, so neither the release nor
        // onDestroy follows.
        if (copy.GetInChildren<ParticleEmitter>() is not { } particles)
            return;

        particles.Play();
        TimersManager.SetTimer(this, particles.Duration, () =>
        {
            // The copy may have been destroyed in the meantime; onDestroy runs either way. The
            // pool keeps one idle copy, and a second that comes back is destroyed.
            if (copy.IsAlive)
                ReleaseObject(copy, maxCacheCount: 1);
            onDestroy?.Invoke();
        });
    }

    private SceneObject? PlaceCopy(string? path, Transform? parent, Vector3 pos)
    {
        if (InstantiateObject(path) is not { } copy)
            return null;
        // Parent first, because the position and rotation set next are relative to it.
        copy.Transform.SetParent(parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (pos, Quaternion.Identity);
        return copy;
    }
}

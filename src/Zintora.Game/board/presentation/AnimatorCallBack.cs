namespace Zintora.Game;

/// <summary>Lets code listen by name to the events of an animation.</summary>
public sealed class AnimatorCallBack : Component
{
    private readonly Dictionary<string, Action> m_calkBacks = [];

    /// <summary>Adds to the callbacks of that name.</summary>
    public void SetCallBack(string animName, Action action) => m_calkBacks[animName] = m_calkBacks.GetValueOrDefault(animName) + action;

    public void AnimationCallBack(string animName) => m_calkBacks.GetValueOrDefault(animName)?.Invoke();
}

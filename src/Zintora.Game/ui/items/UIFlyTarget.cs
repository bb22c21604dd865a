namespace Zintora.Game;

/// <summary>Makes a counter the place that items of its type fly to, for as long as it is shown.</summary>
public class UIFlyTarget : Component
{
    public required EFlyItemTarget m_targetType;
    public required Transform m_target;
    public Animator_Trigger? m_anim;

    public void PlayAnim() => m_anim?.PlayAnim1();

    protected override void OnEnable() => GameSystem.EventMgr.TriggerEvent(new FlyItemAddTargetEvent(m_targetType, this));

    protected override void OnDisable() => GameSystem.EventMgr.TriggerEvent(new FlyItemRemoveTargetEvent(m_targetType));
}

namespace Zintora.Game;

public enum EAnimationType { Normal, Anim1, Anim2, Anim3 }

/// <summary>Drives an animator through four named triggers, and passes on the ends that its clips report.</summary>
public class Animator_Trigger : Component
{
    public Animator? m_animator;
    public string m_triggerNormal = "Normal", m_triggerAnim1 = "Anim1", m_triggerAnim2 = "Anim2", m_triggerAnim3 = "Anim3";
    public Action? m_onAnim1Finish, m_onAnim2Finish, m_onAnim3ShowFinish;

    public void PlayNormal() => Fire(m_triggerNormal);

    public void PlayAnim1() => Fire(m_triggerAnim1);

    public void PlayAnim2() => Fire(m_triggerAnim2);

    public void PlayAnim3() => Fire(m_triggerAnim3);

    public void PlayAnim(EAnimationType animType) => Fire(animType switch
    {
        EAnimationType.Anim1 => m_triggerAnim1,
        EAnimationType.Anim2 => m_triggerAnim2,
        EAnimationType.Anim3 => m_triggerAnim3,
        _ => m_triggerNormal,
    });

    public void OnAnim1Finish() => m_onAnim1Finish?.Invoke();

    public void OnAnim2Finish() => m_onAnim2Finish?.Invoke();

    public void OnAnim3Finish() => m_onAnim3ShowFinish?.Invoke();

    private void Fire(string trigger)
    {
        // A trigger that was set but not yet consumed must not fire late.
        foreach (var other in (ReadOnlySpan<string>)[m_triggerNormal, m_triggerAnim1, m_triggerAnim2, m_triggerAnim3])
            m_animator?.ResetTrigger(other);
        m_animator?.SetTrigger(trigger);
    }
}

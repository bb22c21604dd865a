using System.Collections;

namespace Zintora.Game;

/// <summary>Rolls a number towards a target in steps of at least one, and leaves showing it to a callback.</summary>
public class OrvikRollingNumber : OrvikUIBase
{
    public Action<float>? m_onRollingNumber;
    public Action? m_onRollingFinished;
    public int m_afterDecimal = 1;

    /// <summary>The seconds of a whole roll.</summary>
    public required float m_duration;

    /// <summary>The seconds of one step.</summary>
    public required float m_rollingDuration;

    private float m_targetNumber;
    private float m_curNumber;
    private float m_numberDiff;
    private float m_rollingSpeed;
    private Routine? m_rolling;

    public void SetNumber(float target)
    {
        StopLastRolling();
        m_targetNumber = m_curNumber = target;
        SetText(target);
    }

    public void UpdateNumber(float target)
    {
        StopLastRolling();

        // A roll that has just made its last step is still waiting, and would roll on beside the new one.
        m_rolling?.Stop();
        (m_targetNumber, m_numberDiff) = (target, target - m_curNumber);
        m_rollingSpeed = m_numberDiff / (m_duration / m_rollingDuration);
        if (Owner.IsActiveInHierarchy)
            m_rolling = StartRoutine(Roll());
    }

    /// <summary>Ends the running roll at its target.</summary>
    public void StopLastRolling()
    {
        if (m_curNumber != m_targetNumber)
            m_rolling?.Stop();
        m_curNumber = m_targetNumber;
        SetText(m_curNumber);
    }

    public void SetText(float number) => m_onRollingNumber?.Invoke(number);

    protected override void OnCreate() => m_name = "OrvikLogic - RollingNumber";

    private IEnumerator Roll()
    {
        var step = Math.Sign(m_rollingSpeed) * Math.Max(1, Math.Abs(m_rollingSpeed));
        while (m_curNumber != m_targetNumber)
        {
            // Beyond 2^24 a small step is lost in a 32-bit float, and the roll would never end.
            var next = m_curNumber + step == m_curNumber ? m_targetNumber : m_curNumber + step;
            m_curNumber = m_numberDiff > 0 ? Math.Min(next, m_targetNumber) : Math.Max(next, m_targetNumber);
            SetText(m_curNumber);
            yield return Wait.Seconds(m_rollingDuration);
        }
        m_onRollingFinished?.Invoke();
    }
}

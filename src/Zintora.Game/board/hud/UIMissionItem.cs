/*
 * Shows a mission's tile with the count that is left, until the count gives way to a success or
 * failure mark. SetCount turns to ShowCompleted by itself at 0, so callers need only pass on the
 * counts.
 */
namespace Zintora.Game;

/// <summary>One mission: its tile, and how many are still needed or whether it was done.</summary>
public sealed class UIMissionItem : Component
{
    public required Image m_numIcon;
    public required Label m_innerNum;
    public required Label m_curCout;
    public SceneObject? m_failObj, m_suceessObj;
    public SceneObject? m_sucessParticle;
    public bool m_isPlayed;

    public void Init(Sprite? image, int imageNum, int count)
    {
        m_numIcon.Sprite = image;
        m_innerNum.Text = imageNum.ToString();
        SetCount(count);
        m_suceessObj?.SetActive(false);
        m_failObj?.SetActive(false);
        m_sucessParticle?.SetActive(false);
    }

    public void SetCount(int count)
    {
        if (count == 0)
            ShowCompleted();
        else
            m_curCout.Text = count.ToString();
    }

    public void ShowCompleted()
    {
        // The count of a finished mission can be sent again with each update; this keeps the
        // particles from starting anew every time.
        if (m_isPlayed)
            return;

        m_isPlayed = true;
        m_curCout.Enabled = false;
        m_suceessObj?.SetActive(true);
        m_sucessParticle?.SetActive(true);
        m_sucessParticle?.Get<ParticleEmitter>()?.Play();
    }

    public void ShowFailed()
    {
        m_curCout.Enabled = false;
        m_failObj?.SetActive(true);
    }
}

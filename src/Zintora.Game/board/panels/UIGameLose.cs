/*
 * Presents a lost level. Init hides the panel and prepares the goal display, SetGoal fills in the
 * score and the targets, and Show reveals the panel and schedules the losing sound. A restart goes
 * ahead only while the player has energy.
 */
namespace Zintora.Game;

/// <summary>The panel of a lost level. Trying again needs energy.</summary>
public sealed class UIGameLose : ResultPanel
{
    private const float AudioDelay = 0.5f;

    public required MissionItemController m_failGoal;
    public required Label m_failScore;
    public float m_audioDelay = AudioDelay;

    public void Init()
    {
        Hide();
        m_failGoal.Init();
    }

    public override void Show()
    {
        base.Show();
        Schedule(PlayLoseAudio, AudioDelay);
    }

    public void SetGoal(int score, List<TargetProperty> targets)
    {
        m_failScore.Text = score.ToString();
        ShowOutcome(m_failGoal, targets);
    }

    public override void OnRestart()
    {
        // Without energy nothing restarts; an event asks for the energy popout instead.
        if (GameSaver.Instance.Recoder.m_energy.HasEnergy())
            CommonHelper.ReStartLevel();
        else
            GameSystem.EventMgr.TriggerEvent(new ShowPopoutArgs(EPopoutType.Energy));
    }

    public void PlayLoseAudio() => PlayAudio(AudioClipManager.Instance.GetAudioClip(EAudioClipType.Game_Lose));
}

/*
 * Presents a won level. Init has to run before SetGoal, because it turns all stars off and SetGoal
 * only turns earned ones on. Show reveals the panel and schedules the winning sound.
 */
namespace Zintora.Game;

/// <summary>The panel of a won level, with its stars and the way to the next.</summary>
public sealed class UIGameWin : ResultPanel
{
    public required MissionItemController m_WinGoal;
    public required Label m_winScore;
    public required SceneObject[] m_stars;
    public required Button m_nextLvlBtn;
    public float m_audioDelay = 1;

    public void Init()
    {
        foreach (var star in m_stars)
            star.SetActive(false);
        Hide();
        m_WinGoal.Init();
    }

    public override void Show()
    {
        base.Show();
        Schedule(PlayWinAudio, m_audioDelay);
    }

    public void SetGoal(int stars, int score, List<TargetProperty> targets)
    {
        Debugger.Log("I Set Win Goal");
        // Take stops at the end of the array: 2 lights the first two stars, 0 lights none, and a
        // count above the length lights them all.
        foreach (var star in m_stars.Take(stars))
            star.SetActive(true);
        m_winScore.Text = score.ToString();
        ShowOutcome(m_WinGoal, targets);
    }

    public override void OnRestart() => CommonHelper.ReStartLevel();

    public void OnNextLevel() => LevelController.Instance!.NextLevel();

    public void PlayWinAudio() => AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_Win);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_nextLvlBtn.Clicked += OnNextLevel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with the subscription in OnCreate, so that the button no longer calls a destroyed
        // panel.
        m_nextLvlBtn.Clicked -= OnNextLevel;
    }
}

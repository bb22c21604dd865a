/*
 * Gives the result panels their common frame. Show fills in the level name and turns on the panel
 * with its mask, Hide turns both off, and the two buttons are wired for as long as the component
 * lives. Derived panels supply the restart and can use ShowOutcome to fill their mission icons.
 */
namespace Zintora.Game;

/// <summary>What the win and the lose panel share: the level's name, the missions' outcome, and the ways to the list and to a restart.</summary>
public abstract class ResultPanel : Component
{
    public required Label m_showLevel;
    public required Button m_manualBtn, m_restartBtn;
    public required SceneObject m_mask;
    public AudioSource? m_audioSource;

    /// <summary>
    /// Null when the level has no data row; the level controller itself must exist.
    /// </summary>
    private static string? LevelName => LevelController.Instance!.m_levelExcelData?.NAME;

    public virtual void Show()
    {
        Debugger.Log("[zorp] 当前关卡：" + LevelName);
        SetLevel();
        Owner.SetActive(true);
        m_mask.SetActive(true);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        m_mask.SetActive(false);
    }

    public void SetLevel() => TextHelper.SetFormat(m_showLevel, "Level {0}", LevelName);

    public void OnOpenManual() => GameRoot.SwitchToState(EGameStateType.Level);

    public abstract void OnRestart();

    public void PlayAudio(AudioClip? clip) => m_audioSource.PlayEffect(clip);

    /// <summary>
    /// Icons are looked up by the target's number, so the icons must have been set up for the same
    /// targets.
    /// </summary>
    protected static void ShowOutcome(MissionItemController icons, List<TargetProperty> targets)
    {
        foreach (var target in targets)
        {
            if (target.IsCompleted)
                icons.SetMissionCompleted(target.m_number);
            else
                icons.SetMissionFailed(target.m_number);
        }
    }

    protected override void OnCreate()
    {
        m_mask.SetActive(false);
        // OnRestart is abstract, so the button reaches the derived panel's version. OnDestroy
        // removes the same two handlers.
        m_manualBtn.Clicked += OnOpenManual;
        m_restartBtn.Clicked += OnRestart;
    }

    protected override void OnDestroy()
    {
        m_manualBtn.Clicked -= OnOpenManual;
        m_restartBtn.Clicked -= OnRestart;
    }
}

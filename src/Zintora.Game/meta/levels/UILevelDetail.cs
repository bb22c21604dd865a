/*
 * Opens on Levels_ShowDetail with the chosen level in a ShowLevelDetailArgs, fills in its texts
 * and goals, and for a completed level reveals the stars one by one in a routine. The play button
 * starts the level if the player has energy, and otherwise asks for the energy popout and closes
 * the window. Closing by button stops the star routine before hiding.
 */
using System.Collections;
using System.Globalization;

namespace Zintora.Game;

/// <summary>The window over the level list that shows one level's goals and best result, and starts it.</summary>
public sealed class UILevelDetail : UIBase
{
    public required Button m_playBtn, m_closeBtn;
    public required Label m_levelNameTx, m_levelHighestScoreTx;
    public required UIStarItem[] m_stars;
    public float m_starShowDelay = 0.25f;
    public required Template<UILevelGoalItem> m_itemTemplate;
    public required Transform m_itemRoot;

    private LEVEL_DATA? m_levelExcelData;
    private ObjLevel? m_objLevelData;
    private Routine? m_showStarRoutine;

    public void OnClick_StartPlay()
    {
        if (!GameSaver.Instance.Recoder.m_energy.HasEnergy())
        {
            GameSystem.EventMgr.TriggerEvent(new ShowPopoutArgs(EPopoutType.Energy));
            OnClick_Hide();
        }
        else if (m_levelExcelData != null)
        {
            CommonHelper.StartLevel(m_levelExcelData);
        }
    }

    public void OnClick_Hide()
    {
        // Stopped before Hide, or the routine could turn stars on again after OnHided has cleared
        // them.
        m_showStarRoutine?.Stop();
        m_showStarRoutine = null;
        Hide(null);
    }

    public void ShowLevelGoals()
    {
        if (m_levelExcelData is not { } row)
            return;
        // Numbers and counts are paired by position, and an entry without a partner is left out.
        foreach (var (number, count) in row.MISSION_NUM.Zip(row.MISSION_NUM_COUNT))
            m_itemTemplate.Instantiate(m_itemRoot).SetData(number, count, BlastIconHelper.GetNumberIcon(number));
    }

    public IEnumerator ShowStars(int starCount)
    {
        for (var slot = 0; slot < m_stars.Length; slot++)
        {
            // The wait comes before each star: at 0.25 seconds, two of three stars appear earned
            // at about 0.25 and 0.5, and the empty slot at 0.75.
            yield return Wait.Seconds(m_starShowDelay);
            m_stars[slot].Show(earned: slot < starCount);
        }
        m_showStarRoutine = null;
    }

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Levels_ShowDetail, Show)];

    protected override void OnStarted()
    {
        m_playBtn.Clicked += OnClick_StartPlay;
        m_closeBtn.Clicked += OnClick_Hide;
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt)
    {
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Popout);
        // ShowLevelGoals adds a new object per goal, so those of the previous level must go first.
        CommonHelper.DestroyChildren(m_itemRoot);
        if (evt is not ShowLevelDetailArgs args)
            return;

        m_objLevelData = args.m_levelObjData;
        m_levelExcelData = m_objLevelData.m_DATA;
        m_levelNameTx.Text = m_levelExcelData?.NAME ?? "";
        m_levelHighestScoreTx.Text = m_objLevelData.m_highestScore.ToString(CultureInfo.InvariantCulture);
        ShowLevelGoals();
        // A level not yet completed starts no routine, so its stars stay as OnHided left them,
        // hidden.
        if (m_objLevelData.m_isCompleted)
            m_showStarRoutine = StartRoutine(ShowStars(m_objLevelData.m_starCount));
    }

    protected override void OnHided(IEvent? evt) => Array.ForEach(m_stars, star => star.Hide());
}

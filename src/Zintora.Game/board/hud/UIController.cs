namespace Zintora.Game;

/// <summary>The HUD of a level: moves, score, stars and missions, the back button, and the way to the banner and the result panels.</summary>
public sealed class UIController : Component
{
    public int m_currentScore;
    public float m_starOfsset;
    public bool m_isUp;
    public int m_nowHighestScore;
    public int m_moveLimit;
    public int m_curGrades;
    public required Button m_backBtn;
    public required MissionItemController m_uiMission;
    public required UIGameStartGoal m_uiGameStart;
    public required UIGameWin m_uiWin;
    public required UIGameLose m_uiLose;
    public required Label m_showLimit, m_showGrades, m_showHighestScoreTx;
    public SceneObject? m_addMoveTips;
    public required Label m_addMoveCountTx;
    public required TweenPlayer m_addMoveAnim;
    public required Transform[] m_stars;
    public required Slider m_slider;
    public required Transform m_sliderRt;
    public required SceneObject[] m_grayStars;

    /// <summary>Shown while a prop waits to be placed.</summary>
    public SceneObject? m_mask;

    public Sprite? m_curImage;
    public float[] m_goalPoints = [];
    public List<TargetProperty> m_targetPro = [new(2, 20), new(4, 5), new(16, 2)];

    private static LevelController Level => LevelController.Instance!;

    public void Init()
    {
        Debugger.Log("[zorp] UI 初始化");
        ChangeMovingCount(Level.m_maxStep);
        ChangeScoreCount(0);
        m_uiMission.Init();
        m_uiGameStart.Init();
        m_uiGameStart.Show();
        m_uiLose.Init();
        m_uiWin.Init();
    }

    public void SetHighestScore(int highestScore) => m_showHighestScoreTx.Text = (m_nowHighestScore = highestScore).ToString();

    public void ChangeMovingCount(int currentMove) => m_showLimit.Text = (m_moveLimit = currentMove).ToString();

    public void ChangeScoreCount(int gainScore) => m_showGrades.Text = (m_curGrades = gainScore).ToString();

    public void AddMovingCount(int currentMove, int addCount)
    {
        ChangeMovingCount(currentMove);
        CommonHelper.SetText(m_addMoveCountTx, addCount);
        m_addMoveTips?.SetActive(true);
        m_addMoveAnim.Restart();
    }

    /// <summary>Puts each star at its fraction of the slider, whose origin is its middle.</summary>
    public void MoveStars(float[] goal)
    {
        m_goalPoints = goal;
        for (var i = 0; i < goal.Length; i++)
            m_stars[i].LocalPosition = new Vector3((goal[i] - 0.5f) * m_sliderRt.Rect.Width, 0, 0);
    }

    /// <param name="value">The score as a fraction of the target score.</param>
    public void SetSliderValue(float value)
    {
        m_slider.Value = value;

        // Compared as scores, as the stars are counted: two fractions can round the other way.
        var goals = Level.m_targetProperty;
        var score = (int)MathF.Round(value * goals.m_totalTargetScore);
        for (var i = 0; i < m_goalPoints.Length; i++)
        {
            if (goals.EarnsStar(i, score))
                m_grayStars[i].SetActive(false);
        }
    }

    public void UpdateMission() => m_uiMission.UpdataMissionCount();

    public void OnGameSuccess(int starCount, int scores, List<TargetProperty> targets)
    {
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Popout);
        m_uiWin.Show();
        m_uiWin.SetGoal(starCount, scores, targets);
    }

    public void OnGameFail(int scores, List<TargetProperty> targets)
    {
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Popout);
        m_uiLose.Show();
        m_uiLose.SetGoal(scores, targets);
    }

    /// <summary>Gives the level up.</summary>
    public void OnOpenManual()
    {
        if (!Level.IsPlaying)
            return;

        // The scene lives on while the loading screen comes in; a result that fell due meanwhile would charge or pay as well.
        Level.IsPlaying = false;
        Level.m_targetProperty.CancelScheduled();
        Level.m_targetProperty.StopRoutines();
        LevelController.ChargeEnergy();
        Level.QuitLevel();
    }

    public void OnNextLevel() => Level.NextLevel();

    public void OnRestart() => CommonHelper.ReStartLevel();

    public bool OnUsedProperty(IEvent evt) => ShowMask(false);

    public bool OnSelectProperty(IEvent evt) => ShowMask(true);

    private SysEventData[] EventMap => [new(EEventType.Game_UseProperty, OnUsedProperty), new(EEventType.Game_SelectProperty, OnSelectProperty)];

    protected override void OnCreate() => GameSystem.EventMgr.AddListeners(EventMap, Owner);

    protected override void OnFirstFrame()
    {
        m_backBtn.Clicked += OnOpenManual;
        m_slider.Value = 0;
        foreach (var cover in m_grayStars)
            cover.SetActive(true);
        m_addMoveAnim.Completed += () => m_addMoveTips?.SetActive(false);
        m_addMoveTips?.SetActive(false);
    }

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListeners(EventMap);

    private bool ShowMask(bool isShown)
    {
        m_mask?.SetActive(isShown);
        return false;
    }
}

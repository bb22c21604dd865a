/*
 * Carries a level from its table row to its result. The init event brings the row, OnInitGameData
 * copies it into the fields, and Init hands these to the goals, the board and the HUD in turn.
 * During play, score and mission changes pass through here to the HUD. Both endings go through
 * Finish, which pays gold, opens the result panel, stops play and updates the player's record. HUD
 * components reach the level through Instance, which must therefore be set before they are
 * initialised.
 */
namespace Zintora.Game;

/// <summary>Turns a row of the level table into a level in play, joins the board, goals and HUD, and records how the level ends.</summary>
public sealed class LevelController : Component
{
    public required Table m_table;
    public required UIController m_uiController;
    public required TargetProperties m_targetProperty;

    /// <summary>The seconds that a cell takes to glide.</summary>
    public float m_moveTime = 0.5f;

    public int m_rowNum = 7;
    public int m_columnNum = 5;
    public int m_maxNumber = BlastHelper.MAX_NUMBER;
    public int m_maxStep = 10;
    public List<int> m_availbleNumbers = [];
    public List<EProperty> m_availbleProperties = [];
    public int m_targetScore = 5000;
    public float[] m_targetScorePercents = new float[3];
    public List<TargetProperty> m_numberMissions = [];
    public List<StartCreateNumber> m_startCreateNumbers = [];
    public List<StartCreateProperty> m_startCreateProperties = [];

    /// <summary>The end bonus draws its kind of bomb from these.</summary>
    public List<EProperty> m_endingCreateProperties = [];

    /// <summary>The seconds between the last mission and the end bonus.</summary>
    public float m_completeWaitingTime = 2;

    public int m_levelGoldReward;
    public LEVEL_DATA? m_levelExcelData;
    public ObjLevel? levelData;

    /// <summary>True until a result panel opens.</summary>
    public bool IsPlaying = true;

    /// <summary>Whether the player's taps reach the board.</summary>
    public bool IsClickable = true;

    public int m_totalScore;

    public static LevelController? Instance { get; private set; }

    private static ObjPlayer Player => GameSaver.Instance.Recoder;

    /// <summary>Takes what a lost or abandoned level costs, if the player has that much.</summary>
    public static void ChargeEnergy() => Player.m_energy.ReduceEnergy(ExcelConstantHelper.GetIntData(EExcelConstantID.ENERGY_REDUCE_COUNT));

    public bool OnInitGameData(IEvent evt)
    {
        // Other events are ignored; for them the fields keep their values and nothing is started.
        if (evt is not InitGameDataArgs { m_levelData: var row })
            return false;

        m_levelExcelData = row;
        (m_rowNum, m_columnNum) = (row.TABLE_SIZE[0], row.TABLE_SIZE[1]);
        (m_maxNumber, m_maxStep, m_levelGoldReward) = (row.MAX_NUMBER, row.STEP_LIMIT, row.WIN_REWARD);
        m_availbleNumbers = [.. row.AVAILABLE_NUM];
        m_availbleProperties = [.. row.AVAILABLE_PROPERTIES.Select(id => (EProperty)id)];
        // Numbers and counts are paired by position: numbers 8 and 16 with counts 20 and 5 become
        // missions for twenty 8s and five 16s. Each number needs a count at the same index, and
        // the same holds for the two start lists below.
        m_numberMissions = [.. row.MISSION_NUM.Select((number, i) => new TargetProperty(number, row.MISSION_NUM_COUNT[i]))];
        m_startCreateNumbers = [.. row.START_NUM.Select((number, i) => new StartCreateNumber(number, row.START_NUM_COUNT[i]))];
        m_startCreateProperties = [.. row.START_PROPERTIES.Select((id, i) => new StartCreateProperty(id, row.START_PROPERTIES_COUNT[i]))];
        (m_targetScore, m_targetScorePercents) = (row.SCORE, row.SCORE_STAR);
        levelData = Player.m_levelMgr.GetLevelData(row.ID);

        Debugger.Log("[rudo] 进入关卡：{0} ", row.ID);
        // Comes last, because it passes on the fields filled above and reads the high score from
        // levelData.
        Init();
        return false;
    }

    public void Init()
    {
        // The goals are filled before the HUD is initialised, because its mission rows are built
        // from m_targetProperty.
        m_targetProperty.m_totalMovingCount = m_maxStep;
        m_targetProperty.m_targetProperties = m_numberMissions;
        m_targetProperty.m_totalTargetScore = m_targetScore;
        m_targetProperty.SetTargetScore(m_targetScorePercents);
        m_targetProperty.SetPropertyProperties();
        m_table.Init();
        m_uiController.Init();
        // Without a record for this level, the high score shows as 0.
        m_uiController.SetHighestScore(levelData?.m_highestScore ?? 0);
        PPFxHelper.Instance.Init();
    }

    /// <summary>
    /// Called by the opening banner once it has gone up again.
    /// </summary>
    public void GameStart()
    {
        Debugger.Log("[rudo] 游戏开始");
        IsPlaying = true;
    }

    /// <param name="percent">The score as a fraction of the target score.</param>
    public void UpdateScore(int currentScore, float percent)
    {
        m_uiController.ChangeScoreCount(currentScore);
        m_uiController.SetSliderValue(percent);
    }

    public void UpdateMission() => m_uiController.UpdateMission();

    /// <summary>Pays a third of a reward for each star, rounded down.</summary>
    /// <returns>The gold paid.</returns>
    public int UpdateGold(int goldNum)
    {
        // Dividing by 3f keeps the fraction, which whole-number division would lose below three
        // stars. Two stars of a reward of 100 give 66.67, paid as 66; three stars give the full
        // 100.
        var gold = (int)(m_targetProperty.CountStars() / 3f * goldNum);
        Player.AddItem(EItemId.Gold, gold);
        return gold;
    }

    public void OnGameSuccess() => Finish(isWin: true);

    public void OnGameFail() => Finish(isWin: false);

    public void UpdateGameRecord(bool isWin, int starCount, int score)
    {
        // A lost level costs energy and leaves the stored stars, score and completion untouched.
        if (!isWin)
        {
            ChargeEnergy();
            return;
        }
        if (m_levelExcelData == null || levelData == null)
            return;

        // Read before SetCompleted, so that a first win can still be told from a repeated one.
        var wasCompleted = levelData.m_isCompleted;
        levelData.SetCompleted();
        levelData.UpdateStars(starCount);
        levelData.UpdateScore(score);
        // Shows the record's own value after the update, not the score just made.
        m_uiController.SetHighestScore(levelData.m_highestScore);
        Player.m_levelMgr.CheckCanUnlock();
        // What follows is reported for the first win only, while stars, score and unlocking are
        // handled at each win.
        if (wasCompleted)
            return;

        PPFxHelper.Instance.PassLevel();
        FxSDKHelper.SetConditionValue("level_up", m_levelExcelData.LEVEL);
    }

    /// <summary>Starts the level that follows this one; after the last, the game begins again.</summary>
    public void NextLevel()
    {
        var rows = DICT_LEVEL.Para.Values;
        // The next level is the one that requires this level's ID. If levels 1, 2 and 3 require 0,
        // 1 and 2, then 3 follows 2, and after 3 no row matches, so the last row that requires 0
        // is taken, here level 1. If there is no such row either, the player returns to the level
        // screen.
        if ((rows.FirstOrDefault(row => row.REQUIRE == m_levelExcelData?.ID) ?? rows.LastOrDefault(row => row.REQUIRE == 0)) is { } next)
            CommonHelper.StartLevel(next);
        else
            QuitLevel();
    }

    public void RestartLevel() => CommonHelper.ReStartLevel();

    public void QuitLevel() => GameRoot.SwitchToState(EGameStateType.Level);

    public void OnUseProperty(EProperty property) => m_table.OnUseProperty(property);

    public Sprite? GetNumberIcon(int number) => BlastIconHelper.GetNumberIcon(number);

    public Sprite? GetPropertyIcon(EProperty property) => BlastIconHelper.GetPropertyIcon((int)property);

    protected override void OnCreate()
    {
        GameSystem.EventMgr.AddListener(EEventType.Game_InitGameData, OnInitGameData);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        GameSystem.EventMgr.DetachListener((int)EEventType.Game_InitGameData, OnInitGameData);
        Instance = null;
    }

    private void Finish(bool isWin)
    {
        Debugger.Log(isWin ? "[moxu]success" : "[moxu]Fail");
        // Read once, so that the panel and the record get the same stars and score.
        var (stars, score) = (m_targetProperty.CountStars(), m_targetProperty.m_currentScore);
        UpdateGold(m_levelGoldReward);
        if (isWin)
            m_uiController.OnGameSuccess(stars, score, m_numberMissions);
        else
            m_uiController.OnGameFail(score, m_numberMissions);
        // From here the back button and the prop buttons do nothing. Otherwise, leaving through
        // the back button after a loss would charge the energy a second time.
        IsPlaying = false;
        UpdateGameRecord(isWin, stars, score);
    }
}

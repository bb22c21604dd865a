using System.Collections;

namespace Zintora.Game;

/// <summary>A level's hooks for cash-style rewards: when special cells fall due, and which pop-up opens, one at a time.</summary>
public class PPFxHelper : Component
{
    private const int MovesToFirstBlock = 2, MovesBetweenBlocks = 3, MovesToFirstAddCell = 3;

    public required UIFlyGiftEntrance entrance;
    public required UIPassLevel uiPassLevel;

    /// <summary>Whether +moves cells repeat, and whether several may stand on the board at once.</summary>
    public bool m_isRepeatCreateAddCell, m_canCreateOverlayAddCell;

    public int m_addStep = 5;
    public int m_remainingCreateAddCell = MovesToFirstAddCell;
    public int m_repeatCreateAddStep = 4;
    public int m_overlayMaxCell = 3;
    public int m_overlayNowCell;

    /// <summary>The kind of the next reward block.</summary>
    public EFxProperty m_fxPropertyType = EFxProperty.USD;

    public float m_flyGiftTime = 5;

    private bool isFirstLevel, isPPGot, isGiftGot, isPass;

    // The service is asked only once whether this level gets a fly gift.
    private bool isStartCountDown = true;

    // A reward block has fallen due and has not been used yet.
    private bool isPropertyCanUse;

    // A pop-up that these hooks asked for is open.
    private bool isConflicted;

    private int remainingSteps = MovesToFirstBlock;
    private int m_curLevelID;
    private ObjLevel? m_curLevelData;

    /// <summary>The kinds of reward block, valued as their props.</summary>
    public enum EFxProperty { USD = (int)EProperty.AreaMostNumPP, Puzzle = (int)EProperty.AreaMostNumPuzzle }

    /// <summary>The hooks of the level being played; none outside a level.</summary>
    public static PPFxHelper Instance { get; private set; } = null!;

    public EFxProperty FxPropertyType { get => m_fxPropertyType; set => m_fxPropertyType = value; }

    public bool isPropertyCanGenerate => !isPropertyCanUse;

    public void Init()
    {
        var levels = GameSaver.Instance.Recoder.m_levelMgr;
        m_curLevelID = levels.m_selectLevelID;
        m_curLevelData = levels.GetLevelData(m_curLevelID);
        isFirstLevel |= m_curLevelData?.m_DATA?.REQUIRE == 0;
        Debugger.Log("[rudo] PPFxHelper.Init() 当前进入关卡：{0}  是否第一关：{1}", m_curLevelID, isFirstLevel);
    }

    public void ResetData()
    {
        (remainingSteps, m_fxPropertyType, isPropertyCanUse) = (MovesToFirstBlock, EFxProperty.USD, false);
        m_remainingCreateAddCell = MovesToFirstAddCell;
    }

    /// <summary>Counts a move. The count waits while a block is unused, and while the service is closed and none could be placed.</summary>
    /// <returns>Whether a reward block falls due.</returns>
    public bool UpdateEPPPropertyStep()
    {
        if (isPropertyCanUse || !FxSDKHelper.CanShowFx())
            return false;

        Debugger.Log($"remainingStep is :{--remainingSteps}");
        if (remainingSteps != 0)
            return false;
        (isPropertyCanUse, remainingSteps) = (true, MovesBetweenBlocks);
        return true;
    }

    public void UseEPPProperty()
    {
        if (m_fxPropertyType == EFxProperty.Puzzle)
            ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_2048_PROPERTY_PUZZLE, true, null);
        else
            ShowPPFxReward(FxRewardEvents.FX_EVENT_2048_PROPERTY_PP, true, null);
        SetNextPropertyType();
    }

    public void SetNextPropertyType()
    {
        m_fxPropertyType = m_fxPropertyType == EFxProperty.USD ? EFxProperty.Puzzle : EFxProperty.USD;
        isPropertyCanUse = false;
        Debugger.Log("[rudo] 设置下一万能方块类型：{0}", m_fxPropertyType);
    }

    /// <summary>Counts a move. Unless it restarts here, the count runs on below zero until the board restarts it.</summary>
    /// <returns>Whether a +moves cell falls due.</returns>
    public bool UpdateAddStep()
    {
        if (--m_remainingCreateAddCell != 0)
            return false;
        if (m_isRepeatCreateAddCell && m_canCreateOverlayAddCell)
            m_remainingCreateAddCell = m_repeatCreateAddStep;
        return true;
    }

    /// <returns>Whether the board has room for the +moves cell that fell due.</returns>
    public bool UpdateOverlayAddStep()
    {
        if (!m_canCreateOverlayAddCell)
            return true;

        Debugger.Log($"<color=yellow>1.当前叠加存在值为={m_overlayNowCell}</color>");
        Debugger.Log($"<color=yellow>2.当前叠加存在值为={++m_overlayNowCell}</color>");
        if (m_overlayNowCell <= m_overlayMaxCell)
            return true;
        m_overlayNowCell = m_overlayMaxCell;
        return false;
    }

    public void UpdateOverlayReduceStep()
    {
        if (m_canCreateOverlayAddCell)
            m_overlayNowCell--;
    }

    public void FreePP()
    {
        if (!isFirstLevel || isPPGot)
            return;
        isPPGot = true;
        ShowPPFxReward(FxRewardEvents.FX_EVENT_FREE_PP, true, null);
        Debugger.Log("[moxu]There are the FreePP Bonus");
    }

    /// <summary>The board tries this before <see cref="FreePP"/>, so it comes one move later.</summary>
    public void FreeGift()
    {
        if (!isFirstLevel || !isPPGot || isGiftGot)
            return;
        isGiftGot = true;
        ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_FREE_PUZZLE, true, null);
        Debugger.Log("[moxu]There are the FreeGift Bonus");
    }

    public void Merge()
    {
        ShowPPFxReward(FxRewardEvents.FX_EVENT_2048_MERGE, true, null);
        Debugger.Log("[moxu]There are the Merge Bonus");
    }

    /// <returns>Whether the pop-up opened. Only then does <paramref name="onClosePPFx"/> ever run.</returns>
    public bool ShowPPFxReward(string eventName, bool needAd, Action<bool>? onClosePPFx)
    {
        if (isConflicted)
            return false;

        Debugger.LogWarning("[rudo] Now Event Name = {0}", eventName);
        return isConflicted = FxSDKHelper.ShowPPFxReward(eventName, needAd, isTaken =>
        {
            Debugger.LogWarning("[rudo] Event = {0}  Is Finished", eventName);
            OnPopupClosed(isTaken, onClosePPFx);
        });
    }

    /// <inheritdoc cref="ShowPPFxReward"/>
    public bool ShowPuzzleFxReward(string eventName, bool needAd, Action<bool>? onClosePPFx)
    {
        // The prize screen opens this pop-up too. While open it ignores a request, whose answer would be awaited for ever.
        if (isConflicted || Stage.Find<UIPaypalPuzzle>() is { IsShow: true })
            return false;

        Debugger.LogWarning("[rudo] Now Puzzle Event Name = {0}", eventName);
        isConflicted = FxSDKHelper.ShowPuzzleFxReward(eventName, needAd, isTaken =>
        {
            Debugger.LogWarning("[rudo] Puzzle Event = {0}  Is Finished", eventName);
            OnPopupClosed(isTaken, onClosePPFx);
        });
        Debugger.Log($"[fiad] ShowPPFxRewar:IsConflicted is {isConflicted}");
        return isConflicted;
    }

    /// <summary>Opens the level-passed panel, now or when the open pop-up has closed.</summary>
    public void PassLevel()
    {
        Debugger.Log($"[zorp]当前冲突状态：{isConflicted}");
        isPass = true;
        if (!isConflicted)
            uiPassLevel.HostObject?.SetActive(true);
        Debugger.Log($"[fiad] 弹出进度页面时 Is Conflickted：{isConflicted}");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isStartCountDown)
            return;

        isStartCountDown = false;
        if (!FxSDKHelper.CanShowFx())
            return;
        Debugger.LogDebug("[bixa]FlyGift Button Can Ready Show");
        StartRoutine(CountToDisplayFlyGift());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    private IEnumerator CountToDisplayFlyGift()
    {
        yield return Wait.Seconds(m_flyGiftTime);
        entrance.HostObject?.SetActive(true);
    }

    private void OnPopupClosed(bool isTaken, Action<bool>? onClosePPFx)
    {
        isConflicted = false;
        onClosePPFx?.Invoke(isTaken);
        if (isPass)
            PassLevel();
    }
}

/*
 * Builds the level's board from the level settings and turns taps into moves. Init fills the data
 * grid, hangs a view on every cell and must run before any tap. OnClickCell first offers the tap
 * to an armed prop, then plays it as a move through the inherited rules, and after that lets the
 * shared reward hooks count the move and drop gifts, reward blocks or move-granting cells. The
 * inherited rules call back through the On... overrides for sounds, achievements and refills. When
 * no move is left, CheckHasCombines and TableShuffle call each other until one exists.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>The board of the level scene: it keeps a view on every cell, takes the taps and tells the reward hooks of each move.</summary>
public sealed class Table : TableRules
{
    private const float ShuffleDelay = 0.25f;
    private const float LandingDelay = 0.3f;

    public required Transform m_cellBGParents;
    public required Template m_cellBGTemplate;
    public float m_cellBGSpacing;
    public required Transform m_cellParents;
    public required Template<CellObj> m_cellTemplates;
    public float m_cellSpacing;
    public required AudioSource m_tableAudioSource;

    /// <summary>Lets the scene choose the spacing for a board of so many rows and columns.</summary>
    public Func<int, int, float>? m_fitSpacing;

    /// <summary>
    /// The centre of the top left cell. CreateCellObjs sets it, and PositionOf gives wrong places
    /// before that.
    /// </summary>
    public Vector3 m_startCellPos;

    /// <summary>A prop is armed: the next tap places it.</summary>
    public bool m_canClickSetProperty;

    /// <summary>
    /// Has a meaning only while m_canClickSetProperty is true; it keeps its old value afterwards.
    /// </summary>
    public EProperty m_clickSetProperty;

    public static Table? Instance { get; private set; }

    public override GoalRules Goals => Level.m_targetProperty;

    private static LevelController Level => LevelController.Instance!;

    private static PPFxHelper Hooks => PPFxHelper.Instance;

    /// <summary>Pays out a cell that bears the mark. Its moves count once they have flown to the counter.</summary>
    public static void AddMoveStep(CellData cellData)
    {
        if (cellData.m_cellObj is not { } view)
            return;

        // The mark is cleared before the payout, so SetAddCell can choose this view again.
        view.m_isShowAddBG = false;
        view.SetAddCountBG(false);

        var (level, hooks) = (Level, Hooks);
        // With both flags set, one overlay cell fewer is counted. With only the repeat flag, the
        // countdown to the next such cell starts again. Otherwise no counter changes.
        if (hooks.m_isRepeatCreateAddCell && hooks.m_canCreateOverlayAddCell)
            hooks.m_overlayNowCell--;
        else if (hooks.m_isRepeatCreateAddCell)
            hooks.m_remainingCreateAddCell = hooks.m_repeatCreateAddStep;

        var item = new ObjItem(EItemId.Step, 0);
        // The callback runs later and uses the level and hooks captured above, so it pays the
        // level that granted the moves even if the current instance has changed by then.
        GameSystem.EventMgr.TriggerEvent(new ShowFlyItemEvent(item, view.Transform.Position, EFlyItemFrom.UI, EFlyItemTarget.Step, () =>
        {
            // The count is raised first because the next line passes the new total on: with 3
            // moves left and a step of 5, the HUD is given 8 and 5.
            level.m_targetProperty.AddMovingCount(hooks.m_addStep);
            level.m_uiController.AddMovingCount(level.m_targetProperty.m_currentMovingCount, hooks.m_addStep);
        }));
    }

    /// <summary>
    /// The order matters: the number list must be set before CreateTable draws from it, the spacing
    /// before anything is positioned, and the views must exist before CheckHasCombines may start a
    /// shuffle that moves them.
    /// </summary>
    public void Init()
    {
        var (rows, columns) = (Level.m_rowNum, Level.m_columnNum);
        m_tableData = new TableData { m_maxNumber = Level.m_maxNumber, Log = Debugger.Log };
        m_tableData.SetAvalibleNumbers(Level.m_availbleNumbers);
        m_tableData.SetAvalibleProperties(Level.m_availbleProperties);
        m_tableData.CreateTable(rows, columns);

        if (m_fitSpacing != null)
            m_cellSpacing = m_cellBGSpacing = m_fitSpacing(rows, columns);
        CreateCellObjs(rows, columns);
        CreateCellBGs(rows, columns);
        CheckHasCombines();
        Hooks.ResetData();
    }

    public void OnClickCell(TablePos pos)
    {
        // Taps off the board, on a hole or outside play end here, before a prop or a move can be
        // spent.
        if (!Level.IsPlaying || !m_tableData.TryGetCell(pos.Row, pos.Col, out var cell))
            return;

        // Once the player's taps are blocked, a tap is the end bonus's and must not spend the player's prop.
        if ((Level.IsClickable && SetCellToProperty(cell)) || !PlayMove(cell))
            return;

        // Gifts stop once the missions are done, so the taps of the end bonus bring none.
        if (!Goals.CheckMission())
        {
            Hooks.FreeGift();
            Hooks.FreePP();
        }
        // The step counter comes first in the condition, so it advances on each played move even
        // when CanShowFx refuses the block.
        if (Hooks.UpdateEPPPropertyStep() && FxSDKHelper.CanShowFx())
        {
            Debugger.Log("[moxu]it Generate : " + Hooks.m_fxPropertyType);
            SetPropertyInRandCell((EProperty)Hooks.m_fxPropertyType);
        }
        // The overlay counter is consulted only when the first counter says that a cell is due.
        if (Hooks.UpdateAddStep() && Hooks.UpdateOverlayAddStep())
            SetAddCell();
    }

    /// <summary>
    /// Nothing is spent yet. Arming a second prop before the tap replaces the first.
    /// </summary>
    public void OnUseProperty(EProperty property) => (m_canClickSetProperty, m_clickSetProperty) = (true, property);

    /// <summary>Places the armed prop, if there is one and the player owns it.</summary>
    public bool SetCellToProperty(CellData cellData)
    {
        if (!m_canClickSetProperty)
            return false;

        // Disarmed before the ownership check, so a refused prop does not stay armed; OnClickCell
        // then treats the same tap as an ordinary move.
        m_canClickSetProperty = false;
        if (!GameSaver.Instance.Recoder.m_propertyMgr.UseProperty((int)m_clickSetProperty))
            return false;

        Place(cellData, m_clickSetProperty);
        GameSystem.EventMgr.TriggerEvent(new UsePropertyArgs((int)m_clickSetProperty));
        return true;
    }

    /// <summary>Puts a reward block on a random cell, whatever that held.</summary>
    public void SetPropertyInRandCell(EProperty property) => Place(m_tableData.GetRandomCell(), property);

    /// <summary>Marks a random number cell as one that grants moves.</summary>
    public void SetAddCell()
    {
        // Only a cell with a number, a view and no mark qualifies. If none does, nothing is
        // marked.
        if (m_tableData.GetRandomCell(c => c.HoldsNumber && c.m_cellObj is { m_isShowAddBG: false }) is not { m_cellObj: { } view } cell)
            return;

        view.m_isShowAddBG = true;
        view.SetAddCountBG(true);
        cell.RefreshCellObj();
    }

    public override void CheckTableInColumns()
    {
        base.CheckTableInColumns();
        foreach (var cell in m_tableData.Cells)
            cell.m_cellObj?.MoveCellDown();
        PlayCellsDownAudio();
    }

    public void PlayCellsDownAudio() => m_tableAudioSource.PlayEffect(AudioClipManager.Instance.GetAudioClip(EAudioClipType.Cell_Down), LandingDelay);

    /// <summary>
    /// A pair or a bomb anywhere counts as a move, and the board then stays as it is.
    /// </summary>
    public override void CheckHasCombines()
    {
        if (m_tableData.HasMove)
            return;
        Debugger.Log("[rudo] 没有可以组合的格子也没有道具格子，需要重新布局");
        StartRoutine(TableShuffle());
    }

    /// <summary>
    /// Rearranges the data first and then sends the views after it. The closing check starts
    /// another round, with its own delay, if there is still no move.
    /// </summary>
    public IEnumerator TableShuffle()
    {
        yield return Wait.Seconds(ShuffleDelay);
        Debugger.Log("[rudo] 重新布局");
        Rearrange();
        foreach (var cell in m_tableData.Cells)
            cell.m_cellObj?.MoveCell();
        CheckHasCombines();
    }

    public void CreateCellObjs(int tableRow, int tableCol)
    {
        m_startCellPos = BlastHelper.GetStartPosOffset(tableRow, tableCol, m_cellSpacing);
        foreach (var cell in m_tableData.Cells)
        {
            var (row, col) = (cell.m_tablePos.Row, cell.m_tablePos.Col);
            // The position is written through the cell's own field. TablePos is a struct, so
            // setting it on a local copy would leave the cell unchanged.
            cell.m_tablePos.SetWorldPos(PositionOf(row, col));
            CreateCellObj(row, col);
        }
    }

    /// <summary>
    /// Needs the world position that CreateCellObjs stored. Holes get a view too; only a place off
    /// the board is skipped.
    /// </summary>
    public void CreateCellObj(int row, int col)
    {
        if (m_tableData.GetCell(row, col) is not { } cell)
            return;

        var view = m_cellTemplates.Instantiate(m_cellParents);
        view.SetData(cell);
        view.SetPosition(cell.m_tablePos.WorldPos);
        view.UpdateCell();
    }

    public void CreateCellBGs(int tableRow, int tableCol)
    {
        // Backgrounds have their own spacing, so their start is computed apart from
        // m_startCellPos. Holes get no background.
        var start = BlastHelper.GetStartPosOffset(tableRow, tableCol, m_cellBGSpacing);
        foreach (var pos in m_tableData.Cells.Where(cell => cell.m_cellState != ECellState.None).Select(cell => cell.m_tablePos))
        {
            var background = m_cellBGTemplate.Instantiate(m_cellBGParents);
            background.Name = $"CellBg {pos}";
            background.Transform.LocalPosition = start + BlastHelper.GetPositionOffset(pos.Row, pos.Col, m_cellBGSpacing);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    protected override void OnNumberMade(int number) => AchievementHelper.Instance!.OnMergeNumber(number);

    /// <summary>
    /// Bombs made after the missions are done do not reach the merge hook.
    /// </summary>
    protected override void OnBombMade()
    {
        if (!Goals.CheckMission())
            Hooks.Merge();
    }

    protected override void OnRewardBlockFired() => Hooks.UseEPPProperty();

    protected override void OnMissionDone() => AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_MissionCompleted);

    /// <summary>Stacks the new cells' views above the board, from where they fall in.</summary>
    protected override void OnColumnRefilled(List<CellData> newCells)
    {
        foreach (var cell in newCells)
        {
            var (row, col) = (cell.m_tablePos.Row, cell.m_tablePos.Col);
            CreateCellObj(row, col);
            // Each view starts as many rows up as there are new cells. With two, those for rows 1
            // and 0 start at rows -1 and -2, so they keep their order and fall equally far. The
            // cell's stored world position is untouched.
            cell.m_cellObj!.SetPosition(PositionOf(row - newCells.Count, col));
        }
    }

    /// <summary>
    /// The cell's number survives under the prop. The view is refreshed before the effect plays, so
    /// the effect runs on the new look.
    /// </summary>
    private static void Place(CellData cell, EProperty property)
    {
        cell.SetProperty((int)property);
        cell.RefreshCellObj();
        cell.m_cellObj?.BonusTurnUpFx();
    }

    /// <summary>
    /// Not limited to the board: a negative row gives a point above the top. With 3 columns, 5 rows
    /// and a spacing of 2, the start is (-2, 4) and row 1, column 2 lies at (2, 2).
    /// </summary>
    private Vector3 PositionOf(int row, int col) => m_startCellPos + BlastHelper.GetPositionOffset(row, col, m_cellSpacing);
}

namespace Zintora.Tests;

/// <summary>The base of tests that play a board of their own in the real scene, with the cash-back service off.</summary>
public abstract class LevelTest : DeviceTest
{
    protected LevelTest() => Device.Settings["ServiceUrl"] = "off";

    /// <summary>Makes level 1 a board that refills with 512s, with a mission for 8s unless another is set, and starts it.</summary>
    protected static void Open(GameDriver game, string layout, int moves = 10, int eights = 99, Action<LEVEL_DATA>? adjust = null)
    {
        game.WaitForHome();
        var row = DICT_LEVEL.Para[1];
        var (rows, columns) = Boards.Size(layout);
        (row.TABLE_SIZE, row.AVAILABLE_NUM, row.STEP_LIMIT) = ([rows, columns], [512], moves);
        (row.MISSION_NUM, row.MISSION_NUM_COUNT) = ([8], [eights]);
        adjust?.Invoke(row);
        game.StartLevel();
        Boards.Lay(game.Level.m_table.m_tableData, layout);
    }

    protected static string Board(GameDriver game) => Boards.Text(game.Level.m_table.m_tableData);

    protected static CellObj View(GameDriver game, int row, int col) => game.Level.m_table.m_tableData.GetCell(row, col)!.m_cellObj!;

    protected static int MovesShown(GameDriver game) => int.Parse(game.Level.m_uiController.m_showLimit.Text);

    protected static double Gold(GameDriver game) => game.Player.GetItemCount((int)EItemId.Gold);

    protected static UIPropertyItem PropButton(EProperty property) => Stage.FindAll<UIPropertyItem>().Single(item => item.m_itemProperty == property);
}

/*
 * Follows a prop from its purchase to its use on the board, through the real buttons and the buy
 * window. Each test opens a small board and sets the gold to an exact amount, so the balance
 * afterwards shows whether a price was taken. Stock, selection, mask and moves are read from the
 * screen, and the placed bomb from the board.
 */
namespace Zintora.Tests;

public class PropTests : LevelTest
{
    [Fact]
    public void APropIsBoughtArmedAndPlacedWithoutAMove() => Device.Run(game =>
    {
        Open(game, "2 2 / 4 8");
        var (row, area, mask) = (PropButton(EProperty.Horizontal), PropButton(EProperty.Area), game.Level.m_uiController.m_mask!);
        var pack = ExcelConstantHelper.GetIntData(EExcelConstantID.PROPERTY_BUY_COUNT);
        // Brings the gold to exactly the two prices together, so it must be 0 after both
        // purchases.
        game.Player.AddItem(EItemId.Gold, DICT_PROPERTIES.Para[2020001].BUY_PRICE + DICT_PROPERTIES.Para[2020003].BUY_PRICE - Gold(game));
        // The window opens in two ways: from the use button of a prop that is out of stock, and
        // from the buy button.
        foreach (var button in (Button[])[row.m_useButton, area.m_buyButton])
        {
            game.Click(button);
            game.Seconds(0.3);
            game.AssertTextsAreWhole(english: true);
            // While the window is open, no cell of the board may take a click.
            Assert.DoesNotContain(Stage.FindAll<CellObj>(), GameDriver.CanClick);
            game.Click(game.Find<UIBuyWindow>().m_checkBtn);
        }
        Assert.Equal((0, $"{pack}", false), (Gold(game), area.m_remainCountTx.Text, area.m_buyButton.Owner.IsActive));

        game.Click(row.m_useButton);
        game.Click(area.m_useButton);
        // Arming the second prop releases the first, so one prop is armed at a time, and the mask
        // stays up.
        Assert.Equal((false, true, true), (row.m_selectObj.IsActive, area.m_selectObj.IsActive, mask.IsActive));

        game.TapCell(0, 0);
        // The cell becomes a bomb but keeps its 2, and placing it leaves the ten moves untouched.
        Assert.Equal(("A2 2 / 4 8", 10), (Board(game), MovesShown(game)));
        Assert.Equal(($"{pack - 1}", false, false), (area.m_remainCountTx.Text, area.m_selectObj.IsActive, mask.IsActive));
    });

    [Fact]
    public void InTraditionalChineseEachBuyWindowDescribesItsOwnProp()
    {
        // The locale is set before the game starts, since the texts are chosen for the run that
        // follows.
        Device.Locale = "zh-TW";
        Device.Run(game =>
        {
            Open(game, "2 2 / 4 8");
            var window = game.Find<UIBuyWindow>();
            List<string> descriptions = [];
            foreach (var prop in (EProperty[])[EProperty.Horizontal, EProperty.Vertical, EProperty.Area, EProperty.SameType])
            {
                game.Click(PropButton(prop).m_buyButton);
                game.Seconds(0.3);
                descriptions.Add(window.m_propertyDescTx.Text);
                game.Click(window.m_cancelBtn);
                // One window serves the four props, so it has to be closed before the next button
                // is clicked.
                game.Until(() => !window.IsShow);
            }
            Assert.Equal(["消除所在的一整橫列", "消除所在的一整欄", "消除周圍3×3的方塊", "消除棋盤上最少的那種數字"], descriptions);
        });
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("pack size")]
    [InlineData("stock")]
    public void NoGoldIsTakenUnlessPropsAreDelivered(string missing) => Device.Run(game =>
    {
        Open(game, "2 2 / 4 8");
        // One coin short for the gold case. In the other two the price can be paid, but the pack
        // size or the stock entry is gone, so nothing could be delivered.
        var gold = DICT_PROPERTIES.Para[2020003].BUY_PRICE - (missing == "gold" ? 1 : 0);
        game.Player.AddItem(EItemId.Gold, gold - Gold(game));
        if (missing == "pack size")
            DICT_GAME_CONSTANT.Para.Remove((int)EExcelConstantID.PROPERTY_BUY_COUNT);
        if (missing == "stock")
            game.Player.m_propertyMgr.m_properties.Remove(2020003);

        game.Click(PropButton(EProperty.Area).m_buyButton);
        game.Click(game.Find<UIBuyWindow>().m_checkBtn);
        game.Seconds(0.3);
        Assert.Equal((gold, false), (Gold(game), PropButton(EProperty.Area).m_countObj.IsActive));
        // The message belongs to the lack of gold alone; the other two cases must not blame the
        // player's balance.
        Assert.Equal(missing == "gold", game.VisibleTexts.Contains("Not enough coins"));
    });
}

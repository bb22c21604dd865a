namespace Zintora.Game.Scenes;

/// <summary>The prizes that pieces buy, and the window of a single prize.</summary>
internal static class PrizeWindows
{
    public static UIPaypalExchange Build(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "Prizes", "兑换奖品", 800, Theme.Blue, 660);
        var panel = window.Panel;
        Kit.Paragraph(panel, "收集碎片，兑换奖品", 28, Theme.FadedInk).FromTop(200).Size(580, 40);
        var cards = Kit.Grid(panel, new Vector2(188, 270), new Vector2(14)).FromTop(392);
        var ad = Kit.AdButton(panel, "更多碎片").FromBottom(172).Size(420, 108);
        return host.Add(new UIPaypalExchange
        {
            m_uiObj = window.Root,
            m_puzzleTx = RewardKit.Holding(panel, "puzzle").FromTop(132).Value,
            m_airPodsBtn = Card("prize_earbuds", "耳机", Theme.Green),
            m_watchBtn = Card("prize_watch", "手表", Theme.Blue),
            m_iPhoneBtn = Card("prize_phone", "手机", Theme.Purple),
            m_AirPodsSprite = Kit.Sprite("prize_earbuds"),
            m_WatchSprite = Kit.Sprite("prize_watch"),
            m_iphoneBtnSprite = Kit.Sprite("prize_phone"),
            m_adBtn = ad,
            m_getAdImage = ad.Icon,
            m_nextAdTimeTx = Kit.Text(panel, "", 32, Theme.Ink).FromBottom(92),
            m_closeBtn = window.CloseButton(),
            m_exchangeItem = Prize(windows),
        });

        Button Card(string sprite, string name, Color color)
        {
            var card = Kit.BlankButton(cards, color).Named(name);
            Kit.Icon(Kit.Box(card.Content, Theme.Cream, 32).FromTop(112).Size(160, 164), sprite, 144);
            Kit.RaisedText(card.Content, name, 32).FromBottom(42).Size(168, 44);
            return card;
        }
    }

    private static UIPaypalExchangeItem Prize(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "Prize", "", 860, Theme.Purple, 660);
        var panel = window.Panel;
        var picture = RewardKit.Showpiece(panel, null, 270, 260);
        var track = Kit.Box(panel, Theme.Ink, 28).FromTop(590).Size(500, 56);
        var fill = Kit.Icon(track, "bar_fill").Stretch(5);
        (fill.IsSliced, fill.Border) = (true, 23);
        var exchange = Kit.Button(panel, "兑换", Theme.Green).FromBottom(140);
        return host.Add(new UIPaypalExchangeItem
        {
            m_uiObj = window.Root,
            m_ShowNameTx = window.Title,
            m_ShowImage = picture,
            m_puzzleCountTx = RewardKit.Holding(panel, "puzzle").FromTop(506).Value,
            m_exchangeValueImage = fill,
            m_exchangeValueTx = Kit.RaisedText(track, "", 32).Stretch(),
            m_exchangeBtn = exchange,
            m_NotChange = exchange.Owner,
            m_showChangeTx = RewardKit.Done(panel, "已兑换").FromBottom(140, 36),
            m_closeBtn = window.CloseButton(),
        });
    }
}

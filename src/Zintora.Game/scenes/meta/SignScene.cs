/*
 * Builds the sign-in window: six equal day cards in a grid and a wide seventh below, each run by a
 * UISignItem, with UISign over them all. Day makes every card from the same layers and only shifts
 * sizes, colours and positions for the last one. Which layers show is left to the components, so
 * the layers for today and for signed days start hidden.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scene "Sign": the window with a week of sign-in rewards.</summary>
public static class SignScene
{
    public static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Sign", Layer.Window);
        var window = Kit.Window(screen, "签到", 966, width: 660).Hidden();
        // Three columns of 184 with two gaps of 18 make 588, the width of the last day. Two rows
        // end at 88 + 426 = 514, and the last day, centred at 634 and 204 high, starts at 532, one
        // gap lower.
        var days = Kit.Grid(window.Panel, new Vector2(184, 204), new Vector2(18), columns: 3).Pivot(0.5f, 1).FromTop(88);
        days.KeepsColumns = true;
        Kit.PlayMoneyNote(window.Panel);

        var close = window.CloseButton();
        var sign = screen.Add(new UISign
        {
            m_uiObj = window.Root,
            m_signItems = [.. Enumerable.Range(1, 6).Select(day => Day(days.Owner.Child($"Day {day}"), isLast: false))],
            m_lastSignItems = Day(window.Panel.Child("Last day").FromTop(634).Size(588, 204), isLast: true),
            m_AdBtn = Kit.AdButton(window.Panel, "立即签到").FromBottom(134).Size(400, 112).Widget(),
            m_receivedTips = Kit.Paragraph(window.Panel, "今天已经签到，明天再来吧", 32, Theme.FadedInk).FromBottom(134).Owner,
            m_closeBtn = close.Widget(),
        });
        // Checked once, while the scene is being built: only when Sign is the current state does
        // the window get the stand-alone treatment, which needs the close button too.
        if (GameRoot.CurState == EGameStateType.Sign)
            DormantScenes.StandAlone(sign, close);
    }

    private static UISignItem Day(SceneObject root, bool isLast)
    {
        // Both cards fill the same root, with today's above the normal one. They come before the
        // number and icon, which would otherwise be covered.
        var normal = Card(root, isLast ? Theme.Purple : Theme.FadedInk, Theme.Sand).Named("Day");
        var today = Card(root, Theme.Green, Color.White).Named("Today").Hidden();
        // The wide card sets the icon to the left of the count, and the narrow one sets it above.
        var (iconAt, piecesAt) = isLast ? (new Vector2(-62, -24), new Vector2(84, -26)) : (new Vector2(0, -2), new Vector2(0, -68));
        // The rays belong to today's card, so they appear and vanish with it.
        Kit.Rays(today, isLast ? 144 : 104).Offset(iconAt.X, iconAt.Y);

        var pieces = Kit.Text(root, "", isLast ? 64 : 36, Theme.Ink).Offset(piecesAt.X, piecesAt.Y).Size(140, 84);
        var icon = Kit.Icon(root, null, isLast ? 128 : 88).Offset(iconAt.X, iconAt.Y);
        // The veil uses the same insets as the card's face, which leaves the heading with the day
        // clear. It follows the icon and count in order to fade them.
        var signed = Kit.Box(root, Theme.Cream.WithAlpha(0.55f), 23).Named("Signed").Stretch(5, 5, 5, 52).Hidden();
        Kit.Icon(signed, "check", 60).Pin(1, 0, -30, 30);

        return root.Add(new UISignItem
        {
            m_dayTx = Kit.RaisedText(root, "", 28).FromTop(27).Size(160, 40).Widget(),
            m_rewardTx = pieces.Widget(),
            m_dayObj = normal.Owner,
            m_todayObj = today.Owner,
            m_icon = icon,
            m_recived = signed.Owner,
            m_locking = Kit.Icon(root, "lock", 36).Pin(1, 0, -28, 30).Owner,
        });
    }

    /// <summary>A framed card whose frame widens into a heading.</summary>
    private static Box Card(IHasTransform parent, Color frame, Color face)
    {
        var card = Kit.Box(parent, frame).Stretch();
        Kit.Box(card, face, 23).Stretch(5, 5, 5, 52);
        return card;
    }
}

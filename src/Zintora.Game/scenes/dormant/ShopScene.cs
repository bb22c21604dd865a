/*
 * Builds a hidden content group with a title bar, a shelf that says there are no goods, and two
 * advertisement buttons. A UIShop on the screen receives the group as m_uiObj. AdButton and
 * TimedOffer each return the component that drives their button, which Build then places.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scene "Shop": an empty shelf, and two advertisement widgets that stay hidden until code shows them.</summary>
public static class ShopScene
{
    public static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Shop", Layer.Screen);
        var content = Kit.Group(screen, "Content").Hidden();
        TopBar.Titlebar(content, EGameStateType.Shop);
        var shelf = Kit.Panel(content).At(375, 880).Size(682, 460);
        Kit.Icon(shelf, "gift", 200).FromTop(160);
        Kit.Paragraph(shelf, "暂时没有商品", 36).FromBottom(110);
        AdButton(content).At(375, 520).Hidden();
        TimedOffer(content).At(375, 320);
        screen.Add(new UIShop { m_uiObj = content });
    }

    private static UIAdvertiseBtn AdButton(IHasTransform parent)
    {
        var button = Kit.BlankButton(parent, Theme.Orange).Size(300, 108).Named("Advertisement");
        // The two share the button's face. The waiting label is passed on twice, as the object to
        // show without an advertisement and as the text for the remaining time.
        var (ready, waiting) = (Kit.Icon(button.Content, "video"), Kit.RaisedText(button.Content, "", 44).Stretch(16));
        return button.Owner.Add(new UIAdvertiseBtn
        {
            m_adBtn = button,
            m_hasAdObj = ready.Owner,
            m_noAdObj = waiting.Owner,
            m_remaimTime = waiting,
        });
    }

    private static UIAdRewardInTime TimedOffer(IHasTransform parent)
    {
        var button = Kit.BlankButton(parent, Theme.Orange).Size(300, 140).Named("Offer");
        // A faint copy that stays as the ground for the full icon of the same size above it, which
        // is given as m_timeSlider.
        var time = Kit.Icon(button.Content, "video", 96).Offset(60, 0);
        time.Color = Color.White.WithAlpha(0.3f);
        return button.Owner.Add(new UIAdRewardInTime
        {
            m_getBtn = button,
            m_rewardIcon = Kit.Icon(button.Content, "gift", 96).Offset(-60, 0),
            m_timeSlider = Kit.Icon(time, "video", 96),
        });
    }
}

/*
 * Builds the prop controls at the foot of the screen in separate steps. Build makes the four
 * buttons and the hidden buy window, and wires them to UIPropertyItem and UIBuyWindow. Mask makes
 * the hidden overlay for an armed prop, and its result goes into Outline, which adds the rim and
 * ties it to the board's size. Call Mask after building what it should darken, and Outline before
 * the board raises the Resized event that is to size the rim.
 */
namespace Zintora.Game.Scenes;

/// <summary>Builds the four prop buttons, the mask that shows while one is armed, and the window that sells them.</summary>
internal static class PropBar
{
    public const float Y = 86;

    private const float Step = 142;

    public static void Build(SceneObject screen, SceneObject windows)
    {
        var bar = Kit.Group(screen, "Props");
        // Centres the row on 375: the buttons stand at 162, 304, 446 and 588. The four props must
        // be consecutive values of EProperty, starting with Horizontal.
        for (var i = 0; i < 4; i++)
            PropButton(bar, EProperty.Horizontal + i).At(375 + (i - 1.5f) * Step, Y);
        BuyWindow(windows);
    }

    /// <summary>Darkens everything built before it, and says what to do. The back button stays within reach.</summary>
    public static SceneObject Mask(SceneObject screen)
    {
        var mask = Kit.Group(screen, "Prop mask").Hidden();
        // The dim lets the pointer through, so the block that the hint asks for can still be
        // tapped.
        var dim = Kit.Dim(mask);
        (dim.BlocksPointer, dim.Color) = (false, dim.Color.WithAlpha(0.5f));
        var hint = Kit.Slab(mask, Theme.Gold).At(375, 1048).Size(682, 72).Popping();
        Kit.Text(hint, "点击一个方块来放置道具", 32, Theme.Ink).Stretch(20, 6, 20, 0);
        return mask;
    }

    /// <summary>Adds a golden rim around the board to the mask.</summary>
    public static void Outline(SceneObject mask, BoardWell board)
    {
        var rim = Kit.Box(mask, Theme.Gold, BoardWell.Radius + 6);
        // Covers the gold except for a ring 6 wide. The outer radius is larger by the same 6,
        // which keeps the ring even around the corners.
        Kit.Box(rim, Theme.Well, BoardWell.Radius).Stretch(6);
        board.Resized += () => (rim.Transform.Size, rim.Transform.Position) = (board.Frame.Size + new Vector2(12), board.Frame.Position);
    }

    private static UIPropertyItem PropButton(SceneObject bar, EProperty property)
    {
        var root = bar.Child(property.ToString()).Size(112);
        // Built before the icon, so it lies behind it and shows as an edge 8 wide around the 112
        // icon. The pulse grows it to about 138 and back in 0.7 seconds.
        var selected = Kit.Box(root, Theme.Gold, 34).Size(128, 128).Hidden();
        selected.Owner.Add(new Animator { Entry = new AnimationClip("Glow") { Loops = true }.Scale(selected, (0, 1), (0.35f, 1.08f), (0.7f, 1)) });

        var icon = Kit.Icon(root, null, 112);
        var count = Kit.Badge(root, "", Theme.Orange).Pin(1, 0, -8, 10);
        // Takes the same corner as the count. The two go to UIPropertyItem as separate objects,
        // and this badge is a control apart from the icon.
        var buy = Kit.Badge(root, "", Theme.Green).Pin(1, 0, -8, 10).Named("Buy");
        Kit.Icon(buy, "plus", 42);
        return root.Add(new UIPropertyItem
        {
            m_itemProperty = property,
            m_countObj = count.Root,
            m_remainCountTx = count.Text,
            m_buyButton = Kit.Pressable(buy.Root),
            m_useButton = Kit.Pressable(icon.Owner),
            m_propertyIcon = icon,
            m_selectObj = selected.Owner,
        });
    }

    private static void BuyWindow(SceneObject windows)
    {
        var holder = Kit.Group(windows, "Buy");
        var window = Kit.Window(holder, "购买道具", 690).Hidden();
        var panel = window.Panel;

        Kit.Rays(panel, 300).FromTop(210);
        var icon = Kit.Icon(panel, null, 160).FromTop(210);
        var pack = Kit.Badge(icon, "×", Theme.Orange).Size(92, 58).Pin(1, 0, 4, 10);
        // Keeps the sign between 8 and 46 of the badge's 92, since the count is a second label
        // that starts at 42.
        pack.Text.Stretch(8, 0, 46, 0).FontSize = 32;

        // Across the 500 of this row the caption ends at 280, the coin covers 302 to 358, and the
        // amount starts at 366. Widening one part means moving the others.
        var purse = Kit.Row(panel).FromTop(466).Size(500, 76);
        Kit.Text(purse, "你的金币", 30, Theme.FadedInk).Aligned(TextAlign.Left).Stretch(28, 0, 220, 0);
        Kit.Icon(purse, "coin", 56).Pin(1, 0.5f, -170, 0);

        var buy = Kit.Button(panel, "0", Theme.Green, "coin").FromBottom(104).Size(380, 116).Named("Buy");
        holder.Add(new UIBuyWindow
        {
            m_uiObj = window.Root,
            m_checkBtn = buy,
            m_cancelBtn = window.CloseButton(),
            m_bombImage = icon,
            m_buyCountTx = Kit.Text(pack, "", 34).Aligned(TextAlign.Left).Stretch(42, 0, 6, 0),
            m_buyPriceTx = buy.Caption,
            m_remainGoldTx = Kit.Text(purse, "", 36, Theme.Ink).Aligned(TextAlign.Left).Stretch(366, 0, 10, 0),
            m_propertyDescTx = Kit.Paragraph(panel, "", 32).FromTop(374).Size(540, 88),
        });
    }
}

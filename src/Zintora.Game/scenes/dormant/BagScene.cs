/*
 * Builds the tab grid and the scrolling item list inside a hidden content group, and gives both to
 * a UIBag on the screen. Tabs and rows are not created here: Tab and Item are passed as templates,
 * which fill a root object with widgets when one is needed. UIBag sits outside the group that it
 * receives as m_uiObj.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scene "Bag": a row of tabs over a list of items.</summary>
public static class BagScene
{
    public static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Bag", Layer.Screen);
        var content = Kit.Group(screen, "Content").Hidden();
        var tabs = Kit.Grid(content, new Vector2(116, 104), new Vector2(18)).At(375, 1130).Size(682, 104);
        var list = Kit.ScrollList(Kit.Panel(content).At(375, 560).Size(682, 960), new Vector2(610, 120)).Stretch(24, 44, 24, 36);
        screen.Add(new UIBag
        {
            m_uiObj = content,
            m_titlebar = TopBar.Titlebar(content, EGameStateType.Bag),
            m_bagTab = tabs.Owner.Add(new OrvikTab { m_tabRoot = tabs.Transform, m_tabTemplate = new("Tab", Tab) }),
            m_bagContent = list.Owner.Add(new UIBagContent { m_bagScrollGrid = list.Widget(new("Item", Item)) }),
        });
    }

    private static UIBagTab Tab(SceneObject root)
    {
        // Comes before the button and reaches 6 beyond it on all sides, so it shows as a white
        // rim.
        var highlight = Kit.Icon(root, null).Stretch().Named("Selected");
        Kit.Box(highlight, Color.White, 36).Stretch(-6);
        var button = Kit.BlankButton(root, Theme.Indigo).Stretch();
        return root.Add(new UIBagTab
        {
            m_selectHighLight = highlight.Widget(),
            m_button = button.Widget(),
            m_tabIcon = Kit.Icon(button.Content, null, 68).Widget(),
        });
    }

    private static UIBagItem Item(SceneObject root)
    {
        // In a row 610 wide the name runs from 136 to 470, where the count begins, so the two
        // cannot overlap.
        var row = Kit.Row(root).Stretch();
        var icon = row.Owner.Add(new OrvikIcon
        {
            m_icon = Kit.Icon(row, null, 88).Pin(0, 0.5f, 68, 0).Widget(),
            m_nameLabel = Kit.Text(row, "", 34, Theme.Ink).Aligned(TextAlign.Left).Stretch(136, 0, 140, 0).Widget(),
            m_countLabel = Kit.Text(row, "", 40, Theme.Ink).Aligned(TextAlign.Right).Stretch(470, 0, 30, 0).Widget(),
        });
        return root.Add(new UIBagItem { m_itemIcon = icon });
    }
}

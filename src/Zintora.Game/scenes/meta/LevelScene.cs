/*
 * Builds the level list and the level detail on two canvases, the detail on the window layer. Each
 * canvas carries the component that runs it, which receives the pieces made here through its
 * fields. Cells and goals are templates, built by the methods passed to them, and both the cells
 * and the detail window draw their stars with the same helper.
 */
namespace Zintora.Game.Scenes;

/// <summary>The scene "Level": the paged list of levels, and the window with one level's detail.</summary>
public static class LevelScene
{
    private const float PageRow = 92;

    public static void Build(Scene scene)
    {
        List(Kit.Screen(scene, "LevelList", Layer.Screen));
        Detail(Kit.Screen(scene, "LevelDetail", Layer.Window));
    }

    private static void List(SceneObject screen)
    {
        var content = Kit.Group(screen, "Content");
        // The size holds 4 by 7 cells exactly: 4 × 136 + 3 × 26 = 622 wide and 7 × 124 + 6 × 19 =
        // 982 high. Change cell, spacing or page size together.
        var grid = Kit.Grid(content, new Vector2(136, 124), new Vector2(26, 19), columns: 4).Pivot(0.5f, 1).At(375, 1178).Size(622, 982);
        grid.KeepsColumns = true;

        var next = Kit.IconButton(content, "back", Theme.Blue).Named("Next page").At(515, PageRow).Size(88);
        // Only the icon is turned, so the slab keeps its lip at the bottom.
        next.Icon.Turned(180);
        var pages = content.Add(new UILevelContent
        {
            m_levelItemRoot = grid.Transform,
            m_levelItemTemplates = new Template<UILevelItem>("Level", Cell),
            m_curIndexTx = Kit.Text(content, "", 44).At(375, PageRow).Size(140, 64),
            m_prevPageBtn = Kit.IconButton(content, "back", Theme.Blue).Named("Previous page").At(235, PageRow).Size(88),
            m_nextPageBtn = next,
        });

        TopBar.Energy(content, 230).At(330, Theme.TopBar);
        screen.Add(new UILevelManager
        {
            m_uiObj = content,
            m_levelContent = pages,
            m_closeBtn = Kit.BackButton(content),
            m_goldResource = TopBar.Resource(content.Child("Gold").At(616, Theme.TopBar)),
        });
    }

    /// <summary>
    /// Builds the faces of all states on top of each other, and the level item gets each as an
    /// object to switch. Their order matters: the selection comes first and reaches 7 beyond the
    /// cell, so it shows as a rim, and the number comes last, to stand on any face.
    /// </summary>
    private static UILevelItem Cell(SceneObject root)
    {
        var selection = Kit.Box(root, Color.White, 43).Named("Selection").Stretch(-7);
        var locked = Kit.Box(root, Theme.Well.WithAlpha(0.55f), 32).Named("Locked").Stretch();
        Kit.Icon(locked, "lock", 50).Offset(0, 17);
        var open = Kit.Slab(root, Theme.Green).Named("Open").Stretch();
        var passed = Kit.Slab(root, Theme.Blue).Named("Passed").Stretch();

        // The stars are children of the passed face and so appear only with it.
        var cell = root.Add(new UILevelItem
        {
            m_selectObj = selection.Owner,
            m_lockingObj = locked.Owner,
            m_unlockObj = open.Owner,
            m_passedObj = passed.Owner,
            m_stars = [Star(passed, 40).Offset(-39, -23), Star(passed, 40).Offset(0, -23), Star(passed, 40).Offset(39, -23)],
            m_levelName = Kit.RaisedText(root, "").Size(120, 70),
            m_button = Kit.Pressable(root),
        });
        // This sets the number's offset, size and colour again in every frame, so changes to them
        // belong there and not in the lines above.
        root.Add(new LevelCellLook { Cell = cell, Open = open, Passed = passed });
        return cell;
    }

    /// <summary>
    /// The earned star is made after the empty slot and covers it when shown, so the slot need not
    /// be hidden.
    /// </summary>
    private static UIStarItem Star(IHasTransform parent, float size)
    {
        var root = new SceneObject("Star", parent).Size(size);
        var (slot, earned) = (Kit.Icon(root, "star_empty", size), Kit.Icon(root, "star", size));
        return root.Add(new UIStarItem { m_starObj = slot.Owner, m_completeObj = earned.Owner });
    }

    private static void Detail(SceneObject screen)
    {
        // The title starts empty, and the phrase bound to it below supplies the text. The window
        // is hidden, but its controller sits on the screen, which stays active.
        var window = Kit.Window(screen, "", 660).Hidden();
        var panel = window.Panel.Offset(0, -40);

        Kit.Text(panel, "消除目标", 32, Theme.FadedInk).FromTop(104);
        var goals = Kit.Grid(Kit.Row(panel).FromTop(228).Size(552, 188), new Vector2(116, 164), new Vector2(10)).Size(540, 164);
        Kit.Text(panel, "最高得分", 30, Theme.FadedInk).FromTop(366);

        screen.Add(new UILevelDetail
        {
            m_uiObj = window.Root,
            m_playBtn = Kit.Button(panel, "开始游戏", Theme.Green).FromBottom(112).Size(400, 120),
            m_closeBtn = window.CloseButton(),
            m_levelNameTx = Phrase.On(window.Title, "Level {0}"),
            m_levelHighestScoreTx = Kit.Text(panel, "", 60, Theme.Ink).FromTop(422),
            m_stars = [Crown(-150, 124, 132, 14), Crown(0, 150, 164, 0), Crown(150, 124, 132, -14)],
            m_itemTemplate = new Template<UILevelGoalItem>("Goal", Goal),
            m_itemRoot = goals.Transform,
        });

        // The stars stand above the window, so that a level without any leaves no hole in it.
        UIStarItem Crown(float x, float height, float size, float tilt)
        {
            // A negative distance from the top puts the star above the panel's edge.
            var star = Star(panel, size).FromTop(-height, x).Turned(tilt);
            star.m_starObj.Popping();
            // The sparkles are a child of the earned star, so activating that one object makes it
            // pop up and sets off the burst.
            Kit.Sparkles(star.m_completeObj.Popping(), 6);
            return star;
        }
    }

    /// <summary>
    /// The tile and the count just fit the cell's height of 164: the tile spans 2 to 110 from the
    /// top, the count 113 to 163.
    /// </summary>
    private static UILevelGoalItem Goal(SceneObject root)
    {
        var tile = Kit.Icon(root, null, 108).FromTop(56);
        return root.Add(new UILevelGoalItem
        {
            m_numIcon = tile,
            m_numTx = TileDigits.On(tile),
            m_countTx = Phrase.On(Kit.Text(root, "", 38, Theme.Ink).FromBottom(26).Size(116, 50), "×{0}"),
        });
    }
}

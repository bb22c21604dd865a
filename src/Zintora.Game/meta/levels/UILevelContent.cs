/*
 * Splits the level table into pages and shows one at a time in a fixed set of cells. Init must run
 * first: it sizes the pages, loads them, makes the cells and turns to the selected level's page.
 * Later turns come from the two buttons or a Levels_SelectLevel event, and they meet in
 * ShowPageData, which refills the cells. The cells listen to the same event to move their
 * selection mark.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>The pages of the level list. One page of cells is made, and refilled whenever the page turns.</summary>
public sealed class UILevelContent : Component
{
    public required Transform m_levelItemRoot;
    public required Template<UILevelItem> m_levelItemTemplates;
    public required Label m_curIndexTx;
    public required Button m_prevPageBtn, m_nextPageBtn;
    public int m_pageRow = 7;
    public int m_pageCol = 4;
    public readonly List<UIPageIndex> m_pageIndexObjs = [];

    private readonly List<UILevelItem> m_items = [];
    private readonly OrderedDictionary<int, List<LEVEL_DATA>> m_levelPageDict = [];
    private int m_pageItemCount;
    private int m_curPage = -1;
    private int m_maxPageIndex;
    private int m_selectedLevelID;

    public void Init()
    {
        // No page has this index, so ShowPageData cannot take the rebuilt page for the one already
        // shown and skip filling the new cells.
        m_curPage = -1;

        // The old cells last until the frame ends, and would push the new ones down the grid for that frame.
        m_items.ForEach(item => item.Hide());
        CommonHelper.DestroyChildren(m_levelItemRoot);

        m_pageItemCount = m_pageRow * m_pageCol;
        LoadExcelDatas();
        CreateItems();
        ShowPageWithLevelID(GameSaver.Instance.Recoder.m_levelMgr.m_selectLevelID);
    }

    public void LoadExcelDatas()
    {
        m_levelPageDict.Clear();
        // With 7 rows of 4 columns a page holds 28 levels, so 60 levels make pages 0, 1 and 2 with
        // 28, 28 and 4 entries.
        foreach (var page in DICT_LEVEL.Para.Values.Chunk(m_pageItemCount))
            m_levelPageDict.Add(m_levelPageDict.Count, [.. page]);
        // An empty table gives 0 here rather than -1; ShowPageData then finds no page and returns.
        m_maxPageIndex = Math.Max(0, m_levelPageDict.Count - 1);
    }

    public void CreateItems()
    {
        m_items.Clear();
        for (var index = 0; index < m_pageRow * m_pageCol; index++)
        {
            var item = m_levelItemTemplates.Instantiate(m_levelItemRoot);
            // Named by row and column: with 4 columns, index 5 becomes 1-1.
            item.Owner.Name = $"{index / m_pageCol}-{index % m_pageCol}";
            m_items.Add(item);
        }
    }

    /// <summary>Turns to the page that holds a level, or to the first page when none does.</summary>
    public void ShowPageWithLevelID(int levelId)
    {
        m_selectedLevelID = levelId;
        // Without a match FirstOrDefault returns a default pair, whose Key is 0, the first page.
        ShowPageData(m_levelPageDict.FirstOrDefault(page => page.Value.Exists(row => row.ID == levelId)).Key);
    }

    public void ShowPageData(int pageIndex)
    {
        if (pageIndex == m_curPage || !m_levelPageDict.TryGetValue(pageIndex, out var rows))
            return;

        m_curPage = pageIndex;
        // Clears every cell first because Zip stops at the shorter list: on a page of 4 levels the
        // other cells stay hidden.
        m_items.ForEach(item => item.Reset());
        foreach (var (item, row) in m_items.Zip(rows))
        {
            item.SetData(row);
            item.Show();
            if (row.ID == m_selectedLevelID)
                item.OnSelected();
        }

        m_prevPageBtn.Owner.SetActive(m_curPage != 0);
        m_nextPageBtn.Owner.SetActive(m_curPage != m_maxPageIndex);
        m_curIndexTx.Text = (m_curPage + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Clamped, so a click on the last page asks for the current page again and changes nothing.
    /// </summary>
    public void OnClick_NextPage() => ShowPageData(Math.Min(m_maxPageIndex, m_curPage + 1));

    public void OnClick_PrevPage() => ShowPageData(Math.Max(0, m_curPage - 1));

    public bool OnSelectLevel(IEvent evt)
    {
        if (evt.GetParam1() is int levelId)
            ShowPageWithLevelID(levelId);
        return false;
    }

    protected override void OnCreate() => GameSystem.EventMgr.AddListener((int)EEventType.Levels_SelectLevel, OnSelectLevel);

    protected override void OnFirstFrame()
    {
        m_nextPageBtn.Clicked += OnClick_NextPage;
        m_prevPageBtn.Clicked += OnClick_PrevPage;
    }

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListener((int)EEventType.Levels_SelectLevel, OnSelectLevel);
}

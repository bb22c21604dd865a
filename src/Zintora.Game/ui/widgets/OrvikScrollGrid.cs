using System.Collections;

namespace Zintora.Game;

/// <summary>A scrolling grid with one item for each element of a list. It is rebuilt whole each time.</summary>
public class OrvikScrollGrid : OrvikUIBase
{
    public required OrvikGrid m_grid;
    public OrvikScrollView? m_scrollView;
    public required Template<OrvikScrollGridItem> m_itemTemplate;
    public Template<OrvikImage>? m_itemBgTemplate;

    public void CreateChildren<T>(List<T> datas)
    {
        m_grid.CleanChildren();
        for (var index = 0; index < datas.Count; index++)
        {
            var parent = m_itemBgTemplate?.Instantiate(m_grid).Transform ?? m_grid.Transform;
            m_itemTemplate.Instantiate(parent).FillData(datas, index);
        }
        m_grid.Owner.SetActive(true);
    }

    protected override void OnCreate() => m_name = "OrvikLogic - ScrollGrid";
}

/// <summary>Shows one element of a scroll grid's list.</summary>
public abstract class OrvikScrollGridItem : Component
{
    protected IList? m_datas;
    protected int m_index;

    public IList? Datas { get => m_datas; set => m_datas = value; }

    public int Index { get => m_index; set => m_index = value; }

    public abstract void FillData(IList datas, int index);
}

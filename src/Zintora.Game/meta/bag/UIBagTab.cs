using System.Collections;

namespace Zintora.Game;

/// <summary>The tab of one category of the bag.</summary>
public sealed class UIBagTab : OrvikTabItem
{
    public required OrvikImage m_tabIcon;

    public override void FillData(IList data, int index)
    {
        var category = (ITEMS_TYPE_DATA)data[index]!;
        m_tabIcon.CreateSprite(category.ATLAS, category.ICON);
    }
}

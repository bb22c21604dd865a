/*
 * Fills the icon from the item's row in DICT_ITEMS; UIBagContent builds its entries from that same
 * table, so the ids it passes have a row there.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>Shows one entry of the bag.</summary>
public sealed class UIBagItem : OrvikScrollGridItem
{
    public required OrvikIcon m_itemIcon;
    public int m_itemId;
    public int m_itemCount;
    public ITEMS_DATA? m_item;

    public override void FillData(IList datas, int index)
    {
        (m_itemId, m_itemCount) = (BagItemIdCount)datas[index]!;
        m_item = DICT_ITEMS.Para[m_itemId];
        (m_itemIcon.Name, m_itemIcon.Count) = (m_item.NAME ?? "", m_itemCount);
        m_itemIcon.CreateSprite(m_item.ATLAS, m_item.ICON);
    }
}

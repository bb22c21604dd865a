/*
 * Copies a prize row into labels and an icon, taking the name from the item table; the highlight
 * starts hidden.
 */
namespace Zintora.Game;

/// <summary>Shows one prize of the wheel, on a slot or in the reward window.</summary>
public sealed class UIRewardItem : Component
{
    public required Label m_rewardCount, m_rewardName;
    public required SceneObject m_highLight;
    public required Image m_rewardIcon;

    public LUCKY_DRAW_DATA? Data { get; private set; }

    public void SetRewardItem(LUCKY_DRAW_DATA row)
    {
        Data = row;
        CommonHelper.SetText(m_rewardCount, row.COUNT);
        // For an item missing from the table only the count changes, and name and icon keep what
        // they showed before.
        if (!DICT_ITEMS.Para.TryGetValue(row.ITEM, out var item))
            return;
        m_rewardName.Text = item.NAME ?? "";
        IconHelper.LoadSprite(m_rewardIcon, row.ITEM);
    }

    public void ShowHighLight() => m_highLight.SetActive(true);

    public void HideHighLight() => m_highLight.SetActive(false);

    protected override void OnCreate() => HideHighLight();
}

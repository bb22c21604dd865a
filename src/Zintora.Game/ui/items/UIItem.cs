/*
 * Fills an icon, a count and a name from one item, and compares the item's count with the player's
 * recorded stock. SetData stores the item that the comparison uses, while greying swaps the
 * material of a list of graphics.
 */
namespace Zintora.Game;

/// <summary>Shows a stack of items: icon, count and name.</summary>
public class UIItem : UIBase
{
    public ObjItem? m_data;
    public Image? m_icon;
    public Label? m_countTx, m_nameTx;
    public UIItemTextEffect? m_textEffect;
    public Material m_gray = Material.Grey;
    public bool m_useCustomColor;
    public UIItemTextColorData? m_goldColor, m_diamondColor, m_productionColor;

    /// <summary>What turns grey, besides the icon and the count.</summary>
    public List<Graphic> m_graphics = [];

    /// <summary>
    /// False without data or with a count of zero; needing 5 and holding 5 is enough.
    /// </summary>
    public bool IsItemEnough => m_data is { Count: > 0 } && GameSaver.Instance.Recoder.GetItemCount(m_data.ItemID) >= m_data.Count;

    public void SetData(ObjItem item)
    {
        m_data = item;
        if (m_icon != null)
            IconHelper.LoadSprite(m_icon, item.ItemID);
        UpdateCount(item);
        CommonHelper.SetText(m_nameTx, item.Name);
    }

    /// <summary>
    /// Writes the label only, so IsItemEnough still goes by m_data.
    /// </summary>
    public void UpdateCount(ObjItem item) => CommonHelper.SetText(m_countTx, item.Count);

    public void SetUIGray(bool gray) => m_graphics.ForEach(graphic => graphic.Material = gray ? m_gray : Material.Default);

    public void ChangeFontColor(Label? label, UIItemTextColorData data)
    {
        label?.Color = data.m_fontColor;
        m_textEffect?.SetColorData(data);
    }

    /// <summary>
    /// OfType drops an icon or label that is null.
    /// </summary>
    protected override void OnAwaked() => m_graphics.AddRange(new Graphic?[] { m_icon, m_countTx }.OfType<Graphic>());
}

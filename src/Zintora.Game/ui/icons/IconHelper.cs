namespace Zintora.Game;

/// <summary>The icon registry: one id space over the icon, item and prop tables.</summary>
public static class IconHelper
{
    public static readonly Dictionary<int, IconExcelData> IconDataDic = [];

    public static void Init()
    {
        foreach (var row in DICT_COMMON_ICON.Para.Values)
            AddIconData(row.ID, row.ICON, row.ATLAS);
        foreach (var row in DICT_ITEMS.Para.Values)
            AddIconData(row.ID, row.ICON, row.ATLAS);
        foreach (var row in DICT_PROPERTIES.Para.Values)
            AddIconData(row.ID, row.ICON, row.ATLAS);
    }

    public static void AddIconData(int id, string? icon, string? atlas)
    {
        if (IconDataDic.TryGetValue(id, out var first))
        {
            Debugger.LogError(
                "[tolva]初始化图标数据出错,id重复\n数据1:id:{0},icon:{1},atlas:{2}\n数据2,id:{3},icon:{4},atlas:{5}",
                id, icon, atlas, first.m_id, first.m_icon, first.m_atlas);
        }
        else if (string.IsNullOrEmpty(icon) || string.IsNullOrEmpty(atlas))
        {
            Debugger.Log("[rudo] ID = {0} icon或atlas为空", id);
        }
        else
        {
            IconDataDic.Add(id, new IconExcelData(id, icon, atlas));
        }
    }

    public static void AddIconData(int id, IconExcelData? record)
    {
        if (record != null && !IconDataDic.TryAdd(id, record))
            Debugger.LogError("[tolva]初始化图标数据出错,id重复\n数据1:id:{0}", id);
    }

    /// <summary>Gives a registered icon a second id.</summary>
    public static void AddIconData(int key, int existsKey) => AddIconData(key, GetIcon(existsKey));

    public static IconExcelData? GetIcon(int id)
    {
        if (id == 0)
            return null;
        if (!IconDataDic.TryGetValue(id, out var record))
            Debugger.LogWarning("[tolva]无法找到图标:{0}", id);
        return record;
    }

    public static IconExcelData? GetIcon(string icon, string atlas) =>
        IconDataDic.Values.FirstOrDefault(record => record.m_icon == icon && record.m_atlas == atlas);

    public static void LoadSprite(Image? img, int iconId) => LoadSprite(img, GetIcon(iconId));

    public static void LoadSprite(Image? img, EIconId iconId) => LoadSprite(img, (int)iconId);

    /// <summary>Puts an icon on an image. When its sprite cannot be loaded, the image keeps what it showed.</summary>
    public static void LoadSprite(Image? img, IconExcelData? icon)
    {
        if (img is not { IsAlive: true } || icon is not { m_icon.Length: > 0, m_atlas.Length: > 0 })
            return;
        if (img.Sprite is { IsAlive: true, Name: var shown } && (shown == icon.m_icon || shown.Replace("(Clone)", "") == icon.m_icon))
            return;

        if (icon.GetSprite() is { } sprite)
        {
            img.Sprite = sprite;
            return;
        }

        Debugger.LogError(
            "[rudo] 加载Sprite错误 iconName = {0} spriteAtlasABPath = {1} path = {2}",
            icon.m_icon, icon.m_atlas, CommonHelper.GetHierarchyPath(img.Transform));
    }

    /// <summary>Puts an icon on a sprite in the world, provided that its object is active.</summary>
    public static void LoadSprite(WorldSprite? img, IconExcelData? icon)
    {
        if (img is { Owner.IsActive: true })
            LoadSprite((Image)img, icon);
    }

    public static Sprite? LoadSpriteFromAssetBundle(string iconName, string spriteAtlasABPath) =>
        ResourceManager.Instance.LoadResource<SpriteAtlas>(spriteAtlasABPath)?.GetSprite(iconName);
}

namespace Zintora.Game;

/// <summary>One icon: the names of its sprite and atlas, and the sprite once it has been loaded.</summary>
public sealed class IconExcelData(int id, string icon, string atlas)
{
    public readonly int m_id = id;
    public readonly string m_icon = icon;
    public readonly string m_atlas = atlas;

    private Sprite? m_sprite;

    public Sprite? GetSprite() => m_sprite is { IsAlive: true } ? m_sprite : m_sprite = IconHelper.LoadSpriteFromAssetBundle(m_icon, m_atlas);
}

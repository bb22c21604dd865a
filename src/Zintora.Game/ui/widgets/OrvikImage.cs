/*
 * Shows a sprite found either by atlas and name or by a resource path. Both ways write to the
 * image bound in OnCreate, so neither may be called before that.
 */
namespace Zintora.Game;

/// <summary>An image that loads its sprite by name.</summary>
public class OrvikImage : OrvikUIBase
{
    public Image m_image = null!;

    public void CreateSprite(string? atlasName, string? spriteName)
    {
        // Cleared first, so that a failure below leaves no picture of the previous item.
        m_image.Sprite = null;
        if (string.IsNullOrEmpty(atlasName))
            Debugger.LogError("[OrvikUI] OrvikImage atlasName is Null Or Empty!");
        else if (string.IsNullOrEmpty(spriteName))
            Debugger.LogError("[OrvikUI] OrvikImage spriteName is Null Or Empty!");
        else if (ResLoader.Load<SpriteAtlas>(atlasName) is { } atlas)
            m_image.Sprite = atlas.GetSprite(spriteName.Replace(".png", ""));
        else
            Debugger.LogError("[OrvikUI] OrvikImage atlas {0} is Not Existed!", atlasName);
    }

    /// <summary>
    /// True says that the path was not empty, not that a sprite was found.
    /// </summary>
    public bool CreateSprite(string path)
    {
        if (path.Length == 0)
        {
            Debugger.LogError("[OrvikUI] OrvikImage path = {0} is error!", path);
            return false;
        }
        // "ui/coin.png" is loaded as "ui/coin".
        m_image.Sprite = ResLoader.Load<Sprite>(path.Replace(".png", ""));
        return true;
    }

    protected override void OnCreate() => m_image = Bind<Image>("OrvikBase - Image", UIComponentType.Image);
}

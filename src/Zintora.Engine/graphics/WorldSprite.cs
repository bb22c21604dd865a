namespace Zintora.Engine;

/// <summary>An image that is no part of a layout: it is as large as its sprite was drawn.</summary>
public sealed class WorldSprite : Image
{
    protected override void OnLateFrame() => Transform.Size = Sprite?.Size ?? default;
}

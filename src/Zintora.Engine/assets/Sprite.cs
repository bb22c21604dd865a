namespace Zintora.Engine;

/// <summary>One named picture of an atlas.</summary>
public sealed class Sprite(string name, SpriteAtlas atlas, Rect uv, Vector2 size) : Asset(name)
{
    /// <summary>Its place in the atlas, as fractions from the top left corner.</summary>
    public Rect Uv { get; } = uv;

    /// <summary>The size it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The texture that is sharpest when the sprite is shown at <paramref name="scale"/> times its size.</summary>
    public Texture TextureFor(float scale) => atlas.TextureFor(scale * Display.PixelScale);
}

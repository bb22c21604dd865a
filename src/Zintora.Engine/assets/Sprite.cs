namespace Zintora.Engine;

/// <summary>One named picture of an atlas.</summary>
public sealed class Sprite(string name, SpriteAtlas atlas, Rect uv, Vector2 size) : Asset(name)
{
    /// <summary>Its place in the atlas, as fractions from the top left corner.</summary>
    public Rect Uv { get; } = uv;

    /// <summary>The size it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The picture of the whole atlas that suits the sprite at <paramref name="scale"/> times its size, up to its own size.</summary>
    public Texture TextureFor(float scale) => atlas.TextureFor(Math.Min(scale, 1) * Display.PixelScale);

    /// <summary>The sharpest picture at any scale, and the sprite's place in it.</summary>
    public (Texture Texture, Rect Uv) PictureFor(float scale) =>
        SpriteAtlas.LevelFor(scale * Display.PixelScale) == 0 && SpriteAtlas.LevelFor(Display.PixelScale) > 0
            ? (atlas.CutOut(this), new Rect(Vector2.Zero, Vector2.One))
            : (TextureFor(scale), Uv);
}

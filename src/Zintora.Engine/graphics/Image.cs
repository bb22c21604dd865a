namespace Zintora.Engine;

/// <summary>Draws a sprite, tinted by its colour. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set => Set(ref field, value); }

    /// <summary>Draws in nine slices, so that corners of <see cref="Border"/> units keep their shape.</summary>
    public bool IsSliced { get; set => Set(ref field, value); }

    public float Border { get; set => Set(ref field, value); }

    /// <summary>How much of the picture is shown, from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override void BuildMesh(Mesh mesh)
    {
        if (Sprite is not { IsAlive: true } sprite || Rect.IsEmpty)
            return;

        var (rect, uv, scale) = (Rect, sprite.Uv, Rect.Size / sprite.Size);
        var filled = new Vector2(FillAmount, 1);
        if (IsSliced)
        {
            rect = rect with { Size = rect.Size * filled };
            mesh.Texture = sprite.TextureFor(1);
            mesh.AddSliced(rect, Vector2.Min(new Vector2(Border), rect.Size / 2), uv, uv.Size * Border / sprite.Size, Color, Color);
            return;
        }

        if (KeepsAspect)
        {
            scale = new Vector2(Math.Min(scale.X, scale.Y));
            rect = Rect.Around(rect.Center, sprite.Size * scale);
        }
        (mesh.Texture, uv) = sprite.PictureFor(Math.Max(scale.X, scale.Y));
        mesh.AddRect(rect with { Size = rect.Size * filled }, uv with { Size = uv.Size * filled }, Color);
    }
}

namespace Zintora.Game.Scenes;

/// <summary>The sky behind every screen, with its stars, down to the foot of the hills. It fills a window of any shape.</summary>
public sealed class NightSky : Graphic
{
    public const float HillsFoot = 110;

    private static readonly Color Ground = Color.Hex(0x4A2A94);

    protected override void BuildMesh(Mesh mesh)
    {
        mesh.AddRect(Rect.Between(Rect.Min with { Y = HillsFoot }, Rect.Max), Theme.Dusk, Theme.Night);
        mesh.AddRect(Rect.Between(Rect.Min, Rect.Max with { Y = HillsFoot + 3 }), Ground, Ground);

        // The same stars on every screen.
        var stars = new Random(7);
        for (var i = 0; i < 70 * Rect.Width / Display.Width; i++)
        {
            var place = Rect.At(new Vector2(stars.NextSingle(), 0.22f + 0.78f * stars.NextSingle()));
            mesh.AddStamp(null, place, new Vector2(3 + 5 * stars.NextSingle()), 0, Color.White.WithAlpha(0.08f + 0.25f * stars.NextSingle()));
        }
    }
}

/// <summary>The hills of the backdrop, mirrored to either side as far as the window reaches.</summary>
public sealed class Hills : Graphic
{
    protected override void BuildMesh(Mesh mesh)
    {
        var sprite = Kit.Sprite("hills");
        mesh.Texture = sprite.TextureFor(1);

        // The outermost pixels are half transparent and would show as seams.
        var trim = sprite.Uv.Size / sprite.Size * 4;
        var uv = Rect.Between(sprite.Uv.Min + trim with { Y = 0 }, sprite.Uv.Max - trim with { Y = 0 });
        var mirrored = new Rect(uv.Max.X, uv.Min.Y, -uv.Width, uv.Height);
        for (var i = (int)MathF.Floor(Rect.Min.X / Display.Width); i * Display.Width < Rect.Max.X; i++)
            mesh.AddRect(new Rect(i * Display.Width, NightSky.HillsFoot, Display.Width, sprite.Size.Y), i % 2 == 0 ? uv : mirrored, Color);
    }
}

namespace Zintora.Game.Scenes;

/// <summary>The number on a tile: as large as its digits allow, dark on a light tile and white on a dark one.</summary>
public sealed class TileDigits : Label
{
    private static readonly TextShadow Shadow = new();

    public required float TileSide { get; init; }

    public override string Text
    {
        get => base.Text;
        set
        {
            base.Text = value;
            Color = Theme.TextOn(Theme.Tile(int.TryParse(value, out var number) ? number : 0));
            FontSize = MathF.Round(TileSide * value.Length switch { <= 2 => 0.46f, 3 => 0.39f, _ => 0.32f });
        }
    }

    /// <summary>Puts digits on the face of a tile.</summary>
    public static TileDigits On(Image tile)
    {
        var side = tile.Transform.Size.X;
        return new SceneObject("Digits", tile).Size(side).Offset(0, side * 0.035f).Add(new TileDigits { Font = Theme.Font, TileSide = side });
    }

    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        if (Color == Color.White)
            Shadow.ModifyMesh(mesh);
    }
}

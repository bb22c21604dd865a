namespace Zintora.Engine;

/// <summary>Draws its rectangle in plain colour. With a radius of half its size it is a disc.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>Shades the box from its colour at the bottom to this one at the top.</summary>
    public Color? TopColor { get; set => Set(ref field, value); }

    protected override void BuildMesh(Mesh mesh)
    {
        if (Radius > 0)
            mesh.AddRoundedRect(Rect, Radius, Color, TopColor ?? Color);
        else
            mesh.AddRect(Rect, Color, TopColor ?? Color);
    }
}

namespace Zintora.Game.Scenes;

/// <summary>The rounded block that buttons and panels are made of: a shaded face over a darker lip, with a gleam on top.</summary>
public sealed class Slab : Graphic
{
    /// <summary>None takes a share of the shorter side.</summary>
    public float? Radius { get; set => Set(ref field, value); }

    /// <summary>Makes the slab matt, as panels are, with a lip of this colour.</summary>
    public Color? MattLip { get; set => Set(ref field, value); }

    /// <summary>How much lighter than its colour it is drawn, from 0 to 1.</summary>
    public float Light { get; set => Set(ref field, value); }

    /// <summary>How far the face is pressed down over the lip.</summary>
    public float Sink { get; set => Set(ref field, value); }

    public float Lip => Math.Clamp(Rect.Height * 0.085f, 4, MattLip == null ? 11 : 13);

    protected override void BuildMesh(Mesh mesh)
    {
        var radius = Radius ?? Math.Min(44, Math.Min(Rect.Width * 0.27f, Rect.Height * 0.36f));
        var color = Tinted(Color, Color.White, Light);
        var face = new Rect(Rect.Min.X, Rect.Min.Y + Lip - Sink, Rect.Width, Rect.Height - Lip);

        // The face hides most of the lip, so only its bottom is drawn.
        var lip = MattLip ?? Tinted(color, Theme.Night, 0.34f);
        mesh.AddRoundedRect(Rect with { Size = new Vector2(Rect.Width, Math.Min(face.Height, 2 * radius + Lip)) }, radius, lip, lip);
        mesh.AddRoundedRect(face, radius, color, MattLip == null ? Tinted(color, Color.White, 0.28f) : color);
        if (MattLip != null)
            return;

        var thickness = Math.Clamp(face.Height * 0.065f, 3, 8);
        var gleam = Color.White.WithAlpha(0.38f * Color.A);
        var inset = radius * 0.7f;
        mesh.AddRoundedRect(new Rect(face.Min.X + inset, face.Max.Y - 2 * thickness, face.Width - 2 * inset, thickness), thickness, gleam, gleam);
    }

    private static Color Tinted(Color color, Color towards, float share) => Color.Lerp(color, towards, share).WithAlpha(color.A);
}

/*
 * Puts a darkened copy of a text's vertices behind the text, by appending the originals and
 * turning the ones already there into the shadow.
 */
namespace Zintora.Game.Scenes;

/// <summary>The soft drop shadow that lifts white text off a slab.</summary>
public sealed class TextShadow : Component, IMeshEffect
{
    public void ModifyMesh(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var drop = Display.Snap(new Vector2(0, -2.5f));
        // The count is read once, because the loop itself lengthens the list.
        for (int i = 0, count = vertices.Count; i < count; i++)
        {
            var glyph = vertices[i];
            vertices.Add(glyph);
            // Opaque white casts 0.3 alpha, black none.
            vertices[i] = glyph with { Position = glyph.Position + drop, Color = Theme.Night.WithAlpha(0.3f * glyph.Color.A * glyph.Color.Grey.R) };
        }
    }
}

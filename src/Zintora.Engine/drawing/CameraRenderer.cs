/*
 * Rasterises the canvases' graphics in software, through the same walk that builds the window's
 * frames. Render makes a black texture and has FrameBuilder.Walk call Paint for each visible
 * graphic in draw order, so later ones cover earlier ones. Paint projects the mesh and clip
 * rectangle to target pixels, PaintQuad finds the pixels each quad covers, and Blend mixes the
 * sampled, tinted colour into what the target already holds.
 */
using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>Paints what a camera sees into a texture, on the processor: slow, but it needs no window.</summary>
public sealed class CameraRenderer
{
    // Just off a pixel's middle, so that no sample lies on the edge that two quads share and is painted by both.
    private static readonly Vector2 SampleOffset = new(0.5013f, 0.5029f);

    private readonly Camera camera;
    private readonly Texture target;

    private CameraRenderer(Camera camera, Texture target) => (this.camera, this.target) = (camera, target);

    /// <summary>The picture spans the camera's whole height; what nothing covers is opaque black.</summary>
    public static Texture Render(Camera camera, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var target = new Texture(camera.Owner.Name, width, height, new byte[checked(width * height * 4)]);
        for (var alpha = 3; alpha < target.Pixels.Length; alpha += 4)
            target.Pixels[alpha] = byte.MaxValue;

        FrameBuilder.Walk(new CameraRenderer(camera, target).Paint);
        return target;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The colour and texture coordinate at a point of a triangle; none outside it.</summary>
    private static Vertex? Interpolate(Vertex a, Vertex b, Vertex c, Vector2 point)
    {
        var (toB, toC, toPoint) = (b.Position - a.Position, c.Position - a.Position, point - a.Position);
        // The weights of b and c; a has the rest, 1 - u - v. Dividing by the signed area makes
        // either winding work.
        var (u, v) = (Cross(toPoint, toC) / Cross(toB, toC), Cross(toB, toPoint) / Cross(toB, toC));
        // Written as a negation so that NaN fails too. A triangle with a repeated corner has no
        // area, and its divisions by zero end here.
        if (!(u >= 0 && v >= 0 && u + v <= 1))
            return null;

        // Mixes b and c first, then a with that mix, which equals weighting all three. At corner a
        // both weights are 0, and the check avoids 0 / 0.
        var color = Color.Lerp(a.Color, Color.Lerp(b.Color, c.Color, u + v > 0 ? v / (u + v) : 0), u + v);
        return new Vertex(point, color, a.Uv + (b.Uv - a.Uv) * u + (c.Uv - a.Uv) * v);
    }

    private static Span<byte> PixelOf(Texture texture, int x, int y) =>
        texture.Pixels.AsSpan((Math.Clamp(y, 0, texture.Height - 1) * texture.Width + Math.Clamp(x, 0, texture.Width - 1)) * 4, 4);

    private static Vector4 Read(Texture texture, int x, int y)
    {
        var pixel = PixelOf(texture, x, y);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255;
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Texel centres lie at halves: in a texture 4 wide, u = 0.5 gives 1.5, an even mix of
        // texels 1 and 2.
        var at = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        return Vector4.Lerp(Row(y), Row(y + 1), at.Y - y);

        Vector4 Row(int row) => Vector4.Lerp(Read(texture, x, row), Read(texture, x + 1, row), at.X - x);
    }

    private void Paint(Graphic graphic, Rect clip, float alpha)
    {
        var mesh = graphic.Mesh;
        var world = graphic.FillsWindow ? Matrix4x4.Identity : graphic.Transform.LocalToWorld;
        if (mesh.Texture is { IsAlive: false } || (camera.FieldOfView != null && camera.WorldToScreen(world.Translation).Z <= 0))
            return;

        // The clip rectangle is projected at the graphic's own depth, so that it shrinks with
        // distance as the graphic does. Projection flips y, hence the sorting into min and max
        // below.
        var (one, other) = (Project(new Vector3(clip.Min, world.M43)), Project(new Vector3(clip.Max, world.M43)));
        var visible = Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other)).Intersect(new Rect(0, 0, target.Width, target.Height));
        // ConvertAll fills a new list, so the graphic's own mesh stays as it was.
        var corners = mesh.Vertices.ConvertAll(vertex => vertex with
        {
            Position = Project(Vector3.Transform(new Vector3(vertex.Position, 0), world)),
            Color = vertex.Color.WithAlpha(vertex.Color.A * Math.Min(alpha, 1)),
        });
        for (var i = 0; i < corners.Count; i += 4)
            PaintQuad(CollectionsMarshal.AsSpan(corners).Slice(i, 4), mesh.Texture ?? GlyphPage.Texture, visible);
    }

    private Vector2 Project(Vector3 world)
    {
        // The target's height stands for Display.Height units. At 667 pixels the scale is 0.5, so
        // a point 100 units above the centre lands 50 pixels above the middle, at y = 283.5.
        var offset = (camera.WorldToScreen(world).XY - Display.Canvas.Center) * target.Height / Display.Height;
        return new Vector2(target.Width / 2f + offset.X, target.Height / 2f - offset.Y);
    }

    private void PaintQuad(ReadOnlySpan<Vertex> quad, Texture texture, Rect visible)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        var box = Rect.Between(min, max).Intersect(visible);
        for (var y = (int)box.Min.Y; y < Math.Min(box.Max.Y, target.Height); y++)
        {
            for (var x = (int)box.Min.X; x < Math.Min(box.Max.X, target.Width); x++)
            {
                var point = new Vector2(x, y) + SampleOffset;
                // The quad is split along the diagonal from corner 0 to corner 2. The pattern does
                // not match null, so a point outside both triangles paints nothing.
                if ((Interpolate(quad[0], quad[1], quad[2], point) ?? Interpolate(quad[0], quad[2], quad[3], point)) is var (_, tint, uv))
                    Blend(x, y, Sample(texture, uv) * new Vector4(tint.R, tint.G, tint.B, 1) * tint.A);
            }
        }
    }

    private void Blend(int x, int y, Vector4 premultiplied)
    {
        // Colour already carries its opacity, so only the old pixel is scaled. Half-opaque red
        // (0.5, 0, 0, 0.5) over white gives 255, 128, 128, and alpha stays 255 over an opaque
        // pixel.
        var result = (premultiplied + Read(target, x, y) * (1 - premultiplied.W)) * 255;
        var pixel = PixelOf(target, x, y);
        for (var channel = 0; channel < pixel.Length; channel++)
            pixel[channel] = byte.CreateSaturating(result[channel] + 0.5f);
    }
}

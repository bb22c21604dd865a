/*
 * Flattens the canvas trees into batches of window-pixel quads. Walk visits each tree depth first
 * and hands every visible graphic to a callback: Emit for Build, or CameraRenderer's own. Emit
 * writes into the static current frame, so Build must swap and clear the frames before it walks.
 */
using System.Runtime.InteropServices;

namespace Zintora.Engine;

/// <summary>Walks the canvases in draw order and turns their graphics into a <see cref="Frame"/>.</summary>
public static class FrameBuilder
{
    private static Frame current = new();
    private static Frame previous = new();

    /// <summary>The picture of the scenes as they stand. It stays valid until the next call.</summary>
    public static Frame Build()
    {
        (current, previous) = (previous, current);

        // Glyphs placed early in a pass are lost when the page fills up later in it.
        for (int generation = -1, tries = 0; generation != GlyphPage.Generation && tries < 5; tries++)
        {
            // Read before the walk: if the page is cleared during it, the numbers differ and the
            // pass runs again from an empty frame.
            generation = GlyphPage.Generation;
            current.Clear();
            Walk(Emit);
        }

        current.IsChanged = !current.LooksLike(previous);
        return current;
    }

    /// <summary>Hands over every visible graphic in draw order, with its clip rectangle and opacity.</summary>
    internal static void Walk(Action<Graphic, Rect, float> emit)
    {
        foreach (var canvas in Canvas.InDrawOrder)
            Visit(canvas.Transform, Display.Canvas, 1, emit);
    }

    private static void Visit(Transform transform, Rect clip, float alpha, Action<Graphic, Rect, float> emit)
    {
        // Opacity and clip are settled before anything is emitted, so the order of components on
        // an object does not matter for them. Both are passed by value and reach children, not
        // siblings.
        var components = transform.Owner.ComponentList;
        foreach (var component in components)
        {
            if (component is CanvasGroup { IsRunning: true } group)
                alpha *= group.Alpha;
            else if (component is ClipArea { IsRunning: true })
                clip = clip.Intersect(transform.WorldRect);
        }
        // This drops the whole subtree, including graphics that fill the window.
        if (alpha <= 0 || clip.IsEmpty)
            return;

        foreach (var component in components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                emit(graphic, graphic.FillsWindow ? Display.Window : clip, alpha);
        }

        // Children come after their parent's graphics and so are drawn over them.
        foreach (var child in transform.ChildList)
        {
            if (Canvas.Includes(child))
                Visit(child, clip, alpha, emit);
        }
    }

    private static void Emit(Graphic graphic, Rect clip, float alpha)
    {
        var mesh = graphic.Mesh;
        if (mesh.Vertices.Count == 0 || mesh.Texture is { IsAlive: false })
            return;

        var world = graphic.FillsWindow ? Matrix4x4.Identity : graphic.Transform.LocalToWorld;
        if (graphic.Bounds.Transformed(world).Intersect(clip).IsEmpty)
            return;

        var scale = Display.PixelScale;
        var origin = Display.ToPixels(world.Translation.XY);
        if (graphic.SnapsToPixels)
            origin = Vector2.Round(origin);
        // Pixels count downwards, so the y terms are negated: at scale 2 without rotation, (10, 5)
        // lands 20 right of and 10 above the origin.
        var toPixels = new Matrix3x2(world.M11 * scale, -world.M12 * scale, world.M21 * scale, -world.M22 * scale, origin.X, origin.Y);

        var source = CollectionsMarshal.AsSpan(mesh.Vertices);
        // The span points into the frame's list, so it must be filled before the next Append can
        // move that list.
        var target = current.Append(mesh.Texture ?? GlyphPage.Texture, ToPixels(clip), source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, color, uv) = source[i];
            var opacity = color.A * Math.Min(alpha, 1);
            target[i] = new Vertex(Vector2.Transform(position, toPixels), new Color(color.R * opacity, color.G * opacity, color.B * opacity, opacity), uv);
        }
    }

    /// <summary>
    /// The flip makes the top left corner the minimum, so the corners are paired anew.
    /// </summary>
    private static Rect ToPixels(Rect clip) => Rect.Between(
        Vector2.Round(Display.ToPixels(new Vector2(clip.Min.X, clip.Max.Y))),
        Vector2.Round(Display.ToPixels(new Vector2(clip.Max.X, clip.Min.Y))));
}

namespace Zintora.Engine;

/// <summary>How the fixed canvas sits in the window: scaled to fit and centred, origin bottom left, y up.</summary>
public static class Display
{
    public const float Width = 750;
    public const float Height = 1334;

    public static Rect Canvas => new(0, 0, Width, Height);

    /// <summary>The whole window in canvas units. It reaches beyond the canvas when their shapes differ.</summary>
    public static Rect Window { get; private set; } = Canvas;

    public static float PixelScale { get; private set; } = 1;

    public static Vector2 PixelSize { get; private set; } = Canvas.Size;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var size = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        if (size == PixelSize)
            return;

        PixelSize = size;
        PixelScale = Math.Min(size.X / Width, size.Y / Height);
        var margin = Vector2.Round((size - Canvas.Size * PixelScale) / 2);
        Window = new Rect(-margin / PixelScale, size / PixelScale);
        GlyphPage.Clear();
    }

    /// <summary>From window pixels, counted from the top left, to canvas units.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) => Window.Min + new Vector2(pixel.X, PixelSize.Y - pixel.Y) / PixelScale;

    public static Vector2 ToPixels(Vector2 point)
    {
        var fromCorner = (point - Window.Min) * PixelScale;
        return new Vector2(fromCorner.X, PixelSize.Y - fromCorner.Y);
    }

    /// <summary>The nearest length or position that is a whole number of pixels.</summary>
    public static Vector2 Snap(Vector2 units) => Vector2.Round(units * PixelScale) / PixelScale;
}

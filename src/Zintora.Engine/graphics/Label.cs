using System.Text;

namespace Zintora.Engine;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Draws text, one quad a glyph. Text that is too large for the rectangle shrinks, down to <see cref="MinFontSize"/>.</summary>
public class Label : Graphic
{
    // Lines are centred on the middle of a capital, which lies this far above the baseline.
    private const float CapitalMiddle = 0.355f;

    private readonly TextLayout layout = new();
    private string text = "";

    public virtual string Text { get => text; set => Set(ref text, value ?? ""); }

    public required Font Font { get; set => Set(ref field, value); }

    public float FontSize { get; set => Set(ref field, value); } = 32;

    /// <summary>None keeps the text at its size, whether it fits or not.</summary>
    public float? MinFontSize { get; set => Set(ref field, value); }

    public TextAlign Align { get; set => Set(ref field, value); } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set => Set(ref field, value); } = VerticalAlign.Middle;

    /// <summary>Breaks lines at the rectangle's width. Line feeds always break.</summary>
    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth => Measure(text);

    /// <summary>Whether the text is too large for the rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(LayOut());

    internal override bool SnapsToPixels => true;

    /// <summary>The width that a text would have in this label at full size.</summary>
    public float Measure(ReadOnlySpan<char> sample) => TextLayout.Measure(Font, sample) * FontSize;

    protected override void BuildMesh(Mesh mesh)
    {
        var size = LayOut();
        var lineHeight = size * TextLayout.LineSpacing;
        var top = Rect.Max.Y - (Rect.Height - layout.Lines.Count * lineHeight) * (int)VerticalAlign / 2;
        var baseline = top - lineHeight / 2 - size * CapitalMiddle;
        foreach (var (range, width) in layout.Lines)
        {
            var pen = new Vector2(Rect.Min.X + (Rect.Width - width * size) * (int)Align / 2, baseline);
            foreach (var character in text.AsSpan(range).EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(character))
                {
                    var (box, uv) = GlyphPage.Glyph(Font, character.Value, size);
                    mesh.AddRect(box with { Min = box.Min + Display.Snap(pen) }, uv, Color);
                }
                pen.X += TextLayout.Advance(Font, character) * size;
            }
            baseline -= lineHeight;
        }
    }

    /// <summary>Breaks the lines for the largest size that fits, and returns that size.</summary>
    private float LayOut()
    {
        var smallest = Math.Min(MinFontSize ?? FontSize, FontSize);
        for (var size = FontSize; ; size = Math.Max(smallest, size - 2))
        {
            layout.Break(Font, text, Wraps ? Rect.Width / size : float.PositiveInfinity);
            if (size <= smallest || Fits(size))
                return size;
        }
    }

    private bool Fits(float size) =>
        text.Length == 0 || (layout.Width * size <= Rect.Width + 0.5f && layout.Height * size <= Rect.Height + 0.5f);
}

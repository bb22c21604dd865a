/*
 * Fills lines greedily in one pass over the text. Break replaces Lines and Width, so a caller such
 * as Label must read them before it breaks again, and apply the ranges to the same string. Since
 * measures exclude the font size, the caller divides the room by it and multiplies the results.
 */
using System.Text;

namespace Zintora.Engine;

/// <summary>Breaks a text into lines. All measures are in multiples of the font size.</summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.25f;

    private const string NeverStartsALine = "，。！？、：；）》」』…,.!?:;)%";

    public List<(Range Range, float Width)> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>
    /// The last line counts 1, not 1.25: three lines give 3.5.
    /// </summary>
    public float Height => (Lines.Count - 1) * LineSpacing + 1;

    /// <summary>Every kind of blank is as wide as a space, since fonts lack some of them.</summary>
    public static float Advance(Font font, Rune character) => GlyphPage.Advance(font, Rune.IsWhiteSpace(character) ? ' ' : character.Value);

    public static float Measure(Font font, ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Advance(font, character);
        return width;
    }

    public void Break(Font font, string text, float room)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, lastChance = 0, at = 0;
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\n')
            {
                AddLine(at);
                (start, width) = (at + 1, 0);
            }
            else
            {
                if (at > start && MayBreakBefore(text, at))
                    lastChance = at;
                width += Advance(font, character);
                // A chance at or before the start belongs to an earlier line, so a word with no
                // chance inside it overflows. Spaces never force a break, as AddLine trims them.
                if (width > room && lastChance > start && character.Value != ' ')
                {
                    AddLine(lastChance);
                    start = lastChance;
                    // Counts again what moves down, including this character: with unit widths and
                    // room 5, "aaa bbb" breaks at the second b, leaving 2.
                    width = Measure(font, text.AsSpan(start..(at + character.Utf16SequenceLength)));
                }
            }
            at += character.Utf16SequenceLength;
        }
        AddLine(text.Length);

        void AddLine(int end)
        {
            var line = text.AsSpan(start..end).TrimEnd(" \r");
            Lines.Add((start..(start + line.Length), Measure(font, line)));
            Width = Math.Max(Width, Lines[^1].Width);
        }
    }

    /// <summary>After a space, and around any Chinese character, but never before closing punctuation.</summary>
    private static bool MayBreakBefore(string text, int at) =>
        text[at] != ' ' && !NeverStartsALine.Contains(text[at]) && (text[at - 1] == ' ' || text[at] >= '⺀' || text[at - 1] >= '⺀');
}

/*
 * Checks that BatchOrder groups batches of equal texture and clip, but moves none across another
 * that it overlaps. In the first case a2 only touches b0 at x = 2 and may pass it; in the second
 * a1 covers 1 to 3, overlaps b0 and must stay.
 */
using Zintora.Desktop;

namespace Zintora.Tests;

public class BatchOrderTests
{
    /// <summary>Each batch is a texture's letter and the left edge of a square of side 2; a star marks another clip.</summary>
    [Theory]
    [InlineData("a0 b0 a2 b2 a4 b4", "a0 a2 a4 b0 b2 b4")]
    [InlineData("a0 b0 a1 b1", "a0 b0 a1 b1")]
    [InlineData("a0 b4 c0 a5", "a0 b4 c0 a5")]
    [InlineData("a0 b0 a2*", "a0 b0 a2*")]
    public void BatchesOfOneKindComeTogetherUnlessThatChangesThePicture(string given, string expected)
    {
        var names = given.Split(' ');
        var textures = "abc".ToDictionary(letter => letter, letter => new Texture($"{letter}", 1, 1, new byte[4]));
        var batches = names.Select((name, i) => new Batch(textures[name[0]], new Rect(0, 0, 9, name.EndsWith('*') ? 8 : 9), i * 2, 2));
        var corners = names.SelectMany(name => new Vector2[] { new(name[1] - '0', 0), new(name[1] - '0' + 2, 2) });

        var order = new BatchOrder().Of([.. batches], [.. corners.Select(corner => new Vertex(corner, Color.White, default))]).ToArray();

        // Each batch owns two vertices, so a first vertex of 4 leads back to name 2.
        Assert.Equal(expected, string.Join(' ', order.Select(batch => names[batch.FirstVertex / 2])));
    }
}

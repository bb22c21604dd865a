/*
 * Checks what the engine draws by reading the generated meshes, batches and texture pixels instead
 * of a screen. Text tests go through WithSquareGlyphs, which swaps the font source for one whose
 * characters are full squares, so that widths and positions can be worked out by hand. Labels come
 * from NewLabel at font size 50, one canvas each, and their vertex positions are relative to the
 * label's centre. Other tests compare a built frame, an image, a sprite's pixels, particles and
 * memory use with computed values.
 */
namespace Zintora.Tests;

public class DrawingTests : EngineTest
{
    /// <summary>
    /// The room is counted in glyphs of 50 units. A word longer than the line stays whole, so
    /// "abcdefg" keeps its 7 glyphs in a room of 3. Chinese text may break between characters, but
    /// the full stop must not begin a line and takes the character before it along, which gives 2
    /// and 3.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", 5, "4 2")]
    [InlineData("a\n\nbb  cc", 9, "1 4")]
    [InlineData("abcdefg h", 3, "7 1")]
    [InlineData("一二三四五", 3, "3 2")]
    [InlineData("一二三。四", 3, "2 3")]
    public void TextWrapsAtSpacesAndBetweenChineseCharacters(string text, int room, string glyphsPerLine) => WithSquareGlyphs(_ =>
    {
        var label = NewLabel(text, room * 50, 500);
        label.Wraps = true;
        // A glyph is one quad of four vertices, while spaces and empty lines yield none. Grouping
        // by the first vertex's height finds the lines only because the square glyphs of a line
        // share their edges.
        Assert.Equal(glyphsPerLine, string.Join(' ', label.Mesh.Vertices.Chunk(4).GroupBy(quad => quad[0].Position.Y).Select(line => line.Count())));
    });

    [Fact]
    public void TextIsAlignedAndShrinksNoFurtherThanAllowed() => WithSquareGlyphs(_ =>
    {
        var label = NewLabel("abcd", 300, 60);
        // Four glyphs are 200 wide in a box from -150 to 150, so the slack of 100 goes right, to
        // both sides or left.
        foreach (var (align, left) in new[] { (TextAlign.Left, -150), (TextAlign.Center, -100), (TextAlign.Right, -50) })
            Assert.Equal(left, label.Aligned(align).Mesh.Vertices[0].Position.X, 1f);

        (label.Text, label.MinFontSize) = ("0123456789", 24);
        // Ten glyphs fit into 300 at size 30, above the minimum of 24. Thirteen would need about
        // 23, so they stay at 24 and overflow.
        Assert.False(label.Overflows);
        Assert.Equal(300, label.Mesh.Vertices.Max(v => v.Position.X) - label.Mesh.Vertices.Min(v => v.Position.X), 2f);
        label.Text += "abc";
        Assert.True(label.Overflows);
    });

    [Fact]
    public void GlyphsStayValidWhenTheirPageFillsUp() => WithSquareGlyphs(game =>
    {
        var steady = NewLabel("A", 100, 100);
        var changing = NewLabel("", 700, 100);
        // 100 rounds of 12 new characters at 50 by 50 come to 3,000,000 pixels, more than the
        // 1,048,576 of a 1024 square page, so glyph space has to be reclaimed while "A" is still
        // in use.
        for (var round = 0; round < 100; round++)
        {
            changing.Text = string.Concat(Enumerable.Range(0x4E00 + round * 12, 12).Select(code => (char)code));
            var frame = FrameBuilder.Build();
            // The steady label's canvas was made first, so its quad leads the frame. Averaging two
            // opposite corners gives the middle of the glyph, whose shade must still be the code
            // of "A".
            var (page, uv) = (frame.Batches[0].Texture, (frame.Vertices[0].Uv + frame.Vertices[2].Uv) / 2);
            Assert.True(page is { IsAlive: true, Width: <= 1024 });
            Assert.Equal((byte)steady.Text[0], page.Pixels[((int)(uv.Y * page.Height) * page.Width + (int)(uv.X * page.Width)) * 4]);
        }
    });

    [Fact]
    public void AFrameHoldsClippedPremultipliedQuadsAndKnowsWhenNothingChanged() => Device.RunEngine(_ =>
    {
        Display.Resize(375, 667);
        var window = NewCanvas().Child("Window").Pivot(0, 0).At(100, 34).Size(200);
        window.Add(new ClipArea());
        window.Add(new CanvasGroup { Alpha = 0.5f });
        var box = Kit.Box(window, new Color(1, 0.5f, 0, 0.5f), radius: 0).Size(300);
        Kit.Box(window, Color.White).Offset(400, 0);

        var frame = FrameBuilder.Build();
        // The second box lies wholly outside the clip and adds no vertices, leaving the four of
        // the first.
        Assert.Equal((1, 4), (frame.Batches.Length, frame.Vertices.Length));
        // The display is half the canvas size, so the window covers 50 to 150 across. Frame
        // heights count from the top: 667 - 17 - 100 = 550.
        Assert.Equal(new Rect(50, 550, 100, 100), frame.Batches[0].Clip);
        // The quad keeps its full size of 150 pixels and reaches past the clip. Its alpha is 0.5 *
        // 0.5 = 0.25, and red and green are multiplied by that, giving 0.25 and 0.125.
        Assert.Equal((new Vector2(25, 675), new Color(0.25f, 0.125f, 0, 0.25f)), (frame.Vertices[0].Position, frame.Vertices[0].Color));
        Assert.False(FrameBuilder.Build().IsChanged);
        box.Color = Color.Black;
        Assert.True(FrameBuilder.Build().IsChanged);
    });

    [Fact]
    public void AnImageFillsFromTheLeftAndTurnsGrey() => Device.RunEngine(_ =>
    {
        var image = Kit.Icon(NewCanvas(), "coin", 100);
        (image.FillAmount, image.IsGrey) = (0.25f, true);
        // The image spans -50 to 50, so a quarter ends at -25. The texture coordinate must stop at
        // the same quarter, or the picture would be squeezed instead of cut.
        Assert.Equal(-25, image.Mesh.Vertices.Max(vertex => vertex.Position.X), 0.01f);
        Assert.Equal(image.Sprite!.Uv.At(new Vector2(0.25f)).X, image.Mesh.Vertices.Max(vertex => vertex.Uv.X), 1e-5f);
        Assert.DoesNotContain(image.Mesh.Texture!.Pixels.Chunk(4), pixel => pixel[0] != pixel[2]);
    });

    [Fact]
    public void AnEnlargedSpriteIsCutFromTheLargestPictureOfItsAtlas() => Device.RunEngine(_ =>
    {
        var coin = Kit.Sprite("coin");
        var cut = coin.PictureFor(3).Texture;
        Display.Resize(1500, 2668);
        var (whole, uv) = coin.PictureFor(3);

        // Three times the size was asked for, but the cut has only twice the sprite's size.
        Assert.Equal(coin.Size * 2, new Vector2(cut.Width, cut.Height));
        var corner = Vector2.Round(uv.Min * new Vector2(whole.Width, whole.Height));
        // Steps through the page row by row, four bytes a pixel, to lift out the block that the
        // cut must equal.
        var rows = whole.Pixels.Chunk(whole.Width * 4).Skip((int)corner.Y).Take(cut.Height);
        Assert.Equal(rows.SelectMany(row => row.Skip((int)corner.X * 4).Take(cut.Width * 4)), cut.Pixels);
    });

    [Fact]
    public void ParticlesDieOutAndAReusedTrailStartsAfresh() => Device.RunEngine(game =>
    {
        var flyer = NewCanvas().Child("Flyer");
        var sparks = flyer.Add(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = (1, 1), PlaysOnEnable = true });
        var trail = flyer.Add(new Trail());
        game.Seconds(0.9);
        // The burst of 5 plus 20 a second for half a second makes 15, none yet older than 1
        // second. The last is born at about 0.5 and gone by 1.5. The range leaves room for one
        // birth lost to rounding.
        Assert.InRange(sparks.Mesh.Vertices.Count / 4, 14, 15);
        game.Seconds(1);
        Assert.Empty(sparks.Mesh.Vertices);

        flyer.Offset(50, 0);
        game.Frames(2);
        Assert.NotEmpty(trail.Mesh.Vertices);
        // The jump happens while the object is inactive, so the trail must not draw a streak from
        // the old place.
        flyer.Hidden().Offset(-300, 0).SetActive(true);
        game.Frames(2);
        Assert.Empty(trail.Mesh.Vertices);
    });

    [Fact]
    public void AFrameAllocatesNothingWhileThingsOnlyMove() => Device.RunEngine(game =>
    {
        var canvas = NewCanvas();
        Kit.Backdrop(canvas);
        Kit.Button(Kit.ScrollList(canvas, new Vector2(400, 100)).Content, "", Theme.Green);
        var label = NewLabel("Moving", 300, 60);
        label.Owner.Add(new AnimationPlayer(new AnimationClip("Sway") { Loops = true }.MoveX(label, (0, 0), (0.2f, 50)))).Play();
        Input.ReportMove(new Vector2(375, 900));
        // The first second lets one-time work such as compilation and buffer growth happen before
        // counting starts.
        game.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static Label NewLabel(string text, float width, float height) =>
        NewCanvas().Child("Label").Size(width, height).Add(new Label { Font = Theme.Font, FontSize = 50, Text = text });

    private void WithSquareGlyphs(Action<GameDriver> body)
    {
        Device.Customise = host => host with { Glyphs = new SquareGlyphs() };
        Device.RunEngine(body);
    }

    /// <summary>Every character is a full square, shaded by its code.</summary>
    private sealed class SquareGlyphs : IGlyphSource
    {
        /// <summary>
        /// The advance is a share of the font size, so 1 means 50 units at size 50.
        /// </summary>
        public float Advance(Font font, int codePoint) => 1;

        /// <summary>
        /// The cast keeps the low eight bits of the code, so "A" is shaded 65.
        /// </summary>
        public GlyphImage Rasterise(Font font, int codePoint, int size) => new(size, size, 0, size, [.. Enumerable.Repeat((byte)codePoint, size * size)]);
    }
}

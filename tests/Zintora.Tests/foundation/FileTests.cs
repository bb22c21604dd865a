/*
 * Tests reading packed content, writing files, computing relative paths and capturing the screen.
 * Most tests run inside the engine because they resolve paths through its host, and they place
 * their input with Put. The capture test goes all the way from a scene and a camera to the pixels
 * of the decoded JPEG.
 */
using Orvik;
using SkiaSharp;

namespace Zintora.Tests;

public class FileTests : OwnContentTest
{
    [Fact]
    public void PackedFilesAreReadForwardsOnly() => Device.RunEngine(_ =>
    {
        using var picture = FileEx.OpenRead(Put("art/a.png", Utf8("0123456789")));
        Assert.Equal((10, '0'), (picture.Length, (char)picture.ReadByte()));
        // One byte has been read, so both seeks go forwards: first to 3, then 5 further to 8.
        Assert.Equal((3, 8), (picture.Seek(3, SeekOrigin.Begin), picture.Seek(5, SeekOrigin.Current)));
        // Position 1 lies behind 8 and is refused. The refusal must not move the stream, as the
        // next line still finds "89".
        Assert.Throws<NotImplementedException>(() => picture.Seek(1, SeekOrigin.Begin));
        Assert.Equal("89", new StreamReader(picture).ReadToEnd());
        Assert.Equal((0, 10), (picture.Read(new byte[4]), picture.Position));

        using var text = FileEx.OpenRead(Put("a.txt", [1]));
        // The length is known for the .png but not for the .txt, so callers can't rely on it to
        // size a buffer.
        Assert.Throws<NotSupportedException>(() => text.Length);
    });

    [Fact]
    public void TheAssetManagerReachesNothingOutsideItsFolder() => Device.RunEngine(_ =>
    {
        // This file sits beside the Content folder and its path begins with that folder's full
        // path. A comparison of bare prefixes would take it for a file inside.
        var neighbour = Path.GetFullPath(Put("../Content.txt", [1]));
        foreach (var path in (string[])["../Content.txt", neighbour, "missing.png"])
            Assert.Equal("getAssets failed", Assert.Throws<FileNotFoundException>(() => new AndroidAssetStream(path)).Message);

        // FileEx.OpenRead, unlike the asset stream, opens an absolute path outside the folder as
        // an ordinary file.
        using var ordinary = FileEx.OpenRead(neighbour);
        Assert.IsType<FileStream>(ordinary);
    });

    [Fact]
    public void FilesAreWrittenWholeOrNotAtAll() => Device.RunEngine(game =>
    {
        var path = Put("record", [9]);
        Assert.True(FileEx.SetFileLength(path, 64));
        // The old byte 9 is gone too: setting a length leaves nothing but zeros.
        Assert.Equal(new byte[64], File.ReadAllBytes(path));
        Assert.True(FileEx.SaveAsset(path, new ITEMS_DATA { ID = 150, TYPE = 2 }));
        // As a varint, 150 takes two bytes: 0x96 carries the low seven bits, 22, and 0x01 adds
        // 128.
        Assert.Equal([0x08, 0x96, 0x01, 0x20, 0x02], File.ReadAllBytes(path));

        game.ExpectException("not a known type");
        // Both halves must be false: the save reports failure, and the file from the previous save
        // no longer exists.
        Assert.False(FileEx.SaveAsset(path, new Version()) || File.Exists(path));
    });

    /// <summary>
    /// The drive paths ignore case, so a\b matches A\B. The folder bc must not count as lying
    /// inside b, and a trailing separator changes nothing.
    /// </summary>
    [Theory]
    [InlineData(@"C:\a\b", @"C:\a\c\d.txt", @"..\c\d.txt")]
    [InlineData(@"C:\a\b\", @"C:\A\B\d.txt", "d.txt")]
    [InlineData(@"C:\a\b", @"C:\a\bc\d.txt", @"..\bc\d.txt")]
    [InlineData(@"C:\a\b", @"C:\a\b", @".\")]
    [InlineData("/a/b", "/a/b/d.txt", "d.txt")]
    [InlineData("/a/b/", "/a/b/d.txt", "d.txt")]
    public void RelativePathsCompareWholeSegments(string from, string to, string way) => Assert.Equal(way, PathEx.GetRelativePath(from, to));

    [Fact]
    public void ACaptureShowsWhatItsCameraSees() => Device.RunEngine(game =>
    {
        var screen = Canvas.Cover(new SceneObject("Screen"), 0);
        var square = new SceneObject("Square", screen).Add(new Box { Color = new Color(1, 0, 0, 0.5f) }).Transform;
        (square.Size, square.Position) = (new Vector2(200), new Vector3(400, 450, 0));
        // With a half height of 200 the square picture covers x 300 to 700 and y 150 to 550. The
        // box fills its upper left quarter, and pixel (16, 16) falls on the box's centre at (400,
        // 450).
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(500, 350, -1) } }.Add(new Camera { HalfHeight = 200 });

        var capture = ScreenCapture.Instance;
        var path = capture.SaveCaptureFile(capture.CreateScreenCapture(camera, 64, 64), "one.jpg", "shots/");
        using var picture = SKBitmap.Decode(Path.Combine(App.Host.DataFolder, "shots", "one.jpg"));
        // Half transparent red over black gives about 128; the range leaves room for JPEG loss.
        Assert.InRange(picture.GetPixel(16, 16).Red, 120, 136);
        Assert.All([picture.GetPixel(48, 16), picture.GetPixel(16, 48)], pixel => Assert.InRange(pixel.Red, 0, 8));

        Assert.Equal((true, false), (capture.DeleteCaptureFile(path), capture.DeleteCaptureFile(path)));
        Assert.Null(capture.SaveCapture(null));
        // Neither the second deletion nor the null capture throws; the log ends up with two lines.
        Assert.Equal(2, game.Log.Count);
    });
}

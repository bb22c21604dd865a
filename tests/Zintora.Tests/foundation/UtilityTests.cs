/*
 * Tests the general helpers for text, numbers, times, scene hierarchies, targeting, word filtering
 * and vibration. The conversions are called directly, while whatever needs scene objects, content
 * files or the device's motor runs inside the engine. The word lists are read from the content
 * folder, so a test decides with Put or Customise which lists exist.
 */
using Zintora.StandIns;

namespace Zintora.Tests;

public class UtilityTests : OwnContentTest
{
    /// <summary>
    /// A Chinese character counts as two columns and a Latin letter as one, so "中文a" just fits into
    /// 5. The dots may pass the limit: at 6 the result is 4 + 3 = 7 wide. Counting stops at a zero
    /// character, so "ab\0cd" fits into 2.
    /// </summary>
    [Theory]
    [InlineData("中文a", 5, "中文a")]
    [InlineData("中文abcd", 5, "中...")]
    [InlineData("中文abcd", 6, "中文...")]
    [InlineData("中文abcd", 1, "...")]
    [InlineData("ab\0cd", 2, "ab\0cd")]
    public void TextsAreCutByTheirWidth(string text, int width, string cut) => Assert.Equal(cut, Utility.GetCutStringEx(text, width));

    /// <summary>
    /// Three significant digits are kept, and rounding can carry into the next unit: 999.9 becomes
    /// 1K. Letter pairs start with aa at 1e15 and advance every three powers of ten, so 1e246 is
    /// step (246 - 15) / 3 = 77 = 2 * 26 + 25, which is cz.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.07, "0.07")]
    [InlineData(999, "999")]
    [InlineData(999.9, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(1.5e15, "1.5aa")]
    [InlineData(1e24, "1ad")]
    [InlineData(1e246, "1cz")]
    public void NumbersAreShortened(double number, string text) => Assert.Equal(text, DoubleHelper.ToString(number));

    [Fact]
    public void TextsAndTimesAreConverted()
    {
        // Complete tags are removed; an opening bracket without its end stays as text.
        Assert.Equal("word [open", Utility.RemoveTextColorTag("[ff0000]word[-] [open"));
        // The emoji, four bytes in UTF-8, is dropped, and reading ends at the zero byte.
        Assert.Equal("ab", Utility.TdrBytesToString(Utf8("a🎉b\0c")));
        // The character takes three bytes in UTF-8, so a buffer of two is refused instead of being
        // filled with half of it.
        Assert.Throws<ArgumentException>(() => Utility.StringToTdrBytes(new byte[2], "中"));
        // Half of 255 is 127.5, which is cut to 127, or 7f.
        Assert.Equal("#ff7f00", Utility.ToHexColor(new Color(1, 0.5f, 0)));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Utility.MD5HashString("abc"));
        Key[] keys = [(Key)'7', Key.A, Key.LeftControl, Key.RightControl];
        Assert.Equal(["7", "A", "LCtrl", "RightControl"], keys.Select(Utility.GetKeyString));
        // 90061 seconds are one day, one hour, one minute and one second. The day is counted into
        // the hours.
        Assert.Equal("25:01:01", Utility.ConvertTimeStr(90061));
        // The local time is eight hours ahead of UTC, so 86400 gives 8:00 on the second day.
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 0), Utility.ServerTimeToLocalTime(86400));
        // The 900 milliseconds are cut off, not rounded up.
        Assert.Equal(86400u, Utility.LocalTimeToServerTime(new DateTime(1970, 1, 2, 8, 0, 0, 900)));
        Assert.Equal(-90, Utility.VectorAngle(Vector2.UnitX, Vector2.UnitY), 0.001);
    }

    [Fact]
    public void HierarchiesAreWalkedDepthFirst() => Device.RunEngine(_ =>
    {
        var root = new SceneObject("Root");
        var hidden = root.Child("Arm").Child("Hand");
        hidden.SetActive(false);
        var shown = root.Child("Hand");

        Assert.Equal(["Root", "Arm", "Hand", "Hand"], Utility.GetSceneObjTreeEnumerator(root).Select(obj => obj.Name));
        // The search by scene object skips the inactive Hand although it comes first. The search
        // by transform on the next line takes it.
        Assert.Same(shown, Utility.GetSceneObjectForName(root, "Hand"));
        Assert.Same(hidden.Transform, TransformHelper.FindChildWithName(root.Transform, "Hand"));
        Assert.Equal((root, "Root/Arm/Hand/"), (Utility.GetSceneObjRoot(hidden, out var path), path));

        hidden.Add(new Box());
        (hidden.Transform.Size, hidden.Transform.LocalAngles) = (new Vector2(8, 2), new Vector3(0, 90, 0));
        // The box sits on the inactive hand and still counts. The turn about y puts its long side
        // along the z axis.
        Near.Equal(new Vector3(0, 0, 2), Utility.GetBodyHeadPos(root.Transform, 0.5f));
    });

    [Fact]
    public void TargetsAreFoundInAConeAhead() => Device.RunEngine(_ =>
    {
        var hunter = new SceneObject("Hunter").Transform;
        Transform[] prey = [Place("Prey", 1, 4), Place("Prey", 0, 2)];
        // These three must be left out. The first is about 72 degrees off the forward axis, where
        // a 90 degree cone allows 45 to each side; the second is beyond the radius of 5; the third
        // has another tag.
        Place("Prey", 3, 1);
        Place("Prey", 0, 5.2f);
        Place("Rock", 0, 1);

        Assert.Equal(prey, TransformHelper.CalculateAroundObject(hunter, 5, 90, "Prey"));
        Assert.Same(prey[1], TransformHelper.GetMinDistance(hunter, prey));

        static Transform Place(string tag, float x, float z) =>
            new SceneObject(tag) { Tag = tag, Transform = { Position = new Vector3(x, 0, z) } }.Add(new Collider()).Transform;
    });

    [Fact]
    public void TheFilterFindsTheShortestWordsOfEachList() => Device.RunEngine(_ =>
    {
        // The blank line must not become an empty word, which would match everywhere.
        Put("Resources/WordFilter/BadWord.txt", Utf8("abc\r\nab\r\n\r\nxyz\r\n"));
        Put("Resources/WordFilter/SignWord.txt", Utf8("<"));
        var filter = WordFilter.Instance;

        // The match ends at "ab" although "abc" is listed too, so the c stays in the masked text
        // below. The unfinished "xy" at the end is no match.
        Assert.Equal(["ab", "xyz", "<"], filter.GetSensitiveWords("-abcxyz<xy"));
        Assert.Equal("-**c****xy", filter.ReplaceWords("-abcxyz<xy", '*'));
        // Matching respects case, and each list answers for itself: "<" is not a sensitive word
        // and "ab" is not a sign.
        Assert.False(filter.CheckWords("AB<", WordType.Sensitive) || filter.CheckWords("ab", WordType.Sign));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShippedListsForbidWordsAndMissingOnesForbidNothing(bool shipped)
    {
        // Clearing Customise undoes the redirection from the base constructor, so the engine reads
        // the shipped content. It has to happen before RunEngine.
        if (shipped)
            Device.Customise = null;
        Device.RunEngine(game =>
        {
            Assert.Equal(shipped ? ["混蛋", "<"] : [], WordFilter.Instance.GetSensitiveWords("Ann混蛋<"));
            // Missing lists leave something in the log but do not throw.
            Assert.Equal(shipped, game.Log.Count == 0);
        });
    }

    [Fact]
    public void OnlyALongerOrForcedVibrationInterruptsOneAndTheSwitchIsKept()
    {
        Device.RunEngine(_ =>
        {
            var motor = (StandInVibrator)App.Host.Java.OpenClass(StandInVibrator.ClassName);
            VibrateHelper.SetVibrator(0.5f, force: false);
            VibrateHelper.SetVibrator(0.4f, force: false);
            VibrateHelper.SetVibrator(0.0004f, force: false);
            // Half a second is 500 ms, at the default strength of 40. The two shorter requests,
            // one of them under a millisecond, left it running.
            Assert.Equal((500, 40), motor.LastVibration);
            VibrateHelper.SetVibrator(0.8f, force: false);
            Assert.Equal((800, 40), motor.LastVibration);
            // Force is on unless a caller turns it off, so this shorter vibration still interrupts
            // the one of 800 ms.
            VibrateHelper.SetVibrator(0.1f, intensity: 90);
            Assert.Equal((100, 90), motor.LastVibration);

            VibrateHelper.IsVibrateOn = false;
            VibrateHelper.SetVibrator(1);
            // Switching off also stops the vibration in progress, and the new request starts
            // nothing.
            Assert.Null(motor.LastVibration);
        });
        // A second run reads the switch back from what the first one stored.
        Device.RunEngine(_ => Assert.False(VibrateHelper.IsVibrateOn));
    }
}

/*
 * Pins how a player's save looks as text and as a file. The JSON tests pass Storage records
 * straight through SaveJsonWriter and SaveJsonReader without an engine, and the last two run the
 * engine so that GameSaverStorage reads and writes real files in the device's data folder.
 * FullSave is the shared sample: it must survive a round trip whole, and must be refused when cut
 * short at any length. A refused text reads as null and does not throw.
 */
using System.Globalization;
using System.Text;

namespace Zintora.Tests;

public class SaveFormatTests : DeviceTest
{
    /// <summary>A save in which every member occurs, and whose ids all have rows.</summary>
    internal const string FullSave =
        """{"m_playerName":"Zo\u00eb \u661f","m_time":{"m_enterTimeStamp":1773143000,"m_exitTimeStamp":1773143900},""" +
        """ "m_exp":{"m_expLevel":3,"m_exp":4,"m_totalExp":24},"m_bag":{"m_items":[{"m_id":1040101,"m_count":720.0}]},""" +
        """ "m_levelMgr":{"m_selectLevelID":2,"m_chapters":[{"m_chapterID":1,"m_isUnlock":true,"m_isCompleted":false}],"m_levels":[""" +
        """{"m_levelID":1,"m_isUnlock":true,"m_isCompleted":true,"m_highestScore":455,"m_starCount":3},""" +
        """{"m_levelID":2,"m_isUnlock":true,"m_isCompleted":false,"m_highestScore":0,"m_starCount":0}]},""" +
        """ "m_guideManager":{"m_alreadyGuide":true,"m_isInGuide":false},"m_offline":{"m_offlineID":2},"m_advertise":""" +
        """{"m_rewardAdCount":7,"m_lastRefreshRewardADTime":0,"m_isInterstitalUnlock":true,"m_unlockInterstitalTime":1773000000},""" +
        """ "m_propertyMgr":{"m_properties":[{"m_propertyID":2020002,"m_count":5}]},"m_energy":{"m_energy":9,"m_nextRecoveryTime":0},""" +
        """ "m_achievements":{"m_achievements":[{"m_achievementID":2,"m_state":2,"m_curValue":32}]},""" +
        """ "m_luckyDraw":{"m_lastFreeLuckyDrawTime":1773143500,"m_usedFreeLuckyDrawCount":1},""" +
        """ "m_signActivity":{"m_signRecords":[{"m_id":1,"m_signTime":1773000000},{"m_id":2,"m_signTime":1773143600}]},""" +
        """ "m_levelProcess":{"m_lastCompletedProcessID":1,"m_processDatas":[{"m_processID":1,"m_canReceive":true,"m_isReceived":false}]},""" +
        """ "m_puzzleExchange":{"m_hadExchangeAirPods":0,"m_hadExchangeIPhone":1,"m_hadExchangeIWatch":0},""" +
        """ "m_usdExchange":{"m_hadExchange_g0":1,"m_hadExchange_g1":0,"m_hadExchange_g2":0,"m_hadExchange_g3":1,"m_hadExchange_g4":0}}""";

    /// <summary>
    /// A raw string cannot open with a quote right after its delimiter, so the pieces that start
    /// with a name carry a leading space. Replace removes these spaces to get the compact form the
    /// writer must produce, while the reader has to cope with them.
    /// </summary>
    [Fact]
    public void EveryMemberIsWrittenBackCompactAndInOrder() =>
        Assert.Equal(FullSave.Replace(", ", ","), SaveJsonWriter.Write(SaveJsonReader.Read<Storage_Player>(FullSave)!));

    /// <summary>
    /// A value that would print without point or exponent gets ".0", so 0 becomes 0.0. Rounding to
    /// fifteen digits turns 1234567890123456 into 1.23456789012346E+15, and lifts double.MaxValue
    /// to a text slightly above the largest double, which must still read back and print the same.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0")]
    [InlineData(-2.5, "-2.5")]
    [InlineData(999_999_999_999_999, "999999999999999.0")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1_234_567_890_123_456, "1.23456789012346E+15")]
    [InlineData(double.MaxValue, "1.79769313486232E+308")]
    public void CountsHaveFifteenDigitsAndAPointOrAnExponentInAnyCulture(double count, string text)
    {
        // With this culture, careless formatting would give "~2,5" for -2.5, and careless parsing
        // would fail on the way back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        var json = SaveJsonWriter.Write(new Storage_ItemData { m_id = -1, m_count = count });
        Assert.Equal($$"""{"m_id":-1,"m_count":{{text}}}""", json);
        // Texts are compared here and not doubles, because digits past the fifteenth are lost in
        // the first write.
        Assert.Equal(json, SaveJsonWriter.Write(SaveJsonReader.Read<Storage_ItemData>(json)!));
    }

    [Theory]
    [InlineData(null, "null")]
    [InlineData("\"\\/\0\a\b\t\n\f\r", """ "\"\\/\0\a\b\t\n\f\r" """)]
    [InlineData("\u0001\v\u007f", "\"\u0001\v\u007f\"")]
    [InlineData("é喵😀", """ "\u00e9\u55b5\ud83d\ude00" """)]
    public void NamesUseTheDialectsEscapes(string? name, string text)
    {
        var json = SaveJsonWriter.Write(new Storage_Player { m_playerName = name });
        // Trim drops the padding that lets the expected raw strings begin and end with a quote.
        // The comma after the name shows that a null name is written out, not omitted.
        Assert.StartsWith($"{{\"m_playerName\":{text.Trim(' ')},", json, StringComparison.Ordinal);
        Assert.Equal(name, SaveJsonReader.Read<Storage_Player>(json)!.m_playerName);
    }

    [Fact]
    public void TheReaderMatchesByNameAndSkipsWhatItDoesNotKnow()
    {
        // The unknown member hides a brace inside a string, so skipping must parse strings and not
        // merely count brackets. The known members come in another order than the writer's, with
        // upper-case hex and an escaped slash.
        var record = SaveJsonReader.Read<Storage_Player>("""
            { "later": [{ "a": [1e3, null, "}"] }], "m_energy": { "m_nextRecoveryTime": 8, "m_energy": 2 }, "m_playerName": "\u00C9\/" }
            """)!;
        Assert.Equal(("É/", 2, 8), (record.m_playerName, record.m_energy.m_energy, record.m_energy.m_nextRecoveryTime));
        // A section missing from the text still yields an object with zeros, not null.
        Assert.Equal(0, record.m_time!.m_exitTimeStamp);
    }

    [Fact]
    public void WhatIsNoRecordReadsAsNone()
    {
        // 2147483648 is one more than an int can hold. The million brackets would overflow the
        // stack of a reader that recursed without a limit, and that would end the test process.
        // The prefixes run from the empty text to the sample without its last brace.
        string[] texts =
        [
            "null", "[]", "{}x", """{"m_exp":5}""", """{"m_exp":{"m_exp":"5"}}""", """{"m_exp":{"m_exp":1.5}}""",
            """{"m_exp":{"m_exp":2147483648}}""", """{"m_playerName":"\q"}""", """{"a":1,}""", new string('[', 1_000_000),
            .. Enumerable.Range(0, FullSave.Length).Select(length => FullSave[..length]),
        ];
        Assert.All(texts, text => Assert.Null(SaveJsonReader.Read<Storage_Player>(text)));
    }

    [Fact]
    public void AFileFromAnIndependentCipherOpensWithTheDefaultPassword()
    {
        // Made with a separate Rijndael written from the cipher's definition. The salt is the bytes 0 to 31, the IV 32 to 63.
        const string Encrypted =
            "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4vMDEyMzQ1Njc4OTo7PD0+P/I34pXz9Gml4Pv6oP30+wT2" +
            "VVFLyTzKc2MbXZMy+Oov5hcmZyDo56z3bNODk0JxawB9Mm3fSiEByXZ4aOPYS62wtn8cvgDxXkcMV0zPd2Tm1Rax+nRIaEohhxxbe/Eg0Q==";
        File.WriteAllText(Path.Combine(Device.DataFolder, "SaveData_1"), Encrypted, Encoding.UTF8);
        Device.RunEngine(_ =>
        {
            var record = GameSaverStorage.Load();
            Assert.Equal(("Ada", 3), (record.m_playerName, record.m_energy.m_energy));
        });
    }

    [Fact]
    public void EachWriteWrapsTheSameTextWithAFreshSaltAndIv()
    {
        Device.RunEngine(_ => GameSaverStorage.Save(new ObjPlayer()));
        var files = Directory.GetFiles(Device.DataFolder, "SaveData_1*").Select(path => Encoding.UTF8.GetString(File.ReadAllBytes(path))).ToList();

        Assert.Equal(2, files.Count);
        // The pattern ends in \z because $ would also accept a trailing newline. GetString keeps
        // the byte order mark as a character, which is why the lines below skip it with [1..].
        Assert.All(files, file => Assert.Matches("^\uFEFF[A-Za-z0-9+/]+=*\\z", file));
        // The first 64 bytes are a 32-byte salt and a 32-byte IV, so two files give four chunks,
        // and none may repeat. Hex strings are compared because arrays compare by reference.
        Assert.Equal(4, files.SelectMany(file => Convert.FromBase64String(file[1..])[..64].Chunk(32)).Select(Convert.ToHexString).Distinct().Count());
        // Both files must decrypt to one text, which is itself Base64 around UTF-8 JSON with its
        // own byte order mark.
        var inner = Assert.Single(files.Select(file => SaveCipher.Decrypt(file[1..], Device.Settings["SavePassword"])).Distinct());
        Assert.StartsWith("\uFEFF{\"m_playerName\":\"\",", Encoding.UTF8.GetString(Convert.FromBase64String(inner)), StringComparison.Ordinal);
    }
}

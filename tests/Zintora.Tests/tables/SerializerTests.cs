/*
 * Pins down the serializer's format byte by byte: the keys of the types, what is written or left
 * out, how unusual input is read and which input is refused. The hex strings are protobuf fields,
 * with spaces only for reading. Most tests go through Serialize and Deserialize with a type, and
 * one uses the numeric keys directly. The last test damages whole records to check that reading
 * ends in a complete value or a known error.
 */
using csproto;

namespace Zintora.Tests;

public class SerializerTests
{
    private readonly OrvikDataSerializer model = new();

    [Theory]
    [InlineData(typeof(ACHIEVEMENT), 0)]
    [InlineData(typeof(CSBattleActor), 10)]
    [InlineData(typeof(CSReqAccountLogin), 45)]
    [InlineData(typeof(SubType), 79)]
    [InlineData(typeof(PAY_STANDALONE_DATA), 99)]
    [InlineData(typeof(PAYPAL_LEVEL_PROCESS), 100)]
    [InlineData(typeof(Z_LANGUAGE_TEXT_CONST_TEXT_DATA), 133)]
    [InlineData(typeof(KeyValuePair<int, LEVEL_DATA>), 144)]
    [InlineData(typeof(KeyValuePair<int, Z_LANGUAGE_TEXT_CONST_TEXT_DATA>), 165)]
    [InlineData(typeof(string), -1)]
    public void Types_have_their_keys(Type type, int key) => Assert.Equal(key, model.GetKeyImpl(type));

    [Fact]
    public void A_read_by_key_fills_the_given_value_and_an_unknown_key_does_nothing()
    {
        var row = new CHAPTER_DATA { NAME = "Dusk", REQUIRE = 1 };
        var seed = KeyValuePair.Create(7, row);
        // The bytes hold only the entry's value, in which field 4 is 5. So key 7 stays, and the
        // row passed in is changed in place, keeping its NAME.
        Assert.Equal(seed, model.Deserialize(model.GetKeyImpl(seed.GetType()), seed, new ProtoReader(Bytes("1202 2005"))));
        Assert.Equal(("Dusk", 5), (row.NAME, row.REQUIRE));

        var writer = new ProtoWriter();
        // 166 is one past the highest key listed above: nothing is written, and reading gives
        // null.
        model.Serialize(166, row, writer);
        Assert.Empty(writer.ToArray());
        Assert.Null(model.Deserialize(166, row, new ProtoReader([])));
    }

    /// <summary>
    /// A zero number is written, as in 0800, and an empty text as 1200, but a null text is left
    /// out, even inside an array. A map entry whose row is null keeps its key alone.
    /// </summary>
    [Fact]
    public void Numbers_are_always_written_but_absent_texts_and_defaults_are_not()
    {
        (object Record, string Hex)[] cases =
        [
            (new CSSkill(), "0800 1000 1800"),
            (new CSReqStartAttack(), ""),
            (new CSNotifyDataChange(), ""),
            (new CSReqStartAttack { ReqID = 5, Attack = "" }, "0805 1200"),
            (new CSMsgResBody { NotifyPayResult = new(), Hello = new() }, "92F104 02 0800 DAAC31 04 0800 1000"),
            (new GAME_CONSTANT_DATA { VALUE_ARRAY_STRING = [null!, "a"] }, "0800 2000 2D00000000 4A0161"),
            (new CHAPTER { Para = { [0] = null! } }, "0A02 0800"),
            (SubType.UINT8, "0804"),
        ];
        Assert.All(cases, sample => Assert.Equal(Bytes(sample.Hex), model.Serialize(sample.Record)));
    }

    /// <summary>
    /// For CSGamePet, 1202 0102 packs 1 and 2, and the later 1004 adds 4, so the list comes back as
    /// 1, 2, 4, one field each. A single number given twice keeps the last value, and a message
    /// given twice is merged. Unknown fields are written back after the known ones in CSReqHello,
    /// but dropped from the tables.
    /// </summary>
    [Theory]
    [InlineData(typeof(CSGamePet), "1202 0102 1803 1004", "0800 1001 1002 1004 1803 2000 2800 3000 3800")]
    [InlineData(typeof(CSReqHello), "3A0161 0805 4B 0801 4C", "0805 3A0161 4B 0801 4C")]
    [InlineData(typeof(CSResAccountLogin), "1206 0A0161 120162 1203 0A0163", "0800 1206 0A0163 120162 1800")]
    [InlineData(typeof(TEXT_CONST), "7801 0A0D 1202 0801 7801 0809 1203 120161 0A00", "0A09 0809 1205 0801 120161 0A02 0800")]
    [InlineData(typeof(GAME_CONSTANT_DATA), "3801 4204 0000803F 3A02 0203 2001 2002", "0800 2002 2D00000000 3801 3802 3803 450000803F")]
    [InlineData(typeof(LEVEL), "", "")]
    [InlineData(typeof(SubType), "0805", "0805")]
    public void Packed_split_repeated_and_unknown_fields_are_read(Type type, string input, string rewritten) =>
        Assert.Equal(Bytes(rewritten), model.Serialize(model.Deserialize(Bytes(input), type)!));

    /// <summary>
    /// The last case is a number that SubType does not define; 5 is still accepted above, 6 is not.
    /// </summary>
    [Theory]
    [InlineData(typeof(CHAPTER), "0A05 0801")] // An entry longer than the file.
    [InlineData(typeof(CHAPTER), "0A01 08 01")] // A key that ends outside its entry.
    [InlineData(typeof(CHAPTER), "0A04 1202 1202 7801")] // A text that ends outside its row.
    [InlineData(typeof(CHAPTER), "0AFFFFFFFF0F")] // A negative length.
    [InlineData(typeof(CHAPTER_DATA), "12FFFFFFFF07")] // A text of 2 GB.
    [InlineData(typeof(CHAPTER_DATA), "0A00")] // A text where the number belongs.
    [InlineData(typeof(CHAPTER_DATA), "7E")] // No such wire type.
    [InlineData(typeof(CHAPTER_DATA), "0000")] // No such field number.
    [InlineData(typeof(LEVEL_DATA), "6203 000080 0801")] // Three bytes of packed floats.
    [InlineData(typeof(SubType), "0806")]
    public void Malformed_input_is_refused(Type type, string input) =>
        Assert.Throws<ProtoException>(() => model.Deserialize(Bytes(input), type));

    [Fact]
    public void Records_without_an_encoding_are_refused()
    {
        // A null in a list is refused, unlike a null row in a map. DerivedRow is refused because
        // the exact type counts, not its base.
        object[] records = [(SubType)0, new CSBattleActor { Skills = { null! } }, new CHAPTER { Para = { [1] = new DerivedRow() } }];
        Assert.All(records, record => Assert.Throws<ProtoException>(() => model.Serialize(record)));
    }

    [Fact]
    public void Damaged_bytes_give_whole_rows_or_an_error_and_never_a_large_allocation()
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Content/Resources/Data/LEVEL.bytes"));
        var levels = (LEVEL)model.Deserialize(file, typeof(LEVEL))!;
        // Three rows keep the loop over every possible length short.
        levels.Para = new(levels.Para.Take(3));
        var login = new CSResAccountLogin { Player = new() { Name = "Mia", Chars = { new() { Pets = { new() { Decorations = { 7 } } } } } } };
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);

        foreach (var record in new object[] { levels, new CSMsgResBody { AccLogin = login } })
        {
            var whole = model.Serialize(record);
            for (var length = 0; length < whole.Length; length++)
            {
                // A cut may fall between two fields or rows and then read well. Writing the result
                // must give back exactly the shortened bytes, so no half-read row can slip
                // through.
                if (TryRead(whole[..length], record.GetType()) is { } shorter)
                    Assert.Equal(whole[..length], model.Serialize(shorter));
            }
            for (var round = 0; round < 1000; round++)
            {
                byte[] damaged = [.. whole];
                // Overwrites one to four bytes. The start is at most Length - 4, so even four
                // bytes fit: with 100 bytes, 96 to 99.
                random.NextBytes(damaged.AsSpan(random.Next(whole.Length - 3), random.Next(1, 5)));
                var before = GC.GetAllocatedBytesForCurrentThread();
                TryRead(damaged, record.GetType());
                // The limit is 1 MiB. A damaged length can claim gigabytes, so it must be checked
                // against the input before memory is set aside.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            }
        }
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private object? TryRead(byte[] bytes, Type type)
    {
        try
        {
            return model.Deserialize(bytes, type);
        }
        catch (Exception exception) when (exception is ProtoException || exception.Message.Contains("same key"))
        {
            return null;
        }
    }

    private sealed class DerivedRow : CHAPTER_DATA;
}

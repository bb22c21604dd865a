/*
 * Runs ContentLint over the shipped tables and the string literals of the scene sources, and
 * expects no faults. A last test damages single table rows, a code sample and the cash-out prices,
 * and expects a fault for each. The lint reads the same static DICT tables that the test edits, so
 * a changed row shows in the next Run.
 */
namespace Zintora.Tests;

public class ContentLintTests : DeviceTest
{
    [Fact]
    public void The_shipped_tables_keep_every_rule() => Device.RunEngine(_ => AssertNone(ContentLint.Run()));

    [Fact]
    public void Every_text_of_the_scenes_is_translated_and_can_be_drawn() => Device.RunEngine(_ => AssertNone(
        from file in Directory.GetFiles(Repository.PathOf("src/Zintora.Game/scenes"), "*.cs", SearchOption.AllDirectories)
        let code = File.ReadAllText(file)
        from fault in ContentLint.UntranslatedLiterals(code).Select(text => $"\"{text}\" has no translation")
            .Concat(ContentLint.UndrawableLiterals(code).Select(text => $"\"{text}\" needs a character that no shipped font has"))
        select $"{Path.GetFileName(file)}: {fault}"));

    [Fact]
    public void A_fault_is_reported_with_its_table_and_row() => Device.RunEngine(_ =>
    {
        // Faults found before the edits are subtracted below, so only those that the edits cause
        // are compared, in the order Run reports them.
        var known = ContentLint.Run();
        DICT_PROPERTIES.Para[2020003].ICON = "nothing";
        DICT_GAME_CONSTANT.Para[1010303].VALUE_FLOAT = 180;
        DICT_LEVEL.Para[7].TABLE_SIZE = [7, 1];
        DICT_LUCKY_DRAW.Para[2].ITEM = 1;
        DICT_Z_LANGUAGE_ACHIEVEMENT_TYPE_DESCRIPTION.Para[1].ENGLISH = "Merge {1}";
        DICT_Z_LANGUAGE_ITEMS_NAME.Para[2].TRADITIONAL_CHINESE = "𓀀";
        DICT_Z_LANGUAGE_COMMON_LABEL_DESCRIPTION.Para[2].TRADITIONAL_CHINESE = "消除所在的一整列";
        DICT_ITEMS.Para[1040101].NAME = "无此文本";
        DICT_SIGN_ACTIVITY.Para[3].DESCRIPTION = "无此文本";

        string[] expected =
        [
            "PROPERTIES 2020003", "GAME_CONSTANT 1010303", "LEVEL 7", "LUCKY_DRAW 2",
            "Z_LANGUAGE_ACHIEVEMENT_TYPE_DESCRIPTION 1", "Z_LANGUAGE_ITEMS_NAME 2", "Z_LANGUAGE_COMMON_LABEL_DESCRIPTION 2",
            "ITEMS 1040101", "SIGN_ACTIVITY 3",
        ];
        var faults = ContentLint.Run().Except(known).ToList();
        Assert.Equal(expected, faults.Select(fault => fault.Split(':')[0]));
        // The assertion above matched both lists entry by entry, so an index in expected, here 6,
        // also finds the fault.
        Assert.Contains("is the origin text of Z_LANGUAGE_COMMON_LABEL_DESCRIPTION 3", faults[Array.IndexOf(expected, "Z_LANGUAGE_COMMON_LABEL_DESCRIPTION 2")]);
        // The quote in the char literal must not open a string, and text in a comment does not
        // count.
        Assert.Equal(["无此文本"], ContentLint.UntranslatedLiterals("""Label("金币", '"', "无此文本"); // "注释" """));

        // The balance screen asks for less than the wallet offers, or for more.
        var rules = File.ReadAllText(Repository.PathOf("content/service/rules.json"));
        (string Tier, string Price, string Fault)[] incoherent = [("g0", "300", "asks for 300 cents"), ("g1", "200", "smallest tier is 200")];
        foreach (var (tier, price, fault) in incoherent)
        {
            // Replace needs the exact text, spacing included. Without a match the rules stay as
            // shipped and no changed price is tested.
            var changed = rules.Replace($"\"{tier}\", \"value\": \"500\"", $"\"{tier}\", \"value\": \"{price}\"");
            Assert.Contains(fault, Assert.Single(ContentLint.CashOutFaults(changed)));
        }
    });

    /// <summary>
    /// Enumerates the faults twice, because the message is built even when the assertion passes.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}

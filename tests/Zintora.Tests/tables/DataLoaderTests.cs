/*
 * Checks what happens when a data table is damaged, missing or empty. A table is read by the
 * static initializer of its DICT type, so Replace has to run before that type is first used.
 */
namespace Zintora.Tests;

public class DataLoaderTests : DeviceTest
{
    [Fact]
    public void A_table_that_does_not_decode_is_logged_once_and_fails_at_every_use() => Device.RunEngine(game =>
    {
        game.ExpectException("can not Deserialize");
        // Each half is one map entry of two bytes with key 1, so adding the second to the
        // dictionary throws.
        byte[] sameKeyTwice = [0x0A, 2, 8, 1, 0x0A, 2, 8, 1];
        Replace("Z_LANGUAGE_ITEMS_NAME", sameKeyTwice);

        Assert.Throws<TypeInitializationException>(() => DICT_Z_LANGUAGE_ITEMS_NAME.Para);
        // .NET remembers a failed initializer and throws again at every use without rerunning it,
        // hence the single log line.
        Assert.Throws<TypeInitializationException>(DataInit.Init);
        var unavailable = OrvikDataLoader.LanguageDictionaries.Where(dictionary => dictionary.Para == null);
        Assert.Equal("DICT_Z_LANGUAGE_ITEMS_NAME", Assert.Single(unavailable).Name);
        Assert.StartsWith("can not Deserialize file Z_LANGUAGE_ITEMS_NAME System.ArgumentException", Assert.Single(game.Log));
    });

    [Fact]
    public void A_missing_table_fails_without_a_log_line()
    {
        Device.ContentFolder = Device.DataFolder;
        Device.RunEngine(game =>
        {
            Assert.Null(DataLoader.Load<CHAPTER>());
            Assert.Throws<TypeInitializationException>(() => DICT_CHAPTER.Para);
            Assert.Empty(game.Log);
        });
    }

    [Fact]
    public void The_warm_up_stops_at_a_language_table_without_row_1() => Device.RunEngine(_ =>
    {
        Replace("Z_LANGUAGE_SHOP_NAME", []);
        Assert.Throws<KeyNotFoundException>(DataInit.Init);

        // Init has already read the items, so this replacement comes too late, but it stopped
        // before the shop types, which now load empty.
        Replace("Z_LANGUAGE_ITEMS_NAME", []);
        Replace("Z_LANGUAGE_SHOP_TYPE_NAME", []);
        Assert.NotEmpty(DICT_Z_LANGUAGE_ITEMS_NAME.Para);
        Assert.Empty(DICT_Z_LANGUAGE_SHOP_TYPE_NAME.Para);
    });

    private static void Replace(string table, byte[] bytes) => BuiltInAssets.Register($"Data/{table}", () => new TextAsset(table, bytes));
}

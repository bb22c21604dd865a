/*
 * Checks that progress survives damaged files, failed writes, power cuts, changed passwords and
 * odd records. A save is a main file and a backup, written in that order through temporary files,
 * and a load falls back to the backup when the main file is unreadable. Save and SavedGold write
 * and read one in engine runs of their own, so tests can alter files or settings in between. The
 * amount of gold tells which save was loaded. The last tests pass whole records through ObjPlayer
 * and compare what comes out.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zintora.Tests;

public class SaveFileTests : DeviceTest
{
    private const int Gold = (int)EItemId.Gold;

    private string Main => Path.Combine(Device.DataFolder, "SaveData_1");

    private string Backup => Main + "_BackUp";

    [Fact]
    public void OnlyAPauseOrTheQuitSavesAndNeverBeforeTheLoad()
    {
        Device.Run(game =>
        {
            // The player isn't loaded yet, so saving now would replace real progress with an empty
            // one.
            App.SetPaused(true);
            App.SetPaused(false);
            game.WaitForHome();
            Assert.False(File.Exists(Main));

            App.SetPaused(true);
            Assert.True(File.Exists(Main) && File.Exists(Backup));
            // With the file gone, its absence after the resume proves that resuming doesn't save.
            File.Delete(Main);
            App.SetPaused(false);
            Assert.False(File.Exists(Main));

            game.Player.AddItem(Gold, 40);
            // A second load must not replace the running player: the quit that follows has to save
            // the 40.
            GameSaver.Instance.Load();
        });
        Assert.Equal(40, SavedGold());
    }

    [Fact]
    public void ADamagedMainFileFallsBackToTheBackup()
    {
        Save(gold: 10);
        var whole = File.ReadAllBytes(Main);
        // Cuts at several lengths, foreign text, zeros, and a correctly encrypted file whose JSON
        // is a list instead of a record.
        List<byte[]> damaged =
            [[], whole[..3], whole[..60], whole[..(whole.Length / 2)], whole[..^4], "<html>"u8.ToArray(), new byte[4096], Sealed("[1]")];
        // Flips a single bit at every 97th byte, leaving out both ends of the file.
        for (var at = 3; at < whole.Length - 4; at += 97)
            damaged.Add([.. whole[..at], (byte)(whole[at] ^ 2), .. whole[(at + 1)..]]);

        Device.RunEngine(game =>
        {
            game.ExpectException("加载主存档失败");
            foreach (var content in damaged)
            {
                File.WriteAllBytes(Main, content);
                // Cleared each time, so that the message about the backup must come from this
                // load.
                game.Log.Clear();
                Assert.Equal(10, GameSaverStorage.Load().m_bag.m_items.Single().m_count);
                Assert.Contains(game.Log, line => line.Contains("加载备份存档成功"));
            }
        });
    }

    [Fact]
    public void SavesOfAnotherPasswordAreKeptAsideAndNoPasswordIsLogged()
    {
        Save(gold: 10);
        // Both are kept to compare the set-aside file and to open it again at the end.
        var (original, password) = (File.ReadAllBytes(Main), Device.Settings["SavePassword"]);
        Device.Settings["SavePassword"] = "another-password";
        Device.Run(game =>
        {
            game.ExpectException("存档失败");
            game.WaitForHome();
            Assert.Equal(0, game.Player.GetItemCount(Gold));
            // One line for the main file and one for the backup, as neither can be read with the
            // new password.
            Assert.Equal(2, game.Log.Count(line => line.Contains(".damaged")));
            Assert.DoesNotContain(game.Log, line => line.Contains("another-password"));
        });

        Assert.Equal(original, File.ReadAllBytes(Main + ".damaged"));
        // The run above ended with a save of its own, hence the overwrite. Moving the backup here
        // proves that it was kept readable too.
        File.Move(Backup + ".damaged", Main, overwrite: true);
        Device.Settings["SavePassword"] = password;
        Assert.Equal(10, SavedGold());
    }

    [Theory]
    [InlineData("SaveData_1", 10)]
    [InlineData("SaveData_1_BackUp", 25)]
    public void AFailedWriteLeavesTheOldFileWholeAndOnlyTheMainCopyShowsATip(string failing, int goldAfterwards)
    {
        Save(gold: 10);
        var oldBackup = File.ReadAllBytes(Backup);
        // A folder that has the temporary file's name makes creating that file fail.
        Directory.CreateDirectory(Path.Combine(Device.DataFolder, failing + ".tmp"));
        Device.Run(game =>
        {
            game.ExpectException("存档失败!!!!");
            game.WaitForHome();
            game.Player.AddItem(Gold, 15);
            // The pause triggers the save, now with 10 + 15 = 25 gold.
            game.Pause(TimeSpan.Zero);
            game.Seconds(0.5);
            Assert.Equal(failing == "SaveData_1", game.VisibleTexts.Contains("Your progress could not be saved"));
        });
        // Holds in both cases: a failed main copy also stops the backup from being written, so the
        // last good copy isn't touched.
        Assert.Equal(oldBackup, File.ReadAllBytes(Backup));
        Assert.Equal(goldAfterwards, SavedGold());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatFailsOrIsCutOffAtAnyOperationLeavesTheOldProgressOrTheNew(bool powerCut)
    {
        Device.Customise = host => host with { Disk = new FaultyDisk() };
        Device.RunEngine(game =>
        {
            game.ExpectException("存档失败!!!!");
            var disk = (FaultyDisk)App.Host.Disk;
            List<string> outcomes = [];
            // Each round lets one more operation succeed before the fault, so the fault visits
            // every step of a save. The loop ends with the first save that needs no more
            // operations than it is allowed.
            for (var operation = 0; ; operation++)
            {
                // This save also has to work over whatever the fault before it left behind.
                GameSaverStorage.Save(PlayerWith(gold: 10));
                disk.FailAfter(operation, powerCut);
                GameSaverStorage.Save(PlayerWith(gold: 25));
                if (disk.Failed is not { } failed)
                    break;

                // Has to come before the reading: after a power cut it empties the files that were
                // never flushed, as the next start would find them.
                disk.Restart();
                outcomes.Add($"{failed} {GoldIn(Main)} {GoldIn(Backup)}");
                // The main file is whole after every fault, so the load must use it and not the
                // backup.
                Assert.Equal(GoldIn(Main), GameSaverStorage.Load().m_bag.m_items.Single().m_count);
            }

            // Four operations for the main file, then four for the backup. The progress changes
            // from 10 to 25 only once the main file's rename is done. Flushing before renaming
            // matters in a power cut, since an unflushed file would be empty under its final name.
            Assert.Equal(
                ["Create 10 10", "Write 10 10", "Flush 10 10", "Rename 10 10", "Create 25 10", "Write 25 10", "Flush 25 10", "Rename 25 10"],
                outcomes);
            Assert.Equal((25, 25), (GoldIn(Main), GoldIn(Backup)));
            // The last save reused and renamed the temporary files that the faults had left.
            Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.tmp"));
        });

        static double GoldIn(string path) => new SaveFile(path).Read()!.m_bag.m_items.Single().m_count;
    }

    [Fact]
    public void ALoadThatABrokenTableCutsShortIsNeverSaved()
    {
        Save(gold: 10);
        var whole = File.ReadAllBytes(Main);
        // This folder holds no tables, so the load throws halfway through.
        Device.ContentFolder = Device.DataFolder;
        Device.RunEngine(_ =>
        {
            Assert.NotNull(Record.Exception(GameSaver.Instance.Load));
            // The player is incomplete after the failed load, and saving it would destroy the
            // whole file.
            GameSaver.Instance.Save();
        });
        Assert.Equal(whole, File.ReadAllBytes(Main));
    }

    [Fact]
    public void TheSavesOfEarlierVersionsAreDeletedAtTheLoad() => Device.RunEngine(_ =>
    {
        foreach (var name in new[] { "Old", "Old_backup", "Older" })
            File.WriteAllText(Path.Combine(Device.DataFolder, name), "");
        // Only the listed name and its "_backup" go; "Older" merely begins the same way and must
        // stay.
        GameSaverConstant.m_oldSaveDataName.Add("Old");
        GameSaverStorage.Load();
        Assert.Equal(["Older"], Directory.GetFiles(Device.DataFolder, "Old*").Select(Path.GetFileName));
    });

    [Fact]
    public void ARecordThatCannotBeWrittenReplacesNothing()
    {
        Save(gold: 10);
        Device.Run(game =>
        {
            game.ExpectException("保存主存档失败");
            game.WaitForHome();
            // JSON has no number for NaN, so the save at the quit fails while the record is being
            // written, before it can replace a file.
            game.Player.AddItem(Gold, double.NaN);
        });
        Assert.Equal(10, SavedGold());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void WithoutAPasswordSettingTheSaveIsReadableOnceTheShippedPasswordIsBack(string? setting)
    {
        // Kept so that it can be put back after saving without a usable setting.
        var shipped = Device.Settings["SavePassword"];
        if (setting is null)
            Device.Settings.Remove("SavePassword");
        else
            Device.Settings["SavePassword"] = setting;
        Save(gold: 10);
        Assert.Equal(10, SavedGold());

        Device.Settings["SavePassword"] = shipped;
        // The same save must open under the shipped password too, so a missing or empty setting
        // can't lock a player out later.
        Assert.Equal(10, SavedGold());
    }

    [Fact]
    public void WithoutFileAccessTheSaveLivesInTheStoredSettings()
    {
        Device.Customise = host => host with { HasFileAccess = false };
        Save(gold: 10);
        Assert.Equal(10, SavedGold());
        Assert.False(File.Exists(Main));

        Device.Settings["SavePassword"] = "another-password";
        Device.RunEngine(game =>
        {
            game.ExpectException("存档失败");
            // Read before the load, to be compared with the copy that the load sets aside.
            var unreadable = StoredSettings.GetString(GameSaverStorage.GetSaveDataPath());
            Assert.Empty(GameSaverStorage.Load().m_bag.m_items);
            // The fallback "missing" makes an absent copy differ from the expected text.
            Assert.Equal(unreadable, StoredSettings.GetString(GameSaverStorage.GetSaveDataPath() + ".damaged", "missing"));
        });
    }

    [Fact]
    public void EveryMemberPassesThroughThePlayerUnchanged() => Device.Run(game =>
    {
        game.WaitForHome();
        var player = new ObjPlayer();
        player.LoadData(SaveJsonReader.Read<Storage_Player>(SaveFormatTests.FullSave)!);

        // Entering the game stamps the entry and appends the rows that the save lacks.
        var record = new Storage_Player(player);
        record.m_time!.m_enterTimeStamp = 1773143000;
        record.m_propertyMgr.m_properties = record.m_propertyMgr.m_properties[..1];
        record.m_achievements.m_achievements = record.m_achievements.m_achievements[..1];
        record.m_levelProcess.m_processDatas = record.m_levelProcess.m_processDatas[..1];
        // The writer puts no space after commas, so they are removed from the expected text.
        // Comparing the text also catches a member that was dropped or moved.
        Assert.Equal(SaveFormatTests.FullSave.Replace(", ", ","), SaveJsonWriter.Write(record));
    });

    [Fact]
    public void ANullSubRecordOrListCostsNothingElse() => Device.Run(game =>
    {
        game.WaitForHome();
        // The baseline has itself been loaded and written once, so the rows that loading adds are
        // in it and don't show up as differences.
        var intact = Enter(JsonNode.Parse(SaveFormatTests.FullSave)!);
        // Makes sure that the baseline holds real values; comparing defaults with defaults would
        // prove nothing.
        Assert.Equal(("Zoë 星", 9), ((string?)intact["m_playerName"], (int)intact["m_energy"]!["m_energy"]!));

        foreach (var (name, part) in intact.AsObject())
        {
            AssertOthersSurvive(name, save => save[name] = null);
            // Members that aren't objects, such as the name, have no lists to damage.
            foreach (var list in (part as JsonObject ?? []).Where(member => member.Value is JsonArray))
            {
                // A null list may cost its own part of the record, but no other.
                AssertOthersSurvive(name, save => save[name]![list.Key] = null);
                // A null row in front of a list may cost nothing at all, so no part is exempt from
                // the comparison.
                AssertOthersSurvive(null, save => save[name]![list.Key]!.AsArray().Insert(0, null));
            }
        }

        void AssertOthersSurvive(string? lost, Action<JsonNode> damage)
        {
            // The damage is done to a copy, because the baseline serves all rounds.
            var save = intact.DeepClone();
            damage(save);
            var entered = Enter(save);
            // JSON nodes are equal only if they are the same object, so their text is compared.
            Assert.All(intact.AsObject().Where(part => part.Key != lost), part => Assert.Equal($"{part.Value}", $"{entered[part.Key]}"));
        }

        static JsonNode Enter(JsonNode save)
        {
            var player = new ObjPlayer();
            player.LoadData(SaveJsonReader.Read<Storage_Player>(save.ToJsonString())!);
            return JsonNode.Parse(SaveJsonWriter.Write(new Storage_Player(player)))!;
        }
    });

    [Fact]
    public void RepeatedAndUnknownIdsStillStartTheGame()
    {
        var record = SaveJsonReader.Read<Storage_Player>(SaveFormatTests.FullSave)!;
        // The repeated level 1 brings only a better score. The merged level must have that 900 and
        // keep the completion and the 3 stars of the first row.
        record.m_levelMgr.m_levels.AddRange(new() { m_levelID = 1, m_isUnlock = true, m_highestScore = 900 }, new() { m_levelID = 999 });
        record.m_levelMgr.m_chapters.AddRange(new() { m_chapterID = 1 }, new() { m_chapterID = 999 });
        record.m_levelMgr.m_selectLevelID = 999;
        record.m_bag.m_items.AddRange(new() { m_id = Gold, m_count = 1 }, new() { m_id = 999, m_count = 1 });
        record.m_propertyMgr.m_properties.AddRange(new() { m_propertyID = 2020002, m_count = 6 }, new() { m_propertyID = 999, m_count = 1 });
        record.m_achievements.m_achievements.AddRange(new() { m_achievementID = 2, m_state = 2 }, new() { m_achievementID = 999 });
        record.m_levelProcess.m_processDatas.AddRange(new() { m_processID = 1, m_canReceive = true }, new() { m_processID = 999 });
        // Put in front, so the unknown record is met before the valid ones.
        record.m_signActivity.m_signRecords.Insert(0, new() { m_id = 999 });
        record.m_offline.m_offlineID = 999;
        File.WriteAllBytes(Main, Sealed(SaveJsonWriter.Write(record)));

        Device.Run(game =>
        {
            game.OpenLevelList();
            var (player, levels) = (game.Player, game.Player.m_levelMgr);
            Assert.True(levels.GetLevelData(1) is { m_isCompleted: true, m_starCount: 3, m_highestScore: 900 });
            // Unknown levels and chapters are dropped, and the selection falls back from 999 to a
            // level that exists.
            Assert.Equal((2, null, null), (levels.m_selectLevelID, levels.GetLevelData(999), levels.GetChapterData(999)));
            Assert.Equal((720, 6), (player.GetItemCount(Gold), player.m_propertyMgr.GetPropertyData(2020002)!.Count));
            // Unlike levels and achievements, an unknown property is kept with its count.
            Assert.Equal(1, player.m_propertyMgr.GetPropertyData(999)!.Count);
            Assert.Null(player.m_achievements.GetAchievement(999));
            Assert.Equal(2, player.m_signActivity.GetLastSignedDay());
        });
    }

    private static ObjPlayer PlayerWith(int gold)
    {
        var player = new ObjPlayer();
        player.m_bag.AddItem(Gold, gold);
        return player;
    }

    /// <summary>
    /// Builds the content of a save file: JSON in Base64, encrypted with the password that is set
    /// at the time of the call.
    /// </summary>
    private byte[] Sealed(string json) =>
        Encoding.UTF8.GetBytes(SaveCipher.Encrypt(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)), Device.Settings["SavePassword"]));

    private void Save(int gold) => Device.RunEngine(_ => GameSaverStorage.Save(PlayerWith(gold)));

    /// <summary>
    /// Goes through the normal load, backup included, so it doesn't tell which file supplied the
    /// number. Single also fails the test if the bag is empty or holds a second item.
    /// </summary>
    private double SavedGold()
    {
        var gold = 0.0;
        Device.RunEngine(_ => gold = GameSaverStorage.Load().m_bag.m_items.Single().m_count);
        return gold;
    }
}

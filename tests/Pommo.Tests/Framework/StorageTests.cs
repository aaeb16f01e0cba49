/*
 * Checks the storage layer at two levels: keyed records on disk and the JSON they hold. The tests
 * that touch disk open a DataWorld before they reach for the shared StorageStrategy instance, and
 * dispose it on leaving. The others pass strings straight through StoredJson and need no world.
 */
using Pommo.MasterData;
using Pommo.Storage;
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class StorageTests
{
    [Fact]
    public void A_save_keeps_the_previous_record_as_its_backup_and_a_delete_takes_both()
    {
        using var game = new DataWorld();
        var storage = StorageStrategy.Instance.Storage;
        var backup = LocalStorage.GetBackupName("Word");

        Assert.True(storage.Save("Word", new LocalizeWordDataParam { Japan = "まえのながいことば" }));
        Assert.True(storage.Save("Word", new LocalizeWordDataParam { Japan = "あと" }));

        Assert.Equal("""{"Japan":"あと","English":""}"""u8, storage.LoadRawData("Word"));
        Assert.Equal("まえのながいことば", storage.LoadRawJson<LocalizeWordDataParam>(backup).Japan);
        Assert.Equal((true, false), (storage.Delete("Word"), storage.Delete("Word")));
        Assert.False(storage.Exist(backup));
    }

    [Fact]
    public void Saving_the_players_whole_record_again_takes_no_fresh_memory_of_its_size()
    {
        // Fresh copies of a record this big go to the large-object heap, whose collections are full ones and stop a play for a while.
        using var game = new DataWorld();
        game.Player.SaveUserData(false);

        // The save above warms things up, so only the cost of a repeated save is measured; the
        // counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Player.SaveUserData(false);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var size = new FileInfo(game.SaveFile).Length;
        Assert.True(allocated < size / 16, $"A save of {size} bytes allocated {allocated} bytes.");
    }

    /// <summary>
    /// The file is a four-byte length followed by the ciphertext. A claim of 64 over 32 held bytes
    /// overruns, and -1 is negative; 15 over 15 agrees yet must still be refused, so comparing the
    /// two lengths is not enough.
    /// </summary>
    [Theory]
    [InlineData(64, 32)]
    [InlineData(int.MaxValue, 16)]
    [InlineData(-1, 16)]
    [InlineData(15, 15)]
    public void A_length_that_does_not_fit_the_ciphertext_is_damage(int claimed, int held)
    {
        using var game = new DataWorld();
        File.WriteAllBytes(LocalStorage.GetFilePath("Bad"), [.. BitConverter.GetBytes(claimed), .. new byte[held]]);

        Assert.Throws<InvalidDataException>(() => StorageStrategy.Instance.Storage.LoadRawData("Bad"));
    }

    [Fact]
    public void Absent_keys_keep_their_defaults_at_every_depth_and_a_list_replaces_its_default()
    {
        // Names match by exact case: "recoverylifetime" is ignored like "Unknown", leaving
        // RecoveryLifeTime at 600. Score is merged, so Hole becomes 3 while Tile stays 10.
        var settings = StoredJson.Deserialize<GameSettingData>(
            """{"Unknown":1,"recoverylifetime":1,"Score":{"Hole":3},"InGameItemLimits":[{"ID":"1000002","Count":2}]}""");

        Assert.Equal(
            (600, 3, 10, 8),
            (settings.RecoveryLifeTime, settings.Score.Hole, settings.Score.Tile, settings.Score.SpecialAttack.Length));
        // The stored list replaces the default one whole, so an ID it lacks answers -1.
        Assert.Equal((2, -1), (settings.GetInGameItemLimit("1000002"), settings.GetInGameItemLimit("1000001")));
        Assert.DoesNotContain(nameof(ItemParam.HasLimitCount), StoredJson.Serialize(new ItemParam()));
    }

    [Fact]
    public void A_keyed_table_is_stored_as_its_pairs_in_the_order_of_their_first_addition()
    {
        var table = StoredJson.Deserialize<TableBase<DayOfWeek, long, KeyAndValue<DayOfWeek, long>>>("""{"list":[{"Key":3,"Value":7}]}""");
        Assert.Equal((7, 0), (table.GetValue(DayOfWeek.Wednesday), table.GetValue(DayOfWeek.Monday)));

        // Monday is new and goes last, while Wednesday keeps its first place although it is set
        // later.
        table.SetValue(DayOfWeek.Monday, 1);
        table.SetValue(DayOfWeek.Wednesday, 9);
        table.Apply();

        Assert.Equal("""{"list":[{"Key":3,"Value":9},{"Key":1,"Value":1}]}""", StoredJson.Serialize(table));
    }
}

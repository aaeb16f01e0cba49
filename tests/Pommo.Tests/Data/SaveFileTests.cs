/*
 * Checks the player's save from the outside: a test changes the player in its own DataWorld,
 * tampers with the files in that game's folder, starts the game again and looks at what was loaded
 * and reported. Start acts as the launch after a kill and reads what is on the disk, while Restart
 * also brings along changes that were not yet saved. SaveWithCoins marks a save by its coin count,
 * so the amount after a start tells which file was loaded; of two such saves in a row, the first
 * ends up as the backup. Spoil, Reword and Store make unusual files by way of Encipher and
 * Decipher, which follow the file format without the game's own code.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Utilities;
using static Pommo.GameData.ItemStocks;
using static Pommo.GameData.TimeRecordData;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Tests.Data;

/// <summary>The save file's format, and that nothing which happens to it loses a player.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so each case works on a
    /// DataWorld of its own, which Dispose releases.
    /// </summary>
    private readonly DataWorld _game = new();

    /// <summary>
    /// The ways in which Spoil ruins a file, from bytes that cannot be deciphered to JSON that
    /// parses but does not fit a save. It has to be public because a public test method takes it as
    /// a parameter.
    /// </summary>
    public enum Damage { Empty, CutShort, LastBlock, MiddleBlock, NotJson, NotARecord, WrongType, TermsMissing }

    // Records of plays cut short by a kill with a ScoreUp boost taken along, as earlier versions of the game wrote them: one of a secret
    // play, which now keeps none, and one of the first stage from before the record noted the stage's play count.
    private const string SecretPlayRecord = """
        IAEAAI+TJUBXvnKLJYgde4r4npjdQPQtusT93vHNih9rLPULsLzRmkotLElqKd5vALcqc4pPT9JIBpJEjY9uoRkeGYS5+o8mUDKWJVExlTaZ8ccQTaZMJg4p
        KcESscAHaBj1l/rf1YMqOze3Hw/CBFHs0ZtRnmConBT7cRUqhWZr32uyQswjNgrtZrGNy4p2glOc3lxuC1t0XIS7zod1ye9TcC2qTjguU7tJHSe0Q990ALcX
        b8jlINJ8pBRt1TxJT9QbH0uu7k2ECkB0hTWhEGrEB2ZnSKD43R/b2utsodKsEMxqCqVrE72TrDcapDgN+csu7aPjbWmJ0yuqiQ5/PDt64Rk9dGvAaaFNUwyI
        c4cTYPO5N0Vy0KzToNv7N1gfE0+kPQ==
        """;

    private const string FirstStagePlayRecord = """
        IAEAAMwd4180mLBP0aUFMcpWhvA7iD/akVdOpTgcO6XlI36rJf26dNQB6CqNjEaIKahxO+D7JIOwmN2rQQDdgv79QvpDV7sqoQmLQ+ZTNg9iWgSNJ0rf4e3E
        +GBeHKFZ8Nt4TmbIcxaq2lQAgCpGF7v/4CaBg/C17UfP4dH6xerUNRDN03ataDARIl1o/urUCi2ieruc/wT+nvn/+oHblUhSrMqnd0uvkYRY1YKrmMK5LNYu
        dejF0NJKi079X12b/TNcW1BgJRoWhrLi2evsF0ivOPH8ERd4Rl8m3ToqxxjZ+bdcTlpnLNC1eQkl/iz9uyYtcFjavJeG+G4JsQ4hXVHjPQTtJ4DbQMmQn238
        alTsrhM+4Ho0xOJ/TqObyQLp2I/H3g==
        """;

    /// <summary>
    /// Spelled out by hand, so the game must keep the former save under just this name for the
    /// tests to find it.
    /// </summary>
    private string Backup => _game.SaveFile + ".bak";

    /// <summary>
    /// A new save is written here before it takes the place of the old one. Tests make saving fail
    /// by putting an obstacle at this path.
    /// </summary>
    private string Temporary => _game.SaveFile + ".tmp";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_players_file_deciphers_with_plain_AES()
    {
        // The new game has already written a save by now. Decipher checks the length in front as
        // well, so reaching the JSON proves the prefix, the key and the padding together.
        var save = JsonNode.Parse(Decipher(File.ReadAllBytes(_game.SaveFile)))!.AsObject();

        // The names are joined into one string, so a member that is missing, added, renamed or
        // moved fails the test. Odd spellings are part of the stored format and must stay.
        Assert.Equal(
            "ApiToken Version Life HasFreeLife LastPlayAreaID LastPlayAreaField NickName UserID AcountPassWord Rank RankExperiencePoint "
            + "ShowPrologue IsEndingMessageDue ItemStocks ItemStockHistory TutorialPlayData UserFlags FooterNotificationBadgeInfo "
            + "GamePlayDatas DirectionShowDatas EquipCharacterID LastPlayEquipCharacterID CharacterStock ShowADSCount OwedAdsRewardID "
            + "OwedAdsRewardCategory GameOptionData MenuData TimeRecordDatas",
            string.Join(' ', save.Select(member => member.Key)));
        Assert.Equal((2, 5, 1), ((int)save["Version"]!, (int)save["Life"]!, (int)save["LastPlayAreaField"]!));
        // The kinds are stored as numbers and in order, 0 to 29 for items and 0 to 10 for times.
        Assert.Equal(Enumerable.Range(0, 30), save["ItemStocks"]!["Items"]!.AsArray().Select(item => (int)item!["Type"]!));
        Assert.Equal(Enumerable.Range(0, 11), save["TimeRecordDatas"]!.AsArray().Select(time => (int)time!["Type"]!));

        // Single throws unless exactly one character has the equipped ID, so an ID that is unknown
        // or occurs twice fails here too.
        var equipped = save["CharacterStock"]!["Characters"]!.AsArray()
            .Single(character => (string)character!["ID"]! == (string)save["EquipCharacterID"]!);
        Assert.True((bool)equipped!["Have"]!);
    }

    [Fact]
    public void Only_an_upload_stamps_the_time_that_the_cloud_copy_is_known_by()
    {
        var player = _game.Player;
        player.SaveUserData(false);
        Assert.Equal(0, player.GetTickTime(TimeType.CloudSave));

        // The argument true marks the save as an upload, and only then may the CloudSave time
        // move.
        player.SaveUserData(true);
        var uploaded = player.GetTickTime(TimeType.CloudSave);
        // An hour has to pass, or the stamps of the upload and of the local save after it could
        // not be told apart.
        _game.LookAway(TimeSpan.FromHours(1));
        player.SaveUserData(false);

        Assert.Equal(_game.Main.TimeManager.CurrentTickTime, player.GetTickTime(TimeType.LocalSave));
        // Read back from the disk rather than from the player in memory, so the upload's stamp
        // must have outlived the later local save in the file.
        Assert.Equal(uploaded, UserDataController.LoadUserData()!.GetTickTime(TimeType.CloudSave));
        Assert.True(player.GetTickTime(TimeType.LocalSave) - uploaded >= TimeSpan.TicksPerHour);
    }

    /// <summary>
    /// A file that says version 0, or has no Version at all, has to migrate just as version 1 does.
    /// </summary>
    [Theory]
    [InlineData("\"Version\":1,", true)]
    [InlineData("\"Version\":0,", false)]
    [InlineData("", true)]
    public void A_version_1_save_migrates(string version, bool hasSkill)
    {
        var stage = _game.FirstStage();
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as they are. The last four of the five terms are empty objects,
        // which the migration has to fill.
        Store($$$"""
            { {{{version}}} "Rank":4, "UserFlags":{"HasSuperAttackSkill":{{{(hasSkill ? "true" : "false")}}}},
              "TotalPlayTime":300.25, "CloudSaveTime":63700000000.1234567,
              "GamePlayDatas":[{"GamePlayStageData":[{"StageID":"{{{stage}}}","ClearCount":2,"ClearCountByCharacrerRararity":[0,2,0]}]},
                               {},{},{},{}] }
            """);
        _game.Start();

        // The one old flag lands at index 1 of the five. Index 4 comes out set in every case,
        // though the old file has no such member.
        Assert.Equal([false, hasSkill, false, false, true], _game.Player.UserData.UserFlags.Flags);
        // Old times are in seconds and new ones in ticks of a ten-millionth of a second, so 300.25
        // becomes 3,002,500,000.
        Assert.Equal(3_002_500_000, _game.Player.GetTickTime(TimeType.TotalPlay));
        // This number has 18 digits, more than a double can hold, so the conversion must not pass
        // through one or the last digits would change.
        Assert.Equal(637_000_000_001_234_567, _game.Player.GetTickTime(TimeType.CloudSave));

        // The old list has three counts and the new play brings four. They are added place by
        // place with the missing one as zero: [0, 2, 0] and [0, 0, 0, 1] give [0, 2, 0, 1].
        _game.Player.UpdateStagePlayData(new() { StageID = stage, ClearCount = 1, ClearCountByCharacrerRararity = [0, 0, 0, 1] });
        _game.Restart();

        Assert.Equal((4, hasSkill), (_game.Player.GetUserRank(), _game.Player.HasSuperAttackSkill));
        Assert.Equal([0, 2, 0, 1], _game.Player.FindStageData(stage, TermType.Total)!.ClearCountByCharacrerRararity);
        Assert.True(_game.Player.IsClearStage(stage, TermType.Daily), "The restart must not start a new day.");
    }

    [Fact]
    public void A_save_that_is_older_than_some_rows_gains_their_records()
    {
        var data = _game.Player.UserData;
        data.CharacterStock = CharacterStocks.Create(_game.Main.CharactorDataManager);
        // Saving first puts the time stamps in place, so the text taken next can match what a
        // later load returns.
        _game.Player.SaveUserData(false);
        var complete = StoredJson.Serialize(data);
        // From here on the last entry of each list is cut off, as if its row had joined the table
        // after the save was made. The stage records go altogether.
        data.TutorialPlayData = [.. data.TutorialPlayData.SkipLast(1)];
        data.DirectionShowDatas = data.DirectionShowDatas[..^1];
        data.CharacterStock.Characters = data.CharacterStock.Characters[..^1];
        foreach (var term in data.GamePlayDatas)
        {
            term.GamePlayAreaData = term.GamePlayAreaData[..^1];
            term.GamePlayStageData = [];
            term.GamePlayMissionDatas.Params.ForEach(mode => mode.MissionPlayDatas = [.. mode.MissionPlayDatas.SkipLast(1)]);
        }

        // One term also loses a whole mission mode, not only a mission within it.
        data.GamePlayDatas[0].GamePlayMissionDatas.Params.RemoveAt(data.GamePlayDatas[0].GamePlayMissionDatas.Params.Count - 1);

        _game.Player.SaveUserData(false);

        var loaded = UserDataController.LoadUserData()!.UserData;
        // Comparing the whole text means that the added records must stand in their old places
        // with the right starting values; being present is not enough.
        Assert.Equal(complete, StoredJson.Serialize(loaded));
        // A stage with a play condition must not come back as already shown open, while the first
        // stage must. The text comparison alone would not say which of the two went wrong.
        var locked = _game.Main.StageDataManager.GetAllStageData().First(row => row.Params.PlayCondition.Length > 0).ID;
        Assert.All(loaded.GamePlayDatas, term => Assert.Equal(
            (true, false),
            (IsOpenOnTheMap(term, _game.FirstStage()), IsOpenOnTheMap(term, locked))));

        static bool IsOpenOnTheMap(UserData.GamePlayData term, string stageID) =>
            term.GamePlayStageData.Single(record => record.StageID == stageID).ShowUnLockDirection;
    }

    [Fact]
    public async Task The_file_is_whole_at_every_moment_of_a_save()
    {
        var player = _game.Player;
        // Forty saves run on another thread while this one keeps reading the file.
        var saving = Task.Run(
            () => Assert.All(Enumerable.Range(0, 40), _ => Assert.True(player.SaveUserData(false))), TestContext.Current.CancellationToken);
        // The loop reads at least once, even if the saves are already done. The file is opened
        // with writing and deleting shared, so that the reader does not itself keep the save from
        // being replaced.
        do
        {
            // What a kill at this moment would leave behind.
            using var file = new FileStream(_game.SaveFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            // A half-written file would fail on the length, on the padding or on this ending.
            Assert.EndsWith("]}", Decipher(bytes));
        }
        while (!saving.IsCompleted);

        // Awaiting the task brings out any assertion that failed inside it.
        await saving;
    }

    [Fact]
    public void A_year_of_daily_play_leaves_the_save_as_big_as_after_the_first_day_but_for_longer_counts()
    {
        var stages = _game.Main.StageDataManager.GetAllStageData().Select(row => row.ID).ToArray();
        var afterADay = PlayDays(1);
        // Goes on from the state that the first call left, so the two make 1 + 399 = 400 days.
        var afterAYear = PlayDays(399);

        // The total counts all 400 days while the daily term holds only the last one, which shows
        // that the days really did turn over.
        Assert.Equal(400, _game.Player.FindStageData(stages[^1], TermType.Total)!.PlayCount);
        Assert.Equal(1, _game.Player.FindStageData(stages[^1], TermType.Daily)!.PlayCount);

        // The counts gain a few digits. Whatever was kept of each day, week or month would add far more.
        Assert.InRange(afterAYear, afterADay, afterADay + (afterADay / 100));

        // Plays each stage once a day, then saves and returns the length of the file in bytes.
        long PlayDays(int days)
        {
            for (var day = 0; day < days; day++)
            {
                _game.LookAway(TimeSpan.FromDays(1));
                foreach (var stage in stages)
                {
                    var play = new GamePlayStageData { StageID = stage, PlayCount = 1, ClearCount = 1, PlaySecondTime = 90, PutCount = 60 };
                    _game.Player.UpdateStagePlayData(play);
                }

                _game.Player.MissionCompliteCheck(MissionModeType.GamePlay);
                _game.Player.AddItemStock(ItemType.LocalCurrency, 100, false);
            }

            _game.Player.SaveUserData(false);
            return new FileInfo(_game.SaveFile).Length;
        }
    }

    [Fact]
    public void What_a_killed_save_leaves_behind_does_no_harm()
    {
        SaveWithCoins(111);
        // The first 100 bytes of a real save stand for a write that was cut short. The backup is
        // deleted, so only the save itself can supply the 111 coins.
        File.WriteAllBytes(Temporary, File.ReadAllBytes(_game.SaveFile)[..100]);
        File.Delete(Backup);
        _game.Start();
        Assert.Equal(111, _game.Player.GetLocalCurrency());

        // The next save must also cope with the leftover, if it is still lying there.
        SaveWithCoins(222);
        _game.Start();
        Assert.Equal(222, _game.Player.GetLocalCurrency());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_that_is_full_or_refuses_to_write_leaves_the_old_save(bool isFull)
    {
        // On Linux each write to this device fails as if the disk had no space left.
        const string fullDevice = "/dev/full";
        Assert.SkipWhen(isFull && !File.Exists(fullDevice), "This system has no device that is always full.");
        SaveWithCoins(111);
        var old = File.ReadAllBytes(_game.SaveFile);

        // File modes would not stop an administrator, but nobody may write to a folder as if it were a file.
        var obstacle = isFull ? File.CreateSymbolicLink(Temporary, fullDevice) : Directory.CreateDirectory(Temporary);
        // This coin exists only in memory while saving fails. The 112 at the end shows that the
        // failure did not lose it.
        _game.Player.AddLocalCurrency(1);

        Assert.False(_game.Player.SaveUserData(false));
        Assert.Contains("Could not save", Assert.Single(_game.Run.TakeReports()).Message);
        Assert.Equal(old, File.ReadAllBytes(_game.SaveFile));
        // File.Exists is false for a folder, so this can only fail in the case of the full disk,
        // where the link itself has to be gone. Deleting the obstacle afterwards still works, as
        // FileInfo.Delete accepts a missing file.
        Assert.False(File.Exists(Temporary), "A record cut short was left to take up the disk.");

        obstacle.Delete();
        _game.Restart();
        Assert.Equal(112, _game.Player.GetLocalCurrency());
    }

    [Fact]
    public void A_backup_that_cannot_be_replaced_still_lets_the_save_be_made()
    {
        SaveWithCoins(111);
        File.Delete(Backup);
        // A folder under the backup's name cannot be replaced by a file.
        var obstacle = Directory.CreateDirectory(Backup);

        // SaveWithCoins itself asserts that the save succeeded; the lost backup may only cause a
        // report.
        SaveWithCoins(222);
        Assert.Contains("Could not keep the backup", Assert.Single(_game.Run.TakeReports()).Message);
        Assert.False(File.Exists(Temporary));

        obstacle.Delete();
        _game.Restart();
        Assert.Equal(222, _game.Player.GetLocalCurrency());
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.LastBlock)]
    [InlineData(Damage.MiddleBlock)]
    [InlineData(Damage.NotJson)]
    [InlineData(Damage.NotARecord)]
    [InlineData(Damage.WrongType)]
    [InlineData(Damage.TermsMissing)]
    public void A_damaged_save_is_kept_aside_and_its_backup_loaded(Damage damage)
    {
        // Leaves 111 in the backup and 222 in the save, so the amount found later names the file
        // that was loaded.
        SaveWithCoins(111);
        SaveWithCoins(222);
        var damaged = Spoil(_game.SaveFile, damage);

        _game.Start();
        Assert.Contains("damaged", Assert.Single(_game.Run.TakeReports()).Message);
        Assert.Equal(111, _game.Player.GetLocalCurrency());

        // A second start shows that the recovery lasts and does not depend on the state of the
        // first.
        _game.Start();
        Assert.Equal(111, _game.Player.GetLocalCurrency());

        // Two more saves replace both the save and its backup, yet the copy put aside must keep
        // the damaged bytes unchanged.
        SaveWithCoins(333);
        SaveWithCoins(444);
        Assert.Equal(damaged, File.ReadAllBytes(_game.SaveFile + ".damaged-1"));
    }

    /// <summary>
    /// Each edit leaves valid JSON but breaks a rule between values or a range, such as six lives
    /// where a new player has five. The stage ID changes only where it follows \"StageID\", unlike
    /// in the test of renamed rows, which changes it wherever it occurs.
    /// </summary>
    [Theory]
    [InlineData("\"EquipCharacterID\":\"c", "\"EquipCharacterID\":\"b")]
    [InlineData("\"LastPlayAreaID\":\"0001", "\"LastPlayAreaID\":\"0009")]
    [InlineData("\"StageID\":\"0000010001", "\"StageID\":\"0000010081")]
    [InlineData("\"ID\":\"09", "\"ID\":\"p9")]
    [InlineData("\"Level\":1", "\"Level\":0")]
    [InlineData("\"Rank\":1", "\"Rank\":0")]
    [InlineData("\"Life\":5", "\"Life\":6")]
    public void A_save_that_still_parses_but_has_stopped_making_sense_gives_way_to_its_backup(string sound, string damaged)
    {
        SaveWithCoins(111);
        SaveWithCoins(222);
        // Only the save is changed; the backup with 111 coins stays sound.
        Reword(_game.SaveFile, sound, damaged);

        _game.Start();

        Assert.Contains("damaged", Assert.Single(_game.Run.TakeReports()).Message);
        Assert.Equal(111, _game.Player.GetLocalCurrency());
    }

    [Theory]
    [InlineData("0000010001", "0000010081")]
    [InlineData("\"AreaID\":\"0002", "\"AreaID\":\"0092")]
    [InlineData("\"ID\":\"c0002", "\"ID\":\"c0092")]
    [InlineData("\"TutorialID\":\"000003", "\"TutorialID\":\"000093")]
    public void A_row_that_was_renamed_in_the_table_does_not_count_as_damage_and_gets_a_record_of_its_own(string renamed, string before)
    {
        SaveWithCoins(111);
        SaveWithCoins(222);
        // Both files get the old ID. Finding 222 coins then shows that the save itself was
        // accepted and not swapped for its backup.
        Array.ForEach([_game.SaveFile, Backup], file => Reword(file, renamed, before));

        _game.Start();

        Assert.Equal(222, _game.Player.GetLocalCurrency());
        var (main, player) = (_game.Main, _game.Player);
        // The new row must have a record in each of the terms, not only in the total.
        Assert.All(main.StageDataManager.GetAllStageData(), row => Assert.All(
            Enumerable.Range(0, UserData.TERM_COUNT), term => Assert.NotNull(player.FindStageData(row.ID, (TermType)term))));
        Assert.All(main.AreaMapDataManager.AreaMapDatas.Items, row => Assert.NotNull(player.FindAreaData(row.ID, TermType.Total)));
        Assert.All(main.CharactorDataManager.CharacterDatas.Items, row => Assert.NotNull(player.GetCharacteStockData(row.ID)));
        Assert.All(main.TutorialDataManager.Datas.Items, row => Assert.NotNull(player.FindTutorial(row.ID)));
    }

    [Fact]
    public void With_no_good_backup_a_new_player_starts_and_every_damaged_file_is_kept()
    {
        // Read before anything is saved, as this is the amount that the new player must have
        // again.
        var startingCoins = _game.Player.GetLocalCurrency();
        SaveWithCoins(111);
        // The order matters: the list is compared below with the copies sorted by name, so the
        // save's copy has to sort before the backup's.
        byte[][] damaged = [Spoil(_game.SaveFile, Damage.CutShort), Spoil(Backup, Damage.NotJson)];

        _game.Start();

        Assert.Equal(2, _game.Run.TakeReports().Count);
        Assert.Equal((startingCoins, true), (_game.Player.GetLocalCurrency(), _game.Player.GetEquipCharacterData()!.Have));
        Assert.Equal(damaged, Directory.GetFiles(_game.Folder, "*.damaged-*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_save_taken_away_from_outside_gives_way_to_its_backup()
    {
        SaveWithCoins(111);
        SaveWithCoins(222);
        // With the save gone but a backup there, the player must not be taken for a new one.
        File.Delete(_game.SaveFile);

        _game.Start();
        Assert.Contains("backup took its place", Assert.Single(_game.Run.TakeReports()).Message);
        Assert.Equal(111, _game.Player.GetLocalCurrency());

        SaveWithCoins(333);
        _game.Restart();
        Assert.Equal(333, _game.Player.GetLocalCurrency());
    }

    [Fact]
    public void A_folder_in_the_place_of_the_save_fails_its_saves_and_the_start_and_leaves_the_backup_alone()
    {
        SaveWithCoins(111);
        SaveWithCoins(222);
        File.Delete(_game.SaveFile);
        // A folder can be neither read nor replaced as a file, so both saving and starting have to
        // fail, and neither may touch the backup.
        var obstacle = Directory.CreateDirectory(_game.SaveFile);
        _game.Player.AddLocalCurrency(1);
        Assert.False(_game.Player.SaveUserData(false));
        Assert.EndsWith("PommoData: A folder stands in its place.", Assert.Single(_game.Run.TakeReports()).Message);

        // Assert.Throws wants exactly IOException; a derived type such as FileNotFoundException
        // would fail.
        Assert.Contains("PommoData cannot be used: A folder stands in its place.", Assert.Throws<IOException>(_game.Start).Message);
        Assert.Empty(Directory.EnumerateFileSystemEntries(obstacle.FullName));

        obstacle.Delete();
        _game.Start();
        // With the folder gone this is the case of a missing save, so one report comes and the
        // backup's 111 coins are loaded.
        Assert.Single(_game.Run.TakeReports());
        Assert.Equal(111, _game.Player.GetLocalCurrency());
    }

    [Fact]
    public void A_save_that_cannot_be_opened_fails_the_start_and_is_left_alone()
    {
        SaveWithCoins(111);
        // While this handle is open nobody else can open the file. That says nothing about its
        // content, so it must not be put aside as damaged.
        using (File.Open(_game.SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains("PommoData cannot be used", Assert.Throws<IOException>(_game.Start).Message);
        }

        _game.Restart();
        Assert.Equal(111, _game.Player.GetLocalCurrency());
    }

    /// <summary>
    /// One attack is used in the play, so one ticket is lost: 3 - 1 = 2 and 9 - 1 = 8. Attacks
    /// taken along but not used cost nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(9, 5, 8)]
    public void A_play_that_was_killed_is_settled_once_as_given_up(long tickets, long taken, long ticketsLeft)
    {
        var stage = _game.FirstStage();
        var stocks = _game.Player.GetItemStocks();
        // The second case takes along as many as this limit allows, so the test checks that the
        // limit is still five.
        Assert.Equal(5, _game.Main.GameSettingData.GetInGameItemLimit("1000001"));
        stocks.SetStock(ItemType.SpAttack1x1Ticket, tickets);
        stocks.SetStock(ItemType.SpAttack1x1, taken);
        stocks.SetStock(ItemType.ScoreUpTicket, 2);
        stocks.SetStock(ItemType.ScoreUp, 1);
        _game.Player.PayLife();
        _game.Player.CreateUserInGameData(stage, StageDatas.GameType.Solo);
        _game.Player.AddItemStock(ItemType.SpAttack1x1, -1, false);
        // Notes the use in the record of the play. The test itself calls no SaveUserData after
        // this, so the settling must rely on that record.
        _game.Player.UpdateAndSaveUserInGameData(ItemType.SpAttack1x1);

        _game.Start();
        // The second start would charge the player again if the record had outlived the first.
        _game.Start();

        ItemType[] kinds = [ItemType.SpAttack1x1Ticket, ItemType.SpAttack1x1, ItemType.ScoreUpTicket, ItemType.ScoreUp];
        // The score boost costs its ticket, 2 - 1 = 1, although no use of it was noted. Nothing
        // that was taken along stays in stock.
        Assert.Equal([ticketsLeft, 0, 1, 0], kinds.Select(_game.Player.GetItemStock));
        Assert.True(_game.Player.FindStageData(stage, TermType.Total) is { PlayCount: 1, RetireCount: 1, ClearCount: 0 });
        // The pattern also catches files that begin with the record's name, not just the record
        // itself.
        Assert.Empty(Directory.GetFiles(_game.Folder, "InGameData*"));
    }

    /// <summary>The settling is in memory only; the record stays until a start or a later save in the same run has it on disk.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_play_whose_settling_the_disk_refuses_is_settled_once_all_the_same(bool isSavedLater)
    {
        var stage = _game.FirstStage();
        var stocks = _game.Player.GetItemStocks();
        stocks.SetStock(ItemType.ScoreUpTicket, 2);
        stocks.SetStock(ItemType.ScoreUp, 1);
        _game.Player.CreateUserInGameData(stage, StageDatas.GameType.Solo);
        // Puts the stocks on disk before saving is blocked, so that the next start finds them
        // unsettled.
        Assert.True(_game.Player.SaveUserData(false));
        var obstacle = Directory.CreateDirectory(Temporary);

        _game.Start();
        var reports = _game.Run.TakeReports();
        Assert.NotEmpty(reports);
        Assert.All(reports, report => Assert.Contains("Could not save", report.Message));
        // The settled stocks could not be written, so the record must still be there for another
        // start to settle from.
        Assert.True(UserInGameData.Exist());
        obstacle.Delete();
        if (isSavedLater)
        {
            // Going away for a minute stands for the later save in the same run. After it the next
            // start has nothing left to settle.
            _game.LookAway(TimeSpan.FromMinutes(1));
        }

        _game.Start();
        _game.Start();

        Assert.Equal([1, 0], new[] { ItemType.ScoreUpTicket, ItemType.ScoreUp }.Select(_game.Player.GetItemStock));
        Assert.True(_game.Player.FindStageData(stage, TermType.Total) is { PlayCount: 1, RetireCount: 1 });
        Assert.False(UserInGameData.Exist());
    }

    [Theory]
    [InlineData(SecretPlayRecord, "0400011000", 0)]
    [InlineData(FirstStagePlayRecord, "0000010000", 1)]
    public void A_killed_play_that_an_earlier_version_recorded_is_settled_once_and_a_secret_one_not_at_all(
        string record, string stage, int retires)
    {
        var stocks = _game.Player.GetItemStocks();
        stocks.SetStock(ItemType.ScoreUpTicket, 3);
        stocks.SetStock(ItemType.ScoreUp, 1);
        _game.Player.SaveUserData(false);
        // Written after the save, so it lies in the folder just as a killed play would have left
        // it.
        File.WriteAllBytes(Path.Combine(_game.Folder, UserInGameData.DefaultUserInGameDataFilePath), Convert.FromBase64String(record));

        _game.Start();
        _game.Start();

        ItemType[] boost = [ItemType.ScoreUpTicket, ItemType.ScoreUp];
        // The first stage costs one ticket and one boost, 3 - 1 = 2 and 1 - 1 = 0. The secret play
        // leaves 3 and 1 untouched.
        Assert.Equal([3L - retires, 1L - retires], boost.Select(_game.Player.GetItemStock));
        var played = _game.Player.FindStageData(stage, TermType.Total)!;
        Assert.Equal((retires, retires), (played.PlayCount, played.RetireCount));
        // The record has to go in both cases, also where it settled nothing.
        Assert.False(UserInGameData.Exist());
    }

    [Fact]
    public void A_new_player_does_not_inherit_the_interrupted_play_of_a_lost_save()
    {
        _game.Player.CreateUserInGameData(_game.FirstStage(), StageDatas.GameType.Solo);
        // Removes the save, its backup and whatever else begins with that name. Only the record of
        // the play is left to mislead the new player.
        Array.ForEach(Directory.GetFiles(_game.Folder, Main.UserDataFileName + "*"), File.Delete);

        _game.Start();
        _game.Start();

        Assert.Equal(0, _game.Player.FindStageData(_game.FirstStage(), TermType.Total)!.PlayCount);
    }

    /// <summary>
    /// The first edit breaks the JSON. The other two keep it valid but change a key, so the record
    /// has to be checked beyond parsing.
    /// </summary>
    [Theory]
    [InlineData("]}}", "]}")]
    [InlineData("\"Key\":26", "\"Key\":27")]
    [InlineData("\"Key\":26", "\"Key\":20")]
    public void A_damaged_record_of_a_play_is_dropped_and_settles_nothing(string sound, string damaged)
    {
        _game.Player.CreateUserInGameData(_game.FirstStage(), StageDatas.GameType.Solo);
        Reword(Path.Combine(_game.Folder, "InGameData"), sound, damaged);

        _game.Start();

        Assert.Single(_game.Run.TakeReports());
        Assert.False(UserInGameData.Exist());
        Assert.Equal(0, _game.Player.FindStageData(_game.FirstStage(), TermType.Total)!.PlayCount);
    }

    /// <summary>
    /// Sets the amount rather than adding to it. The save that was there before becomes the backup,
    /// which is why many tests call this twice.
    /// </summary>
    private void SaveWithCoins(long coins)
    {
        _game.Player.SetItemStock(ItemType.LocalCurrency, coins, false);
        Assert.True(_game.Player.SaveUserData(false));
    }

    /// <summary>
    /// Writes the save directly and leaves the backup as it is.
    /// </summary>
    private void Store(string json) => File.WriteAllBytes(_game.SaveFile, Encipher(json));

    /// <summary>
    /// Replaces each occurrence. If the text is not found, the file keeps its content without any
    /// complaint, so a change to the JSON's layout must be followed in the test data.
    /// </summary>
    private static void Reword(string file, string sound, string damaged) =>
        File.WriteAllBytes(file, Encipher(Decipher(File.ReadAllBytes(file)).Replace(sound, damaged, StringComparison.Ordinal)));

    /// <summary>
    /// Returns the bytes it wrote, so that a test can look for them later in the copy put aside.
    /// </summary>
    private static byte[] Spoil(string file, Damage damage)
    {
        var sound = File.ReadAllBytes(file);
        // Cutting 20 bytes leaves no whole number of 16-byte blocks and contradicts the length in
        // front. The changed middle byte garbles its own block and one byte of the next but spares
        // the padding, so it has to be noticed after deciphering. That case needs a file of more
        // than 1000 bytes.
        byte[] damaged = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => sound[..^20],
            Damage.LastBlock => [.. sound[..^16], .. new byte[16]],
            Damage.MiddleBlock => [.. sound[..1000], (byte)~sound[1000], .. sound[1001..]],
            Damage.NotJson => Encipher("{\"Life\":"),
            Damage.NotARecord => Encipher("null"),
            Damage.WrongType => Encipher("{\"Version\":\"two\"}"),
            _ => Encipher("{\"Version\":2,\"GamePlayDatas\":[{}]}"),
        };
        File.WriteAllBytes(file, damaged);
        return damaged;
    }

    // The recipe is spelled out here, apart from the game's own cipher: existing saves depend on every value in it.
    private static Aes CreateCipher()
    {
        var salt = Encoding.UTF8.GetBytes(RunOptions.ShippedSettings["SaltCode"]);
        // One run of 16 rounds gives 32 bytes, of which the first 16 are the key and the last 16
        // the IV. Nothing here differs from file to file, so all saves and play records share
        // both.
        var stream = Rfc2898DeriveBytes.Pbkdf2(RunOptions.ShippedSettings["KeyCode"], salt, 16, HashAlgorithmName.SHA1, 32);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (stream[..16], stream[16..]);
        return aes;
    }

    private static string Decipher(byte[] file)
    {
        // A file is a four-byte little-endian length followed by the ciphertext, and the length
        // does not count its own four bytes.
        Assert.Equal(file.Length - 4, BinaryPrimitives.ReadInt32LittleEndian(file));
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(file.AsSpan(4), aes.IV, PaddingMode.PKCS7));
    }

    private static byte[] Encipher(string json)
    {
        using var aes = CreateCipher();
        // Four zeros keep the place of the length, which is known only after the encryption. With
        // 16 bytes of ciphertext the file has 20 bytes and the prefix says 16.
        byte[] file = [0, 0, 0, 0, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.IV, PaddingMode.PKCS7)];
        BinaryPrimitives.WriteInt32LittleEndian(file, file.Length - 4);
        return file;
    }
}

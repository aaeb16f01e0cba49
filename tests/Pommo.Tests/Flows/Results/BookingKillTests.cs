using System.Text.Json;
using System.Text.RegularExpressions;
using Pommo.Actor;
using Pommo.Actor.Enemies;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Playtest.Breaking;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Storage;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Tests.Flows.Results;

/// <summary>
/// A game killed just after any write from the end of a play to its result screen starts again on what the play left: either the
/// play settled as given up, as if killed while it ran, or the whole booking of the play that was not killed. Nothing in between.
/// </summary>
public sealed class BookingKillTests
{
    private static readonly JsonSerializerOptions Everything = new() { IncludeFields = true };

    /// <summary>How each kind of play is brought to a win.</summary>
    public static TheoryData<string, string> Plays => new()
    {
        { "0000010000", "play" },
        { "0200010000", "beat the boss" },
        { "0100010000", "lead when the time is up" },
        { "0300010000", "let the time run out" },
    };

    /// <remarks>
    /// Every play starts with lives below full, a boost taken along and the rank just short of the next, so that its win raises the
    /// rank, which refills the lives, and completes missions and earns rewards on a first clear.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Plays))]
    public void A_kill_at_any_write_of_the_booking_leaves_the_play_given_up_or_booked_once_whole(string stageID, string win)
    {
        var (kills, notKilled) = PlayAndKeepEveryWrite(stageID, win);
        var killedInPlay = Restart(kills[0], stageID);
        var booked = Restart(notKilled, stageID);

        Assert.Equal((1, 0, 1), killedInPlay.Counts);
        Assert.Equal((1, 1, 0), booked.Counts);
        Assert.Equal((2, UserData.MAX_LIFE), (booked.Rank, booked.Life));
        var found = kills.Skip(1).Select(kill => Restart(kill, stageID)).Select(state =>
            state == killedInPlay ? "given up" : state == booked ? "booked" : $"half booked: {state}");
        var shape = string.Concat(found.Select(state => $"{state}; "));
        Assert.True(Regex.IsMatch(shape, "^(given up; )*(booked; )+$"), shape);
        kills.ForEach(kill => kill.Dispose());
        notKilled.Dispose();
    }

    /// <summary>
    /// A booking that the disk refuses is still in memory, where the next save that succeeds writes it. Until then, a kill must find
    /// the play to settle as given up, not a play that never happened with its boost still taken along.
    /// </summary>
    [Fact]
    public void A_booking_that_cannot_be_saved_leaves_the_play_to_settle_until_a_later_save_books_it()
    {
        const string stageID = "0000010000";
        List<string> refused = [];
        using var game = Progress.OnMap(forgives: report =>
        {
            var isRefused = report.Message.StartsWith("Could not save", StringComparison.Ordinal);
            if (isRefused)
            {
                refused.Add(report.Message);
            }

            return isRefused;
        });
        var stage = StagePlay.Enter(game, stageID, saved => saved.UserData.Life = 2);
        game.WaitUntil(() => stage.Pieces() is [var first, ..] && first.Holder.CanLock());
        var temporary = Directory.CreateDirectory(LocalStorage.GetFilePath(Main.UserDataFileName) + ".tmp");
        Win(stage, "play");
        stage.WaitUntilSaved();
        Assert.NotEmpty(refused);

        using (var killed = CrashSite.CopyOf(game.DataFolder))
        {
            Assert.Equal((1, 0, 1), Restart(killed, stageID).Counts);
        }

        temporary.Delete();
        game.GoAway(GameRun.Absence.FocusLost);
        using var later = CrashSite.CopyOf(game.DataFolder);
        Assert.Equal((1, 1, 0), Restart(later, stageID).Counts);
    }

    private static (List<CrashSite> Kills, CrashSite NotKilled) PlayAndKeepEveryWrite(string stageID, string win)
    {
        var gameType = StageDatas.GetGameType(stageID);
        var boost = PlayItems.GetCanTakeBoostItems(gameType)[0];
        using var game = Progress.OnMap();
        var stage = StagePlay.Enter(game, stageID, saved =>
        {
            saved.UserData.Life = 2;
            saved.AddExperiencePoint(Main.Instance.RankExperienceDataManager.GetParmFromInt(2)!.ExperiencePoint - 1);
            saved.AddItemStock(ItemTypeConverter.Instance.ToBuyTicket(boost), 3, isNew: false);
            saved.SetItemStock(boost, 1, isNew: false);
        });
        game.WaitUntil(() => stage.Pieces() is [var first, ..] && first.Holder.CanLock());

        List<CrashSite> kills = [CrashSite.CopyOf(game.DataFolder)];
        var storage = StorageStrategy.Instance.Storage;
        StorageStrategy.Instance.SetStorage(new EveryWrite(storage, () => kills.Add(CrashSite.CopyOf(game.DataFolder))));
        Win(stage, win);
        stage.WaitUntilSaved();
        game.WaitUntil(() => game.SceneName.EndsWith("Result", StringComparison.Ordinal) && game.TakesInput, seconds: 60);
        Assert.True(kills.Count > 1);
        return (kills, CrashSite.CopyOf(game.DataFolder));
    }

    private static void Win(StagePlay stage, string win)
    {
        switch (win)
        {
            case "beat the boss":
                stage.Play.EnemyManager.EnemyActorControllerList.Single(enemy => enemy is BossController).Status.HP = 1;
                stage.PlayOut(new GoodPlayer());
                break;
            case "lead when the time is up":
                var match = (MultiPlayProcessor)stage.Play;
                ((AIPlayerController)match.Enemy.OwnerController).StopControll = true;
                (match.Player.Status.Score, match.Enemy.Status.Score) = (900, 300);
                stage.Data.GameTimer.AddTime(stage.Data.GameTimer.RemainingTime);
                break;
            case "let the time run out":
                stage.Data.GameTimer.AddTime(stage.Data.GameTimer.RemainingTime);
                break;
            default:
                stage.PlayOut(new GoodPlayer());
                break;
        }

        stage.Game.WaitUntil(() => stage.Play.IsFinish, seconds: 60);
        Assert.True(stage.Play.IsGameClear);
    }

    /// <summary>Starts the game on what a kill left, and reads what it has booked.</summary>
    private static Booking Restart(CrashSite kill, string stageID)
    {
        using var copy = CrashSite.CopyOf(kill.Folder);
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title), DataFolder = copy.Folder });
        game.WaitForTitle();
        Assert.False(UserInGameData.Exist());
        var save = Main.Instance.UserDataController.UserData;
        var record = Main.Instance.UserDataController.FindStageData(stageID, TermType.Total)!;
        var rest = new
        {
            save.HasFreeLife,
            save.RankExperiencePoint,
            save.ShowADSCount,
            save.ItemStocks,
            save.CharacterStock,
            save.UserFlags,
        };
        return new(
            (record.PlayCount, record.ClearCount, record.RetireCount),
            save.Rank,
            save.Life,
            JsonSerializer.Serialize(rest, Everything) + JsonSerializer.Serialize(save.GamePlayDatas[(int)TermType.Total], Everything));
    }

    private sealed record Booking((int Plays, int Clears, int Retires) Counts, int Rank, int Life, string Rest);

    /// <summary>Stands between the game and its storage, and calls back after each write and deletion.</summary>
    private sealed class EveryWrite(IStorage storage, Action written) : IStorage
    {
        public bool Save<T>(string name, T data, bool writeLog = false)
        {
            var isSaved = storage.Save(name, data, writeLog);
            written();
            return isSaved;
        }

        public bool Delete(string name)
        {
            var isDeleted = storage.Delete(name);
            written();
            return isDeleted;
        }

        public bool Exist(string name) => storage.Exist(name);

        public TextAsset LoadTextAsset(string name) => storage.LoadTextAsset(name);

        public T LoadAsset<T>(string name, bool writeLog = false) => storage.LoadAsset<T>(name, writeLog);

        public T LoadRawJson<T>(string name) => storage.LoadRawJson<T>(name);

        public byte[] LoadRawData(string name) => storage.LoadRawData(name);

        public bool RestoreBackup(string name) => storage.RestoreBackup(name);

        public string SetAside(string name) => storage.SetAside(name);
    }
}

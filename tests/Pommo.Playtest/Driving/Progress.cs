using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Transitions;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Playtest;

/// <summary>Writes progress straight into the saved state, for runs that are about what comes later.</summary>
internal static class Progress
{
    private static UserDataController Saved => Main.Instance.UserDataController;

    /// <summary>A game on the map, whose player has seen every tutorial and story.</summary>
    /// <param name="prepare">Changes the saved state before the map is built.</param>
    /// <param name="forgives">The diagnostics that do not fail the run.</param>
    public static GameRun OnMap(Action<UserDataController>? prepare = null, Predicate<Diagnostic>? forgives = null)
    {
        var game = new GameRun(new() { Scene = nameof(SceneType.Title), Forgives = forgives ?? (_ => false) });
        game.WaitUntilLoaded();
        game.SkipTutorials();
        SeeStories();
        prepare?.Invoke(Saved);
        game.Tap("スタート");
        game.WaitForMap();
        return game;
    }

    public static void SeeStories()
    {
        Array.ForEach(Saved.UserData.DirectionShowDatas, static direction => direction.IsShow = true);
        Saved.UserData.ShowPrologue = true;
    }

    /// <summary>Books a stage as opened and cleared, with its first missions done.</summary>
    public static void Clear(string stageID, ScoreRankType rank = ScoreRankType.CRank, int missions = 1)
    {
        var (stage, record) = (Main.Instance.StageDataManager.GetParam(stageID)!, Saved.FindStageData(stageID, TermType.Total)!);
        (record.ShowUnLockDirection, record.PlayCount, record.ClearCount, record.ScoreRank) = (true, 1, 1, rank);
        record.HighScore = 120 + rank switch
        {
            ScoreRankType.ARank => stage.RankABorder,
            ScoreRankType.BRank => stage.RankBBorder,
            _ => stage.RankCBorder,
        };
        for (var i = 0; i < missions; i++)
        {
            record.IsCompleteMission[i] = true;
            Saved.GetMissionSuccessFlagData(stage.GetMissionID(i))?.Success = true;
        }

        Saved.UpdateAreaClear(stage.AreaID);
    }

    /// <summary>Clears every stage of an area that comes before its boss.</summary>
    public static void ReachBoss(string areaID)
    {
        foreach (var stageID in StageDatas.GetPlayConditionStageIDsFromStageID(BossOf(areaID)))
        {
            Clear(stageID);
        }
    }

    /// <summary>Clears the first areas whole.</summary>
    public static void ClearAreas(int count)
    {
        foreach (var areaID in Enumerable.Range(1, count).Select(StageDatas.CreateAreaID))
        {
            ReachBoss(areaID);
            Clear(BossOf(areaID));
            Saved.FindAreaData(areaID, TermType.Total)!.ShowBossAlert = true;
            Saved.SetFlag(UserFlagType.FirstTransitionField, true);
            Saved.SetFlag(UserFlagType.FirstAreaClear, true);
        }
    }

    /// <summary>Clears a stage, and sends the game to the map as that stage's result screen would.</summary>
    public static void ReturnFromClear(string stageID, ScoreRankType rank = ScoreRankType.CRank, int missions = 1)
    {
        var before = Saved.FindStageData(stageID, TermType.Total)!.Clone();
        Clear(stageID, rank, missions);
        var packet = new AreaMapDataPacket { AreaID = StageDatas.GetAreaID(stageID), LastPlayGamePlayStageData = before };
        Jump(SceneType.SinglePlayResult, SceneType.AreaMap, AreaMapDataPacket.AREA_MAP_DATA_PACKET, packet);
    }

    /// <summary>Sends the game to a scene with a packet, as if it came from another.</summary>
    public static void Jump(SceneType from, SceneType to, string key, IScenePacket packet)
    {
        var packets = new ScenePacketManager(from);
        packets.SetParameter(key, packet);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        Main.Instance.SceneLoader.LoadScene(to, TransitionType.SimpleImage, Main.Instance.CurrentScene);
    }

    private static string BossOf(string areaID) => StageDatas.CreateStageID(areaID, 0, StageDatas.GameType.BossBattle);
}

using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest.Playing;
using Pommo.Playtest.Tours;
using Pommo.Processor;
using static Pommo.MasterData.MissionDatas;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.Playtest.Campaign;

/// <summary>
/// A sensible player's way from no save to the ending message. It reads the game's state freely, but acts by touches alone, and never
/// waits for a life. This file holds the route.
/// </summary>
/// <param name="player">Plays the stages.</param>
/// <param name="log">Takes a line for each play and each area.</param>
/// <param name="shots">A folder for pictures of the way. Taking them does not change the run.</param>
internal sealed partial class CampaignRun(GameRun game, IPlayer player, Action<string> log, string? shots = null)
{
    /// <summary>A stage that is lost this often in a row is a wall.</summary>
    private const int MostTries = 12;

    /// <summary>The picture of a play is taken after this many moves.</summary>
    private const int PicturedMove = 6;

    private readonly HashSet<string> _cleared = [];
    private int _plays;
    private int _lifeVideos;
    private int _pictures;

    private static UserDataController Saved => Main.Instance.UserDataController;

    public CampaignReport Play(int seed)
    {
        var start = game.WallClock.Now;
        game.ReachFirstMap();
        foreach (var area in Main.Instance.AreaMapDataManager.AreaMapDatas.Items)
        {
            PlayArea(area.ID);
        }

        var stars = _cleared.Sum(static id => Saved.FindStageData(id, TermType.Total)!.IsCompleteMission.Count(static isDone => isDone));
        return new CampaignReport(
            seed, "ending", _cleared.Count, _plays, _lifeVideos, stars, Saved.GetUserRank(), Saved.CreateHasCharacterIDs().Length,
            (int)(game.WallClock.Now - start).TotalMinutes);
    }

    private static IEnumerable<string> StagesOf(string areaID, params GameType[] types) =>
        from type in types
        from row in Main.Instance.StageDataManager.GetAllStageData()
        where row.Params.AreaID == areaID && StageDatas.GetGameType(row.ID) == type
        select row.ID;

    private void PlayArea(string areaID)
    {
        log($"area {areaID}: rank {Saved.GetUserRank()}, {Saved.GetLocalCurrency()} coins, {DescribeCharacters()}");
        ClearAll(StagesOf(areaID, GameType.Solo, GameType.Secret));
        LookAtMap(areaID, "before");
        Prepare();
        ClearAll(StagesOf(areaID, GameType.Multi, GameType.BossBattle));
        if (areaID == Main.Instance.GameSettingData.FinalAreaID)
        {
            ReadEndingMessage(areaID);
        }

        ClearAll(StagesOf(areaID, GameType.ChallengePrize));
        game.Tap("Footer/マップ");
        Settle();
        LookAtMap(areaID, "after");
        Prepare();
    }

    private void ClearAll(IEnumerable<string> stageIDs)
    {
        foreach (var stageID in stageIDs)
        {
            for (var tries = 1; !TryClear(stageID); tries++)
            {
                if (tries == MostTries)
                {
                    throw game.Failure($"Stage {stageID} was lost {tries} times");
                }
            }

            _cleared.Add(stageID);
        }
    }

    private bool TryClear(string stageID)
    {
        if (stageID == MainRoad.FirstStage)
        {
            game.PlayTutorial();
        }
        else if (StageDatas.GetGameType(stageID) == GameType.ChallengePrize)
        {
            StartPrizeStage(stageID);
        }
        else
        {
            StartFromMap(stageID);
        }

        var (stage, moves) = (new StagePlay(game), 0);
        stage.PlayOut(player, afterMove: () =>
        {
            if (++moves == PicturedMove)
            {
                Shoot($"stage-{stageID}");
            }
        });
        if (StageDatas.GetGameType(stageID) == GameType.BossBattle)
        {
            WatchBossEnding(stage);
        }

        stage.WaitUntilSaved();
        _plays++;
        log($"  {stageID} {stage.Outcome,-9} {stage.Play.Player.Status.Score,8} points, {Saved.UserData.Life} lives left");

        // The secret stage cannot be won: it is a treat that lasts until the time is up.
        var (isClear, scene) = (stage.Play.IsGameClear || stage.Play.GameType == GameType.Secret, game.SceneName);
        game.WaitUntil(() => game.SceneName != scene, what: "the stage to be left");
        Settle();
        return isClear;
    }

    private void StartFromMap(string stageID)
    {
        game.OpenStage(stageID);
        if (!game.TryWait(() => game.Shows("StagePopUp"), Glance))
        {
            // The first tap on some stages tells a story.
            game.WaitForScene(nameof(SceneType.AreaCutScene));
            Settle();
            game.OpenStage(stageID);
        }

        TakeBestCharacter();
        if (Saved.HasLife)
        {
            game.Tap("StagePopUp/あそぶ");
        }
        else
        {
            _lifeVideos++;
            game.WatchVideo("StagePopUp/ブースト");
            game.Tap("Card1");
            game.Tap("AdCards/OK");
        }

        game.WaitUntil(static () => AreaMapProcessor.Current is null, what: $"stage {stageID} to start");
    }

    private void StartPrizeStage(string stageID)
    {
        if (game.SceneName != nameof(SceneType.ChallengePrizeStageSelect))
        {
            game.Tap("Footer/プライズ");
            game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));
            Settle();
        }

        game.TapInList("PrizeList/List", stageID);
        game.Run(Glance);
        Shoot($"prizes-{stageID}");
        game.Tap("PrizeDetail/あそぶ");
    }

    private void LookAtMap(string areaID, string state)
    {
        game.GoToArea(areaID);
        Settle();
        foreach (var layer in (GamePlayField[])[GamePlayField.Cloud, GamePlayField.Ground])
        {
            game.GoToLayer(layer);
            game.Run(Glance);
            Shoot($"map-{areaID}-{state}-{layer}");
        }
    }

    private void ReadEndingMessage(string areaID)
    {
        if (game.WaitForMap().AreaMapProcessor.AreaID != areaID || !game.ShowsText(Main.Instance.GameSettingData.EndingMessage))
        {
            throw game.Failure("The last boss did not lead to its map and the ending message");
        }

        Shoot("ending-message");
        game.Tap("Notice/とじる");
    }

    /// <summary>Also fails on text that a player could not read, with or without a folder for the picture.</summary>
    private void Shoot(string name)
    {
        if (shots is not null)
        {
            game.SaveScreenshot(Path.Combine(shots, $"{_pictures++:d3}-{name}.png".ToLowerInvariant()));
        }

        Tour.CheckText(game, name);
    }
}

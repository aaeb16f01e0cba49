/*
 * Turns one cleared play into numbers for the stage's record and for the result screen.
 * RecordClear leads: it sets the stage's flags and the times, then has the score, kills, combos,
 * turned tiles, used items and field written in turn. The amounts are this play's own and go into
 * the record; the earlier record is only read, to tell whether a high mark was beaten. The figures
 * come mostly from the player's status, which must still hold the play's final counts. The times
 * come before the score, because a new high score is stamped with the end time.
 */
using Pommo.Actor.Enemies;
using Pommo.Actor.Status;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using PlayItem = Pommo.Actor.Items.ItemType;

namespace Pommo.Processor.GameProcessor;

// The record of a cleared play. One that is lost counts as a play and nothing more.
internal sealed partial class PlayRecorder
{
    private ActorStatus Status => play.Player.Status;

    private static int OneIf(bool condition) => condition ? 1 : 0;

    private void RecordClear(GamePlayStageData record, StageResultDataPacket result, GamePlayStageData before)
    {
        // The off flags follow the on flags, so a flag named in both lists ends off.
        Array.ForEach(StageDatas.GetOnFlags(_stage), flag => _saved.SetFlag(flag, true));
        Array.ForEach(StageDatas.GetOffFlags(_stage), flag => _saved.SetFlag(flag, false));

        // Counts here are 1 or 0 for this play alone; adding them to earlier plays is left to the
        // merge.
        record.ClearCount = 1;
        record.ContinueClearCount = OneIf(play.ContinueCount > 0);
        record.KnockOutCount = OneIf(play.IsKnockoutGame);
        // A missing character, or a rarity below 0 or past the end of the array, is counted
        // nowhere instead of failing on the index.
        if (_data.CharacterDataManager.GetParam(_data.StageDataPacket?.CharactorID) is { Rarity: >= 0 } character
            && character.Rarity < record.ClearCountByCharacrerRararity.Length)
        {
            record.ClearCountByCharacrerRararity[character.Rarity] = 1;
        }

        record.StartDateTickTime = startDate;
        record.EndDateTickTime = record.UpdateDateTickTime = Main.Instance.TimeManager.CurrentTickTime;
        // The casts drop the fraction, so 59.9 seconds are kept as 59.
        record.PlaySecondTime = (int)_data.GameTimer.ElapsedTime;
        record.RemainingSecondTime = (int)_data.GameTimer.RemainingTime;

        RecordScore(record, result, before);
        RecordEnemies(record, result, before);
        RecordCombos(record);
        RecordTurnOvers(record);
        RecordUses(record);
        RecordField(record);
        play.RecordDuels(record);
    }

    private void RecordScore(GamePlayStageData record, StageResultDataPacket result, GamePlayStageData before)
    {
        // The result keeps the score as earned, while the high score and rank go by the raised
        // one. With a C border of 1000, a final score of 800 and no earlier high score, the result
        // shows 800 and the record gets 1000.
        result.FinalPlayerScore = GetFinalScore(result);

        // Any clear is worth at least the lowest rank.
        var score = Math.Max(result.FinalPlayerScore, _stage.RankCBorder);
        // An equal score is no update; the record's high score, its time and its rank are then
        // left untouched.
        result.UpdateHiScore = score > before.HighScore;
        result.PlayerHighScore = Math.Max(score, before.HighScore);
        if (result.UpdateHiScore)
        {
            record.HighScore = score;
            record.HighScoreUpdateDateTickTime = record.EndDateTickTime;
            record.ScoreRank = GetRank(score);
        }
    }

    /// <summary>
    /// The boost multiplies the sum first; both bonuses are then taken from that boosted score and
    /// added, not multiplied together. With 1200 points, a boost of 1.5 and bonuses of 1.25 and
    /// 1.5, the score is 1800 + 450 + 900 = 3150. Each cast drops the fraction.
    /// </summary>
    private long GetFinalScore(StageResultDataPacket result)
    {
        double boost = play.GetBoostFactor(ItemStocks.ItemType.ScoreUp);
        double characterBonus = _data.GetCharacterLevelDataParam(PlayerType.I).ScoreBonus;
        double rankBonus = _saved.GetRankExperienceParam()?.ScoreBonus ?? 1;
        var score = (long)((result.PlayerScore + result.TimeBonus + result.PerfectCleanBonus) * boost);
        return score + (long)((score * (characterBonus - 1)) + (score * (rankBonus - 1)));
    }

    /// <summary>
    /// Tests the highest border first, so a score on a border gets that border's rank.
    /// </summary>
    private ScoreRankType GetRank(long score) =>
        score >= _stage.RankABorder ? ScoreRankType.ARank
        : score >= _stage.RankBBorder ? ScoreRankType.BRank
        : score >= _stage.RankCBorder ? ScoreRankType.CRank
        : ScoreRankType.NoRank;

    private void RecordEnemies(GamePlayStageData record, StageResultDataPacket result, GamePlayStageData before)
    {
        var devezKills = Status.BrokenDevezCountWithBonus;
        // The whole kill count also goes into the result, where GrantPrizes reads it later.
        result.FinalDevezKillCount = result.DevezKillCount = record.DevezKillCount = (int)devezKills;
        result.UpdateHiDevezKillCount = devezKills > before.HighDevezKillCount;
        record.HalonKillCount = play.EnemyManager.GetKillCount(EnemyType.Halon);
        record.BossKillCount = play.EnemyManager.GetKillCount(EnemyType.Boss);
        record.StopBossGimmickCount = play.EnemyManager.GetStopAttackCount(EnemyType.Boss);
    }

    private void RecordCombos(GamePlayStageData record)
    {
        record.PutCount = Status.PutCount;
        record.RotationCount = Status.RotationCount;
        record.Chain = Status.SumChainCount;
        record.MaxChain = Status.SumChainCount != 0 ? Status.MaxChainCount : 0;
        record.ComboFinishCount = Status.SumComboFinishCount;
        record.MaxCombo = Status.SumComboFinishCount != 0 ? Status.MaxComboCount : 0;
        record.TotalComboCount = Status.TotalComboCount;
        for (var i = 0; i < record.CreateSquareCount.Length; i++)
        {
            // Index 0 holds x3 and each further index the next value of the enum, so the array's
            // order is tied to the enum's.
            record.CreateSquareCount[i] = Status.PerfectSquareuCount.GetCount(ActorStatus.PerfectSquareuType.x3 + i);
        }
    }

    private void RecordTurnOvers(GamePlayStageData record)
    {
        // The smallest count is kept with Math.Min and means nothing until a tile has turned, so
        // both ends are stored as 0 then. Turns of 3 and 5 tiles give a total of 8, a minimum of 3
        // and a maximum of 5.
        record.ReverseTileCount = Status.ChangeTileCount;
        (record.OnceMinReverseTileCount, record.OnceMaxReverseTileCount) =
            Status.ChangeTileCount != 0 ? (Status.OnceMinChangeTileCount, Status.OnceMaxChangeTileCount) : (0, 0);
        (record.OneComboMinReverseTileCount, record.OneComboMaxReverseTileCount) =
            Status.SumComboFinishCount != 0 ? (Status.OneComboMinChangeTileCount, Status.OneComboMaxChangeTileCount) : (0, 0);
    }

    private void RecordUses(GamePlayStageData record)
    {
        Status.UsePommoCount.Count.CopyTo(record.UsePommoCount, 0);
        record.TotalUsePommoCount = record.UsePommoCount.Sum();
        record.UsePommoGameClearCount = OneIf(record.TotalUsePommoCount != 0);
        record.UseSituationItemCount = Status.UseSituationItemCount;

        // The enum value is the index, so the array must reach past WaitTimeZero. An item outside
        // this range would be missing from the total below as well.
        for (var item = PlayItem.Square1x1; item <= PlayItem.WaitTimeZero; item++)
        {
            record.UseGameItemCount[(int)item] = Status.UseInGameItemCount.GetCount(item);
        }

        // Summed only after the loop has filled the array; the two flags below rest on it, and
        // just one of them is 1.
        record.TotalUseGameItemCount = record.UseGameItemCount.Sum();
        record.UseGameItemGameClearCount = OneIf(record.TotalUseGameItemCount != 0);
        record.NoUseGameItemGameClearCount = OneIf(record.TotalUseGameItemCount == 0);
    }

    private void RecordField(GamePlayStageData record)
    {
        // CopyTo throws if the record's array is shorter than the status's, so the two sizes must
        // change together.
        Status.BrokenObject.BrokenHole.CopyTo(record.BrokenHoleCount, 0);
        Status.BrokenObject.BrokenGas.CopyTo(record.BrokenGasCount, 0);
        Status.BrokenObject.BrokenBlock.CopyTo(record.BrokenBlockCount, 0);
        record.StopGimmickCount = Status.StopReadySpawn + Status.StopReadyGrow;
        record.CleanFieldCount = OneIf(_data.FieldDataController.IsClearnField);
    }
}

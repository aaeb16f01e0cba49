/*
 * Adds one play to the running statistics of a stage. Merge hands the play to one helper per group
 * of fields: counts are added up, records keep the greater or smaller value, and the start and end
 * times become those of the play merged last. The play itself is only read. MergeClear runs for
 * won plays alone, since it updates minimums and counts that a lost play would spoil. Merging the
 * same play twice counts it twice.
 */
namespace Pommo.GameData;

// Folding the record of one play into the statistics of a term.
internal partial class GamePlayStageData
{
    public void Merge(GamePlayStageData play)
    {
        MergeResult(play);
        MergeFieldWork(play);
        MergeOpponents(play);
        MergeContinues(play);
        MergeUses(play);

        // A lost or abandoned play records no time and no uses. Its zeros would win every "without" and "at most" mission.
        if (play.IsClearStage())
        {
            MergeClear(play);
        }
    }

    private void MergeResult(GamePlayStageData play)
    {
        for (var slot = 0; slot < IsCompleteMission.Length; slot++)
        {
            // Once a mission is complete it stays so; slots that the play lacks count as false.
            IsCompleteMission[slot] |= play.IsCompleteMission.ElementAtOrDefault(slot);
        }

        PlayCount += play.PlayCount;
        RetireCount += play.RetireCount;
        // A tie keeps the older date: with a record of 5000, another 5000 changes nothing, while
        // 5001 replaces both score and date.
        if (play.HighScore > HighScore)
        {
            HighScore = play.HighScore;
            HighScoreUpdateDateTickTime = play.HighScoreUpdateDateTickTime;
        }

        if (play.ScoreRank > ScoreRank)
        {
            ScoreRank = play.ScoreRank;
        }

        PlaySecondTime += play.PlaySecondTime;
        RemainingSecondTime += play.RemainingSecondTime;
        StartDateTickTime = play.StartDateTickTime;
        EndDateTickTime = play.EndDateTickTime;
        UpdateDateTickTime = play.UpdateDateTickTime;

        // Older saves have no slot for the highest rarity.
        Array.Resize(ref ClearCountByCharacrerRararity, RARITY_SLOT_COUNT);
        for (var rarity = 0; rarity < RARITY_SLOT_COUNT; rarity++)
        {
            // Adds at most 1 per rarity and play, whatever number the play holds there.
            ClearCountByCharacrerRararity[rarity] += OneIf(play.ClearCountByCharacrerRararity.ElementAtOrDefault(rarity) != 0);
        }
    }

    private void MergeFieldWork(GamePlayStageData play)
    {
        Chain += play.Chain;
        ComboFinishCount += play.ComboFinishCount;
        TotalComboCount += play.TotalComboCount;
        KeepMax(ref MaxChain, play.MaxChain);
        KeepMax(ref MaxCombo, play.MaxCombo);
        RotationCount += play.RotationCount;
        PutCount += play.PutCount;
        AddEach(BrokenHoleCount, play.BrokenHoleCount);
        AddEach(BrokenGasCount, play.BrokenGasCount);
        AddEach(BrokenBlockCount, play.BrokenBlockCount);
        AddEach(CreateSquareCount, play.CreateSquareCount);
        CleanFieldCount += play.CleanFieldCount;

        ReverseTileCount += play.ReverseTileCount;
        // Compares the play's whole count, whereas the Once and OneCombo records compare the
        // extreme that the play itself kept. A play that never set such a minimum still holds
        // int.MaxValue and so leaves the record alone.
        KeepMax(ref MaxReverseTileCount, play.ReverseTileCount);
        KeepMax(ref OnceMaxReverseTileCount, play.OnceMaxReverseTileCount);
        KeepMin(ref OnceMinReverseTileCount, play.OnceMinReverseTileCount);
        KeepMax(ref OneComboMaxReverseTileCount, play.OneComboMaxReverseTileCount);
        KeepMin(ref OneComboMinReverseTileCount, play.OneComboMinReverseTileCount);
    }

    private void MergeOpponents(GamePlayStageData play)
    {
        HalonKillCount += play.HalonKillCount;
        DevezKillCount += play.DevezKillCount;
        BossKillCount += play.BossKillCount;
        // Measures the single play's kills, not the totals just raised above.
        KeepMax(ref HighHallonKillCount, play.HalonKillCount);
        KeepMax(ref HighDevezKillCount, play.DevezKillCount);
        KeepMax(ref HighBossKillCount, play.BossKillCount);
        StopGimmickCount += play.StopGimmickCount;
        StopBossGimmickCount += play.StopBossGimmickCount;
        KeepMax(ref MaxStopBossGimmickCount, play.StopBossGimmickCount);
        KnockOutCount += play.KnockOutCount;
        DuelPlayCount += play.DuelPlayCount;
        DuelWinCount += play.DuelWinCount;
        KeepMax(ref MaxDuelPlayCount, play.DuelPlayCount);
        KeepMax(ref MaxDuelWinCount, play.DuelWinCount);
    }

    private void MergeContinues(GamePlayStageData play)
    {
        ContinueCount += play.ContinueCount;
        KeepMax(ref MaxContinueCount, play.ContinueCount);
        KeepMin(ref MinContinueCount, play.ContinueCount);
    }

    private void MergeUses(GamePlayStageData play)
    {
        // The sum comes from the play's counts per level; its own TotalUsePommoCount is not read.
        // Counts of 2 and 1 add 3 to the total and 1 to UsePommoGameClearCount, and offer 3 as a
        // new maximum.
        var specialAttacks = play.UsePommoCount.Sum();
        AddEach(UsePommoCount, play.UsePommoCount);
        TotalUsePommoCount += specialAttacks;
        UsePommoGameClearCount += OneIf(specialAttacks != 0);
        KeepMax(ref MaxUsePommoCount, specialAttacks);

        RandomItemGetCount += play.RandomItemGetCount;
        UseSituationItemCount += play.UseSituationItemCount;
        UseSituationItemGameClearCount += OneIf(play.UseSituationItemCount != 0);
        KeepMax(ref MaxUseSituationItemPCount, play.UseSituationItemCount);

        var gameItems = play.UseGameItemCount.Sum();
        AddEach(UseGameItemCount, play.UseGameItemCount);
        TotalUseGameItemCount += gameItems;
        UseGameItemGameClearCount += OneIf(gameItems != 0);
        KeepMax(ref MaxUseGameItemCount, gameItems);
    }

    private void MergeClear(GamePlayStageData play)
    {
        // Adds 1 whatever the play's own ClearCount is; that number serves only as a flag.
        ClearCount++;
        // After clears in 95 and 80 seconds the earliest is 80 and the slowest 95.
        KeepMin(ref MostEarlyClearSecondTime, play.PlaySecondTime);
        KeepMax(ref MostSlowClearSecondTime, play.PlaySecondTime);
        // For a count of 0 or more, exactly one of these two goes up, so each clear falls on one
        // side.
        ContinueClearCount += OneIf(play.ContinueCount > 0);
        NoContinueClearCount += OneIf(play.ContinueCount == 0);
        KeepMin(ref MinStopBossGimmickCount, play.StopBossGimmickCount);
        KeepMin(ref MinDuelPlayCount, play.DuelPlayCount);
        KeepMin(ref MinDuelWinCount, play.DuelWinCount);
        KeepMin(ref MinReverseTileCount, play.ReverseTileCount);
        MergeClearUses(play.UsePommoCount.Sum(), ref MinUsePommoCount, ref NoUsePommoGameClearCount);
        MergeClearUses(play.UseSituationItemCount, ref MinUseSituationItemPCount, ref NoUseSituationItemGameClearCount);
        MergeClearUses(play.UseGameItemCount.Sum(), ref MinUseGameItemCount, ref NoUseGameItemGameClearCount);
    }

    /// <summary>
    /// The ref parameters let one method serve three groups of fields. With a fewest of 2, a clear
    /// with 3 uses changes nothing; one with 0 makes it 0 and adds 1 to clearsWithout.
    /// </summary>
    private static void MergeClearUses(int uses, ref int fewest, ref int clearsWithout)
    {
        KeepMin(ref fewest, uses);
        clearsWithout += OneIf(uses == 0);
    }

    private static void AddEach(int[] totals, int[] counts)
    {
        // Stops at the shorter array, so records with different numbers of slots do not throw;
        // surplus counts are dropped.
        for (var i = 0; i < Math.Min(totals.Length, counts.Length); i++)
        {
            totals[i] += counts[i];
        }
    }

    private static void KeepMax(ref int record, int value) => record = Math.Max(record, value);

    private static void KeepMin(ref int record, int value) => record = Math.Min(record, value);

    private static int OneIf(bool condition) => condition ? 1 : 0;
}

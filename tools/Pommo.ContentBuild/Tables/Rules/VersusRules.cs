/*
 * Holds the checks for computer opponents, referees, duel gauges and situation items. TableKinds
 * hands every method but Stage to a table kind, which applies it to one row at a time; stage rows
 * are given StageRules.Stage there instead. Each method reports through the RowCheck it receives
 * and keeps no state, so the order of calls does not matter.
 */
using Pommo.Actor.Items;
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of play against the computer.</summary>
internal static class VersusRules
{
    public static void Stage(RowCheck row, StageDataParam stage)
    {
        CharacterRules.Plays(row, stage.AICharactorID, stage.AICharactorLevel);
        row.Names<MultiPlayAIParam>(stage.AIParamterID);
        row.Names<DuelParam>(stage.DuelParameterID);
        row.Names<JudgmentParam>(stage.RefereeID);
        row.Names<SituationItemSetParam>(stage.MaxLeadSituationItemSetID);
        row.Names<SituationItemSetParam>(stage.LeadSituationItemSetID);
        row.Names<SituationItemSetParam>(stage.BlanceSituationItemSetID);
        row.Names<SituationItemSetParam>(stage.BehindSituationItemSetID);
        row.Names<SituationItemSetParam>(stage.MaxBehindSituationItemSetID);
    }

    public static void Referee(RowCheck row, JudgmentParam referee)
    {
        // Zip pairs each rate with the next, and the leading 0 forces MaxBehindRate above 0 as
        // well. Equal neighbours fail: 10, 20, 20 holds the pair (20, 20).
        int[] rates = [0, referee.MaxBehindRate, referee.BehindRate, referee.BlanceRate, referee.LeadRate, referee.MaxLeadRate];
        row.Require(rates.Zip(rates[1..]).All(pair => pair.First < pair.Second), "The rates must rise from MaxBehindRate to MaxLeadRate.");
    }

    public static void Duel(RowCheck row, DuelParam duel)
    {
        row.Names<DuelMoveGaugeParam>(duel.MaxLeadID);
        row.Names<DuelMoveGaugeParam>(duel.LeadID);
        row.Names<DuelMoveGaugeParam>(duel.BlanceID);
        row.Names<DuelMoveGaugeParam>(duel.BehindID);
        row.Names<DuelMoveGaugeParam>(duel.MaxBehindID);
    }

    public static void Gauge(RowCheck row, DuelMoveGaugeParam gauge) =>
        row.Require(gauge is { TimeOfLevel1: > 0, TimeOfLevel2: > 0, TimeOfLevel3: > 0 }, "The times must be above 0.");

    public static void ComputerPlayer(RowCheck row, MultiPlayAIParam ai)
    {
        row.Require(ai is { MinMoveSpeed: > 0, MaxMoveSpeed: > 0 }, "The move speeds are the seconds that a drag takes, above 0.");
        // Both limits are inclusive and the band may be a single value: 0 to 100 and 50 to 50
        // pass, 60 to 40 does not.
        row.Require(
            ai is { MinEvaluteChoiceRate: >= 0, MaxEvaluteChoiceRate: <= 100 } && ai.MinEvaluteChoiceRate <= ai.MaxEvaluteChoiceRate,
            "The choice rates are a band within 0 to 100.");
    }

    public static void Item(RowCheck row, SituationItemParam item)
    {
        var type = EnumName.Parse<ItemType>(item.Type, ignoreCase: true);
        row.Require(type is >= ItemType.AddCoolTime and <= ItemType.ScoreUp, $"{type} is no situation item.");
        row.Require(type != ItemType.InstantPAttack || item.Count == 1, "This kind's Count runs down by frames, so it must be 1.");
    }

    public static void ItemSet(RowCheck row, SituationItemSetParam set)
    {
        // Slots without a usable ID drop out here, so a rate left on one does not count below.
        var offered = Enum.GetValues<SituationItemSetParam.ItemTypeID>()
            .Where(slot => set.GetItemTypeID(slot) is not ("" or SituationItemSetParam.INVALID_ID))
            .ToList();
        offered.ForEach(slot => row.Names<SituationItemParam>(set.GetItemTypeID(slot), $"{slot}"));
        // Any is false for an empty list, so a set that offers nothing fails too.
        row.Require(offered.Any(slot => set.GetItemTypeRate(slot) > 0), "No item has a rate above 0.");
    }
}

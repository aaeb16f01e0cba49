/*
 * Describes a duel by its start level, its cycle count and five IDs, one for each score situation.
 * GetID picks the ID for the current situation, which then serves as the key into the duel-gauge
 * table.
 */
using Pommo.Referee;

namespace Pommo.MasterData;

/// <summary>The duel table.</summary>
internal sealed class DuelDatas : MasterDataTable<DuelItem, DuelParam>;

internal sealed class DuelItem : MasterDataRow<DuelParam>;

internal sealed class DuelParam
{
    public int StartLevel = 1;
    public int CycleCount = 3;
    /// <summary>
    /// An ID left unset is an empty text, whereas GetID gives null only for a situation outside
    /// these five.
    /// </summary>
    public string MaxLeadID = "";
    public string LeadID = "";
    public string BlanceID = "";
    public string BehindID = "";
    public string MaxBehindID = "";

    /// <summary>The row of the duel-gauge table for a score situation.</summary>
    public string? GetID(SituationType situationType) => situationType switch
    {
        SituationType.MaxLead => MaxLeadID,
        SituationType.Lead => LeadID,
        SituationType.Balance => BlanceID,
        SituationType.Behind => BehindID,
        SituationType.MaxBehind => MaxBehindID,
        _ => null,
    };
}

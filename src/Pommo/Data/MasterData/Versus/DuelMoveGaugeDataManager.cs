/*
 * Loads the duel-gauge table once, as the manager is constructed, and finds the gauge times by row
 * ID.
 */
namespace Pommo.MasterData;

/// <summary>Loads the duel-gauge table.</summary>
internal sealed class DuelMoveGaugeDataManager
{
    public const string FilePath = "Data/DuelMoveGauge/DuelMoveGauge";

    public DuelMoveGaugeDatas Datas { get; } = MasterDataResource.Load<DuelMoveGaugeDatas>(FilePath);

    public DuelMoveGaugeParam? GetStatus(string? id) => Datas.GetStatus(id);
}

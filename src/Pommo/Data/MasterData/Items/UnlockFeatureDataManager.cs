/*
 * Reads the unlock table at construction. GetItems hands out the table's own array, so reordering
 * or changing it affects later lookups too.
 */
namespace Pommo.MasterData;

/// <summary>Loads the unlock-feature table.</summary>
internal sealed class UnlockFeatureDataManager
{
    public const string FilePath = "Data/UnlockFeature/UnlockFeature";

    public UnlockFeatureData Datas { get; } = MasterDataResource.Load<UnlockFeatureData>(FilePath);

    public UnlockFeatureParam? GetParam(string? id) => Datas.GetParam(id);

    public UnlockFeatureParamItem[] GetItems() => Datas.Items;
}

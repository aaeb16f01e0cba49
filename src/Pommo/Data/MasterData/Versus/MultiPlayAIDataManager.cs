/*
 * Loads the computer players once, as the manager is constructed; lookups and replacements by ID
 * both go to that one table.
 */
namespace Pommo.MasterData;

/// <summary>Loads the table of computer players.</summary>
internal sealed class MultiPlayAIDataManager
{
    public const string FilePath = "Data/MultiPlayAI/MultiPlayAI";

    public MultiPlayAIDatas Datas { get; } = MasterDataResource.Load<MultiPlayAIDatas>(FilePath);

    public MultiPlayAIParam? GetParam(string? id) => Datas.GetParam(id);

    public void SetParam(string id, MultiPlayAIParam param) => Datas.SetStatus(id, param);
}

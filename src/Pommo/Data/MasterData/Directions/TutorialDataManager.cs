/*
 * Reads the tutorial table once, when the manager is constructed, and finds a tutorial's whole row
 * or just its parameters.
 */
namespace Pommo.MasterData;

/// <summary>Loads the tutorial table.</summary>
internal sealed class TutorialDataManager
{
    public const string FilePath = "Data/Tutorial/Tutorial";

    public TutorialDatas Datas { get; } = MasterDataResource.Load<TutorialDatas>(FilePath);

    public TutorialDataItem? GetItem(string? id) => Datas.GetItem(id);

    public TutorialDataParam? GetParam(string? id) => Datas.GetParam(id);
}

using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Packet;

/// <summary>The stage to play, with copies of the saved records as they stood when it was entered.</summary>
internal sealed class StageDataPacket : IScenePacket
{
    public const string STAGE_DATA_PACKET = "STAGE_DATA";

    public required StageDataItem StageDataItem { get; init; }

    public string CharactorID { get; init; } = "Pommoue/c0001";

    public int CharactorLevel { get; init; } = 1;

    public required GamePlayStageData OriginalGamePlayStageData { get; init; }

    public required CharacterStocks OriginalCharacterStocks { get; init; }

    /// <summary>After the entry has been paid and the items to take along have been set.</summary>
    public required ItemStocks OriginalItemStocks { get; init; }

    public static StageDataPacket CreateStageDataPacket(
        StageDataItem stageDataItem,
        GamePlayStageData originalGamePlayStageData,
        string characterID,
        int characterLevel,
        CharacterStocks chracterStokcs,
        ItemStocks itemStocks) => new()
        {
            StageDataItem = stageDataItem,
            CharactorID = characterID,
            CharactorLevel = characterLevel,
            OriginalGamePlayStageData = originalGamePlayStageData.Clone(),
            OriginalCharacterStocks = chracterStokcs.Clone(),
            OriginalItemStocks = itemStocks.Clone(),
        };
}

using Pommo.MasterData;

namespace Pommo.Packet;

/// <summary>A stage that is opened from the stage editor, with the layout being edited.</summary>
internal sealed class StageEditorDataPacket : IScenePacket
{
    public const string STAGE_EDITOR_DATA_PACKET = "STAGE_EDITOR_DATA";

    public required StageDataItem StageDataItem { get; init; }

    public required FieldDataParam FieldDataParam { get; init; }

    public string CharactorID { get; init; } = "c0001";

    public int CharactorLevel { get; init; } = 1;

    /// <summary>Also makes the character the row's override, so that the stage is played with it.</summary>
    public static StageEditorDataPacket CreateStageEditorDataPacket(
        StageDataItem stageDataItem, FieldDataParam fieldDataParam, string charactorID, int charactorLevel)
    {
        stageDataItem.Params.OverrideCharactorID = charactorID;
        stageDataItem.Params.OverrideCharactorLevel = charactorLevel;
        return new()
        {
            StageDataItem = stageDataItem,
            FieldDataParam = fieldDataParam,
            CharactorID = charactorID,
            CharactorLevel = charactorLevel,
        };
    }
}

using Pommo.GameData;

namespace Pommo.Packet;

/// <summary>The area and layer that the map opens on: where the player last played, unless it is told otherwise.</summary>
internal sealed class AreaMapDataPacket : IScenePacket
{
    public const string AREA_MAP_DATA_PACKET = "AREA_MAP_DATA";

    public string AreaID { get; set; } = Main.Instance.UserDataController.UserData.LastPlayAreaID;

    public GamePlayField FieldType { get; set; } = Main.Instance.UserDataController.UserData.LastPlayAreaField;

    /// <summary>The stage just played, as it was before that play; the map shows what has been cleared and unlocked since.</summary>
    public GamePlayStageData? LastPlayGamePlayStageData { get; set; }
}

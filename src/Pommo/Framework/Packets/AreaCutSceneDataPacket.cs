using Pommo.GameData;

namespace Pommo.Packet;

/// <summary>The cut scenes to play, how far they have got, and where to go after the last.</summary>
internal sealed class AreaCutSceneDataPacket : IScenePacket
{
    public const string AREA_CUT_SCENE_DATA_PACKET = "AREA_CUT_SCENE_DATA";

    /// <summary>Separated by commas, in order.</summary>
    public string DirectionIDs { get; set; } = "";

    public int DirectionIDIndex { get; set; }

    /// <summary>The position among the current direction's data paths.</summary>
    public int Progress { get; set; }

    public string ReturnAreaID { get; set; } = "0001";

    public SceneType ReturnSceneType { get; set; } = SceneType.AreaMap;

    public GamePlayField FieldType { get; set; } = GamePlayField.Ground;

    public GameMenuSceneType GameMenuSceneType { get; set; }

    /// <summary>Handed on when the way leads back to a result screen.</summary>
    public StageResultDataPacket? StageResultPacket { get; set; }

    /// <summary>Handed on when the way leads to a play.</summary>
    public StageDataPacket? StagePacket { get; set; }

    public bool EnableSkip { get; set; }

    public static AreaCutSceneDataPacket CreateDataPacket(
        string directionIDs, SceneType returnSceneType, string returnAreaID, GamePlayField fieldType) =>
        new() { DirectionIDs = directionIDs, ReturnSceneType = returnSceneType, ReturnAreaID = returnAreaID, FieldType = fieldType };

    public static AreaCutSceneDataPacket CreateDataPacket(
        string directionIDs, SceneType returnSceneType, GameMenuSceneType gameMenuSceneType) =>
        new() { DirectionIDs = directionIDs, ReturnSceneType = returnSceneType, GameMenuSceneType = gameMenuSceneType };

    public static AreaCutSceneDataPacket CreateDataPacket(
        string directionIDs, SceneType returnSceneType, StageResultDataPacket stageResultDataPacket) =>
        new() { DirectionIDs = directionIDs, ReturnSceneType = returnSceneType, StageResultPacket = stageResultDataPacket };

    public static AreaCutSceneDataPacket CreateDataPacket(
        string directionIDs, SceneType returnSceneType, StageDataPacket stageDataPacket) =>
        new() { DirectionIDs = directionIDs, ReturnSceneType = returnSceneType, StagePacket = stageDataPacket };

    public string[] GetDirectionIDs() => DirectionIDs.Split(',');

    /// <summary>Empty once the last has been played.</summary>
    public string GetCurrentDirection() => GetDirectionIDs().ElementAtOrDefault(DirectionIDIndex) ?? "";
}

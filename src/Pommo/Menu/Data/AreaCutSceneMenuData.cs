/*
 * Takes over the packet that the previous scene left, as it is constructed, and passes its values
 * on with a fallback for each.
 */
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;

namespace Pommo.Menu;

/// <summary>The cut scenes to play; without a packet there are none.</summary>
internal sealed class AreaCutSceneMenuData : MenuData
{
    public AreaCutSceneDataPacket? Packet { get; private set; } =
        Incoming<AreaCutSceneDataPacket>(AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET);

    public AreaCutSceneDataManager AreaCutSceneDataManager { get; } = new();

    public string DirectionIDs => Packet?.DirectionIDs ?? "";

    public string? ReturnAreaID => Packet?.ReturnAreaID;

    public GamePlayField FieldType => Packet?.FieldType ?? GamePlayField.None;

    /// <summary>
    /// Splits at commas without trimming; a string that has no comma comes back as an array of one.
    /// </summary>
    public string[] GetDirectionIDs() => DirectionIDs.Split(',');

    public void InitializeData(AreaCutSceneDataPacket packet) => Packet = packet;
}

namespace Pommo.Packet;

/// <summary>Packet keys that are reserved but belong to no packet class; each class holds its own key.</summary>
internal static class ScenePacketKey
{
    public const string FIELD_DATA = "FIELD_DATA";
    public const string NEXT_SCENE = "NEXT_SCENE";
    public const string MISSION_ID = "MISSION_ID";
    public const string TUTORIAL_PATH = "TUTORIAL_PATH";
    public const string SAVE_PACKET_CURRENT_STAGE_INDEX = "CURRENT_STAGE_INDEX";
}

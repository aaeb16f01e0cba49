namespace Pommo.Packet;

/// <summary>Marks a record that one scene hands to the next.</summary>
internal interface IScenePacket;

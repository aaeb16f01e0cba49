namespace Pommo.Packet.Combo;

/// <summary>Tiles that are erased together.</summary>
internal class DeleteTilePacket
{
    public List<int> UserTileIndex { get; } = [];

    /// <summary>Replaces the tiles with a copy of these.</summary>
    public void UserTileIndexFromList(List<int> list)
    {
        UserTileIndex.Clear();
        UserTileIndex.AddRange(list);
    }
}

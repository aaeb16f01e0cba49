using Pommo.MasterData;
using Pommo.Packet;

namespace Pommo.Menu;

/// <summary>The area that a map shows; without a packet, the one last played.</summary>
internal class AreaMapMenuData : MenuData
{
    public AreaMapDataPacket Packet { get; private set; } = Incoming<AreaMapDataPacket>(AreaMapDataPacket.AREA_MAP_DATA_PACKET) ?? new();

    public AreaMapDataManager AreaMapDataManager => Main.Instance.AreaMapDataManager;

    public void InitializeData(AreaMapDataPacket packet) => Packet = packet;
}

internal sealed class SecretAreaMapMenuData : AreaMapMenuData;

internal sealed class RankingAreaMapMenuData : AreaMapMenuData;

using Pommo.Packet;

namespace Pommo.Menu;

/// <summary>The page that the game menu opens on; without a packet, its top.</summary>
internal sealed class GameMenuMenuData : MenuData
{
    public GameMenuDataPacket Packet { get; private set; } =
        Incoming<GameMenuDataPacket>(GameMenuDataPacket.GAME_MENU_DATA_PACKET) ?? new();

    public GameMenuSceneType MenuType => Packet.GameMenuType;

    public void InitializeData(GameMenuDataPacket packet) => Packet = packet;
}

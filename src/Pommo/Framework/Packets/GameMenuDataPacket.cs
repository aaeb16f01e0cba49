namespace Pommo.Packet;

/// <summary>The pages of the game menu.</summary>
internal enum GameMenuSceneType
{
    Top,
    Profile,
    Setting,
    Gallery,
    ContactUs,
    ItemViewer,
    TakeOver,
    License,
    CharacterViewer,
    ReturnTitle,
}

/// <summary>The page that the game menu opens on.</summary>
internal sealed class GameMenuDataPacket : IScenePacket
{
    public const string GAME_MENU_DATA_PACKET = "GAME_MENU_DATA_PACKET";

    public GameMenuSceneType GameMenuType { get; set; }
}

namespace Pommo.Scenes.Play;

/// <summary>The sorting orders of what a play's main camera draws, from back to front.</summary>
internal static class PlayOrder
{
    public const int Backdrop = -100;
    public const int Fade = -60;
    public const int Board = -50;
    public const int Cells = -40;
    public const int Holes = 0;
    public const int TileColor = 10;

    // A picture that many tiles show at once has an order of its own, so that it is drawn in one go and not in turns with another
    // picture, tile after tile. Those that still share one, as either side's colour, are never shown on one tile together.
    public const int OwnGloss = 11;
    public const int RivalGloss = 12;

    /// <summary>The white of a tile that is put or taken, over every tile's colour and gloss.</summary>
    public const int TileFlash = 13;

    /// <summary>The small picture of a hole that a colour covers.</summary>
    public const int CoveredHoles = 14;

    /// <summary>The first of the marks on a tile, which follow in the order that one tile stacks them.</summary>
    public const int TileMarks = 20;
    public const int Erase = 30;

    /// <summary>The sparks of an erase, over all its lights, so that neither is drawn in many small runs between the other.</summary>
    public const int EraseSparks = 31;
    public const int Alerts = 40;
    public const int Enemies = 50;
    public const int Effects = 60;
    public const int Socket = 80;
    public const int Slot = 81;
    public const int RestingPiece = 82;
    public const int Shutter = 83;
    public const int Sparkle = 84;
    public const int HeldPiece = 100;
}

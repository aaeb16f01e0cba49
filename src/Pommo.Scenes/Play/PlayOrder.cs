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

    /// <summary>The small picture of a hole that a colour covers.</summary>
    public const int CoveredHoles = 12;
    public const int TileMarks = 20;
    public const int Erase = 30;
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

namespace Pommo.Scenes.Play;

/// <summary>The main camera's sorting orders of what the players handle.</summary>
internal static class ControlOrder
{
    public const int Socket = 80;
    public const int Slot = 81;
    public const int RestingPiece = 82;
    public const int Shutter = 83;
    public const int Sparkle = 84;
    public const int HeldPiece = 100;
}

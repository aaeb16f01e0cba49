namespace Pommo.Scenes;

/// <summary>The game's colours by role. The art takes the same ones from its shared definitions.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B2A5B);
    public static readonly Color Paper = Color.Hex(0xFFFDF5);
    public static readonly Color Sun = Color.Hex(0xFFB627);
    public static readonly Color Good = Color.Hex(0x4CD787);
    public static readonly Color Own = Color.Hex(0x38D6F5);
    public static readonly Color Rival = Color.Hex(0xFF6B81);
    public static readonly Color Hole = Color.Hex(0x3B1F6B);
    public static readonly Color Gas = Color.Hex(0xA45BE0);
    public static readonly Color Block = Color.Hex(0x5B5470);
    public static readonly Color Gold = Color.Hex(0xFFE45E);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x63709F);

    /// <summary>Warning text on paper.</summary>
    public static readonly Color Alarm = Color.Hex(0xE03A5C);

    /// <summary>What lies over a screen behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x0E1740, 0.62f);
}

/// <summary>The colourings that buttons, banners and bars come in; each names a sprite of theirs.</summary>
internal enum Tone
{
    Primary,
    Good,
    Danger,
    Sky,
    Violet,
    Plain,
    Disabled,
}

namespace Pommo.GameData;

/// <summary>The player's options.</summary>
internal sealed class GameOptionData
{
    public SoundVolumeData SoundVolume = new();
    public TetriminoControlData TetriminoControlData = new();
    public GraphicsData GraphicsData = new();
}

/// <summary>The volumes, each from 0 to 1.</summary>
internal sealed record SoundVolumeData
{
    public float BGM = 1f;
    public float SE = 1f;
    public float VOICE = 1f;
    public bool IsMute;
}

/// <summary>How a piece follows the finger that drags it.</summary>
internal sealed record TetriminoControlData
{
    /// <summary>The slider range of <see cref="Offset"/>: X is its least value, Y its greatest.</summary>
    public static readonly Vector2 MinMaxOffset = new(0f, 3f);

    /// <summary>The slider range of <see cref="ControllerSize"/>.</summary>
    public static readonly Vector2 MinMaxControllerSize = new(0.5f, 1.5f);

    public float Scale = 1f;
    public float Offset;
    public float TileFixRate = 0.8f;
    public float Delay = 0.2f;
    public bool LeftRotate = true;
    public float ControllerSize = 1.5f;
    public float LandingTime = 1f;
    public bool UseLandingTime = true;
    public bool GridLock = true;
}

/// <summary>The effects that the player can switch off.</summary>
internal sealed record GraphicsData
{
    public bool EnableMetaball = true;
}

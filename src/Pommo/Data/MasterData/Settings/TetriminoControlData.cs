namespace Pommo.MasterData;

/// <summary>The player's options for dragging pieces.</summary>
internal sealed class TetriminoControlData
{
    /// <summary>The slider range of <see cref="Offset"/>.</summary>
    public static readonly Vector2 MinMaxOffset = new(0, 3);

    /// <summary>The slider range of <see cref="ControllerSize"/>.</summary>
    public static readonly Vector2 MinMaxControllerSize = new(0.5f, 1.5f);

    public float Scale = 1;
    public float Offset;
    public float TileFixRate = 0.8f;
    public float Delay = 0.2f;
    public bool LeftRotate = true;
    public float ControllerSize = 1.5f;
    public float LandingTime = 1;
    public bool UseLandingTime = true;
    public bool GridLock = true;
}

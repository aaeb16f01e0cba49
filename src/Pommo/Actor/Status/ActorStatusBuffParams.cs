using Pommo.Actor.Cell;
using Pommo.Common;

namespace Pommo.Actor.Status;

/// <summary>The values that tune a buff. Each kind of buff reads only its own.</summary>
internal sealed class ActorStatusBuffParams
{
    /// <summary>A fraction, not a percentage.</summary>
    public float Rate { get; set; }

    public bool RotateTetrimino { get; set; }

    public Point2D BigObjectSize { get; set; }

    public Tile.HoleLevel SpawnHoleLevel { get; set; } = Tile.HoleLevel.None;

    /// <summary>The experience that is left after a special attack.</summary>
    public int PommoPower { get; set; }

    public ActorStatus.OverrideTetriminoData? OverrideTetriminoData { get; set; }

    public ExtraData ExtraParams { get; } = new();
}

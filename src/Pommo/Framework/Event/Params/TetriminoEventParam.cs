using Pommo.Blocks;

namespace Pommo.Event;

internal enum TetriminoEventType
{
    Put,
    Cancel,
    Rotate,
    None,
    kMax,
}

/// <summary>A piece was put, sent back or turned. A turn names no piece.</summary>
internal sealed record TetriminoEventParam(TetriminoEventType Type, TetriminoBase? Tetrimino) : IEventParam
{
    public static IEventParam Create(TetriminoEventType type, TetriminoBase? tetrimino) => new TetriminoEventParam(type, tetrimino);
}

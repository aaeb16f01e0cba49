using Pommo.Common;

namespace Pommo.MasterData;

/// <summary>The pattern of a boss's shine attack.</summary>
internal sealed class ShineShapeDataParam
{
    private static readonly WorldLocal<Point2D?> _baseIndex = new();

    public int Width = 4;
    public int Height = 4;

    /// <summary>Per cell, row by row, the step at which the shine takes it.</summary>
    public int[] Order = [0];

    /// <summary>The shape's anchor cell.</summary>
    public static Point2D BaseIndex
    {
        get => _baseIndex.Value ?? Point2D.one;
        set => _baseIndex.Value = value;
    }
}

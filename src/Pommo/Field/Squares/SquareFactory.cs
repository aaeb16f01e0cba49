using Pommo.Field;

namespace Pommo.Common;

/// <summary>Makes squares by kind. Only the normal kind has a shape.</summary>
internal static class SquareFactory
{
    public enum SquareType
    {
        Normal,
        Big,
    }

    public static Square? CreateSquare(SquareType type, GameFieldDataController gameField, Point2D baseIndex) =>
        type == SquareType.Normal ? new Square(gameField, baseIndex) : null;
}

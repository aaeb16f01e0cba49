/*
 * Pairs two whole-number coordinates, compared by value, with sums and differences taken per axis.
 */
namespace Pommo.Common;

/// <summary>A point on the play grid.</summary>
internal readonly record struct Point2D(int X, int Y)
{
    public static readonly Point2D zero = new(0, 0);
    public static readonly Point2D one = new(1, 1);
    public static readonly Point2D invalid = new(-1, -1);

    public static Point2D operator +(Point2D a, Point2D b) => new(a.X + b.X, a.Y + b.Y);

    public static Point2D operator -(Point2D a, Point2D b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Only (-1, -1) counts; (-1, 0) does not.
    /// </summary>
    public bool IsInValid() => this == invalid;
}

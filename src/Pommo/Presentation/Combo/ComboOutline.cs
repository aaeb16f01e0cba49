/*
 * Turns a tile's edge type into the point where the outline meets it: a side gives the middle of
 * that side, and a corner the sum of two sides, so left and top make (-1, 1). Types that join two
 * shapes have two possible points, and the edge type of the tile before picks one:
 * UpInCornerLeftDown gives (0, 1) after DownInCornerRightUp, and otherwise (-1, -1). The first
 * tile of a trace comes with None as its previous type, so it takes the fallback point. A type
 * without a case gives the tile's middle.
 */
using Pommo.Actor.Cell;
using static Pommo.Actor.Cell.TileSquareEdgeType;

namespace Pommo.UI;

/// <summary>Where the outline of a combo group touches each of its edge tiles.</summary>
internal static class ComboOutline
{
    /// <summary>
    /// Y points up. ComboFrameUI halves these offsets and multiplies them by the tile's scale.
    /// </summary>
    private static readonly Vector2 s_top = new(0, 1);
    private static readonly Vector2 s_bottom = new(0, -1);
    private static readonly Vector2 s_left = new(-1, 0);
    private static readonly Vector2 s_right = new(1, 0);

    /// <summary>From the tile's middle, in half tiles. A tile that the outline passes twice asks where it came from.</summary>
    public static Vector2 GetNextEdgePosition(TileSquareEdgeType previous, TileSquareEdgeType current) => current switch
    {
        Up => s_top,
        Down => s_bottom,
        Left => s_left,
        Right => s_right,
        OutCornerLeftUp or InCornerLeftUp => s_left + s_top,
        OutCornerLeftDown or InCornerLeftDown => s_left + s_bottom,
        OutCornerRightUp or InCornerRightUp => s_right + s_top,
        OutCornerRightDown or InCornerRightDown => s_right + s_bottom,
        InCornerLeftUpAndRightDown => previous is Down or OutCornerRightDown or DownInCornerRightUp ? s_right + s_bottom : s_left + s_top,
        InCornerLeftDownAndRightUp => previous is Right or OutCornerRightUp or RightInCornerLeftUp ? s_right + s_top : s_left + s_bottom,
        UpInCornerLeftDown => previous == DownInCornerRightUp ? s_top : s_left + s_bottom,
        UpInCornerRightDown => previous == DownInCornerLeftUp ? s_right + s_bottom : s_top,
        DownInCornerLeftUp => previous == UpInCornerRightDown ? s_left + s_top : s_bottom,
        DownInCornerRightUp => previous == UpInCornerLeftDown ? s_bottom : s_right + s_top,
        LeftInCornerRightUp => previous == RightInCornerLeftDown ? s_right + s_top : s_left,
        LeftInCornerRightDown => previous == RightInCornerLeftUp ? s_left : s_right + s_bottom,
        RightInCornerLeftUp => previous == LeftInCornerRightDown ? s_right : s_left + s_top,
        RightInCornerLeftDown => previous == LeftInCornerRightUp ? s_left + s_bottom : s_right,
        _ => Vector2.Zero,
    };
}

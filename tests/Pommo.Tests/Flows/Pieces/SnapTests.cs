/*
 * Checks where a dragged piece is drawn near a tile and when it snaps back to its holder. The code
 * under test works in screen points, so the helpers turn offsets from the square's middle into
 * screen points and the answers back into offsets. The square is a bare scene object, but the
 * camera and the piece controller come from the started stage.
 */
using Pommo.Blocks;
using Pommo.Cameras;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.Tests.Flows.Pieces;

/// <summary>Points are measured from the middle of a square that is 100 wide.</summary>
public sealed class SnapTests : PieceTest
{
    private static readonly Vector3 Centre = new(300, 500, 0);

    private static Camera Camera => Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main);

    [Fact]
    public void A_piece_sits_on_the_middle_of_a_tile_and_eases_out_to_the_finger()
    {
        var tile = Square();
        var linear = Curve.Eased(0, 1, 1, Ease.Linear);
        (Vector2 Finger, Vector2 Piece)[] cases =
        [
            (new(19, -19), new(0, 0)),
            (new(30, 10), new(15, 0)),
            (new(-30, -36), new(-15, -29)),
            (new(48, 10), new(40, 10)),
        ];

        foreach (var (finger, piece) in cases)
        {
            var drawn = TetriminoController.ClampPositionOfSquare(tile, OnScreen(finger), lockRate: 0.4f, affectCurveRate: 0.8f, linear);
            Assert.Equal(piece, FromCentre(drawn));
        }
    }

    [Fact]
    public void A_piece_near_its_holder_snaps_back_but_a_round_holder_has_no_corners()
    {
        var (holder, mover) = (Square(), Stage.Play.Player.OwnerController.TetriminoController!);
        mover.MoveTileFixRate = 0.8f;
        (Vector2 Finger, bool InRect, bool InCircle)[] cases =
            [(new(39, 0), true, true), (new(35, 35), true, false), (new(0, 41), false, false)];

        foreach (var (finger, inRect, inCircle) in cases)
        {
            // The checks overwrite the point they are given, moving it to the middle on a hit, so
            // each gets its own copy.
            var (square, round) = (OnScreen(finger), OnScreen(finger));
            Assert.Equal((inRect, inCircle), (mover.IsInRectCheck(holder, ref square), mover.IsInCircleCheck(holder, ref round)));
            Assert.Equal((inRect ? default : finger, inCircle ? default : finger), (FromCentre(square), FromCentre(round)));
        }
    }

    private static Transform Square()
    {
        var square = new SceneObject("Square").Scaled(100).Transform;
        square.Position = Centre;
        return square;
    }

    private static Vector3 OnScreen(Vector2 point) => Camera.ToScreen(Centre + new Vector3(point, 0));

    /// <summary>
    /// Rounding to whole units hides the small errors of going through the camera twice.
    /// </summary>
    private static Vector2 FromCentre(Vector3 screenPoint) => Vector2.Round((Camera.ToWorld(screenPoint) - Centre).AsVector2());
}

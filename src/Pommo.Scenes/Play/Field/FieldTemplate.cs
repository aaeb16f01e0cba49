using Pommo.Actor.BigObjects;
using Pommo.Field;
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>The board, and the display that fills it with the stage's tiles and big objects.</summary>
internal static class FieldTemplate
{
    public const float TileSize = 71;

    /// <summary>The middle of every field, in the world.</summary>
    public static readonly Vector2 Centre = new(378, 686);

    /// <summary>The same point from the middle of a canvas.</summary>
    public static readonly Vector2 CanvasCentre = Centre - new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2;

    /// <summary>How much larger the frame is than its tiles.</summary>
    public static readonly Vector2 FrameMargin = new(32);

    private const float HalfSide = 5 * TileSize;
    private const float BoardShadow = 10;

    /// <summary>The board's rim is opaque but for its rounded corners, and its shadow below them.</summary>
    private static readonly Margins OpaqueBoard = new(11, 11, 11, 11 + BoardShadow);

    /// <param name="board">The board's picture, which hides whatever lies under the middle of it.</param>
    public static SceneObject Build(out Image board)
    {
        var bigObjects = new SceneObject("BigObjects");
        bigObjects
            .With(new BigObjectFactory { _originalBigObject = new(BigObjectTemplate.Build), _ownerObject = bigObjects }, out var factory)
            .With(new BigObjectManager { _factory = factory }, out var manager)
            .Listed();

        return Board(out var frame, out var tiles, out board).Add(bigObjects)
            .With(new GameFieldUI
            {
                _tile = new(TileTemplate.Build),
                _playFieldParent = tiles,
                _fieldFrameRect = frame,
                _addFieldFrameSize = FrameMargin,
                _bigObjectManager = manager,
                _tetriminoLockRate = 0.7f,
                _affectCurvreRate = 1,
            })
            .Listed();
    }

    /// <summary>The bare board, for a field display to go on.</summary>
    public static SceneObject Board(out UiRect frame, out SceneObject tiles, out Image board)
    {
        var picture = Ui.Image("Hud/Board").Stretch(0, 0, 0, -BoardShadow).Ref(out board)
            .Set<Image>(static image => image.OpaqueInset = OpaqueBoard);
        var rim = Ui.Box("Frame", picture).At(CanvasCentre.X, CanvasCentre.Y);
        (frame, tiles) = (rim.UiRect, new SceneObject("Tiles").At(Centre.X - HalfSide, Centre.Y + HalfSide));
        return new SceneObject("Field", SceneFrame.WorldCanvas("Board", PlayOrder.Board, rim).NoHits(), tiles);
    }

    /// <summary>One of the "Tile" sprites.</summary>
    public static SceneObject Picture(string name, int order) => Pictures.Of($"Tile/{name}", order: order);

    /// <summary>Enemies and tiles are scaled to the size of a tile; within this object a unit is a pixel again.</summary>
    public static SceneObject InPixels(params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("Art", parts).Scaled(1 / GameFieldSizeManager.Instance.TileSize.X);
}

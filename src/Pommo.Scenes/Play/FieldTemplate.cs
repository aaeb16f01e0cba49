/*
 * Builds the "Field" object out of a canvas with the board picture, a parent for the tiles and a
 * parent for the big objects. Build wires the big-object factory into its manager, and the manager
 * into the GameFieldUI that sits on the field itself. World objects are placed from Centre and
 * canvas objects from CanvasCentre, so both must keep meaning the same point.
 */
using Pommo.Actor.BigObjects;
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
    public static readonly Vector2 CanvasCentre = Centre - new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;

    /// <summary>
    /// Five tiles out from the middle, 5 * 71 = 355. The tiles' parent therefore sits at (378 -
    /// 355, 686 + 355) = (23, 1041), at a corner of the board and not in its middle.
    /// </summary>
    private const float HalfSide = 5 * TileSize;
    private const float Rim = 16;
    private const float BoardShadow = 10;

    public static SceneObject Build()
    {
        var frame = Ui.Box("Frame", Ui.Image("Hud/Board").Stretch(0, 0, 0, -BoardShadow)).At(CanvasCentre.X, CanvasCentre.Y);
        var tiles = new SceneObject("Tiles").At(Centre.X - HalfSide, Centre.Y + HalfSide);
        var bigObjects = new SceneObject("BigObjects");
        // The factory is attached first because the manager needs the instance that the out
        // variable hands back.
        bigObjects
            .With(new BigObjectFactory { _originalBigObject = new(BigObjectTemplate.Build), _ownerObject = bigObjects }, out var factory)
            .With(new BigObjectManager { _factory = factory }, out var manager)
            .Listed();

        return new SceneObject("Field", SceneFrame.WorldCanvas("Board", PlayOrder.Board, frame).NoHits(), tiles, bigObjects)
            .With(new GameFieldUI
            {
                _tile = new(TileTemplate.Build),
                _playFieldParent = tiles,
                _fieldFrameRect = frame.UiRect,
                _addFieldFrameSize = new Vector2(2 * Rim),
                _bigObjectManager = manager,
                _tetriminoLockRate = 0.7f,
                _affectCurvreRate = 1,
            })
            .Listed();
    }

    /// <summary>One of the "Tile" sprites.</summary>
    public static SceneObject Picture(string name, int order) =>
        new SceneObject(name).With(new SpriteView { Sprite = Sprite.Load($"Tile/{name}"), SortingOrder = order });
}

/*
 * Builds one side's pieces and sorts them into factories for normal, special, item and
 * form-changing pieces. Factories is the way in: it hangs the factories on one root and gives each
 * of their lines a function that builds its piece through Shape or Square. Those two set up the
 * looks of the cells, then leave it to Piece to add the drawing group, the holder's offset and
 * scale, and the motion. The side picks the cell pictures, and the slot scale goes into each
 * resting size and offset.
 */
using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Sound;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoBase;
using static Pommo.Blocks.TetriminoFactoryManager;

namespace Pommo.Scenes.Play;

/// <summary>One side's pieces and the factories that make them. Inside a piece, one unit is one cell.</summary>
/// <param name="slotScale">The scale of the side's slots, which resting pieces share.</param>
internal sealed class PieceTemplates(PlayerType side, float slotScale)
{
    /// <summary>
    /// Resting sizes in a slot at full scale: the side of one cell, and the widest that a whole
    /// square piece may be.
    /// </summary>
    private const float RestingCell = 35;
    private const float RestingSquare = 104;

    /// <summary>A holder halves what its piece asks for.</summary>
    private const float Thumbnail = 0.5f;
    /// <summary>
    /// Special levels 1 to 3 are drawn with the side's own cell, and those from 4 up with the
    /// "Super" cell.
    /// </summary>
    private const int FirstSuperLevel = 4;
    /// <summary>
    /// Also the number of special lines: the range in Factories starts at 1, so its count equals
    /// its last level.
    /// </summary>
    private const int KnockoutLevel = (int)ActorStatus.Level.Level7;

    private static readonly TetriminoType[] Shapes =
        [TetriminoType.I, TetriminoType.J, TetriminoType.L, TetriminoType.O, TetriminoType.S, TetriminoType.T, TetriminoType.Z];

    private string SideCell => side == PlayerType.I ? "Own" : "Rival";

    /// <summary>Only the player needs the warning; the rival's piece keeps its colour as it glides over the field.</summary>
    private Func<SceneObject> BlockedCell => side == PlayerType.I ? () => Picture("Piece/Blocked", 1) : () => Cell(SideCell);

    /// <summary>The object with the side's <see cref="TetriminoFactoryManager"/>. The pieces are its children.</summary>
    public SceneObject Factories()
    {
        // Serves both as the object that carries the factories and as the package each of them is
        // given, so it has to exist before any of them.
        var root = new SceneObject("Pieces");
        var items = new ItemTetriminoFactory
        {
            _package = root,
            _createLines =
            [
                ItemLine(ItemType.Square1x1, TetriminoType.Square1x1),
                ItemLine(ItemType.Square2x2, TetriminoType.Square2x2),
                ItemLine(ItemType.InstantPAttack, TetriminoType.Square3x3),
            ],
        };
        return root.With(new TetriminoFactoryManager
        {
            _fabList =
            [
                new(FabType.Normal, Factory(Shapes.Select(type => Line(() => Shape(type, new StaticImageTetrimino()))))),
                new(FabType.Special, Factory(Enumerable.Range(1, KnockoutLevel).Select(SpecialLine))),
                new(FabType.Item, root.Attach(items)),
                new(FabType.FormChange, Factory(Shapes.Select(type => Line(() => Shape(type, Shrinking()))))),
            ],
        });

        TetriminoFactory Factory(IEnumerable<TetriminoFactoryLineBase> lines) =>
            root.Attach(new TetriminoFactory { _package = root, _createLines = [.. lines] });
    }

    private static TetriminoFactoryLine Line(Func<SceneObject> piece, AttackLevelType level = AttackLevelType.Normal) =>
        new() { _tetrimino = new(piece), _attackLevel = level };

    private static FormChangeStaticImageTetrimino Shrinking() =>
        new() { _reformTetriminoType = TetriminoType.Square1x1, _formChangeEffect = new(() => Puff(Palette.Gas)) };

    private static SceneObject Picture(string path, float size, int order = 1) => Pictures.Of(path, size, order: order);

    /// <summary>An image from its three looks. They share a body, which <see cref="PieceMotion"/> moves without moving the image.</summary>
    private static SceneObject Image(SceneObject resting, SceneObject blocked, SceneObject ready) =>
        new SceneObject("Image", new SceneObject("Body", resting, blocked, ready))
            .With(new TetriminoPieceImage { _stanbyPiece = resting, _normalPiece = blocked, _putReadyPiece = ready });

    /// <summary>
    /// Both sorts of cell fill one unit and draw at order 1, so halos at 0 lie behind them and
    /// emblems at 2 in front.
    /// </summary>
    private static SceneObject Cell(string cell) => Blobs.AreOn ? Blobs.Cell(cell, 1, order: 1) : Picture($"Piece/{cell}", 1);

    /// <summary>
    /// The halo is 1.13 wide behind a cell of 1, so a rim of 0.065 shows on each side. With blobs
    /// on, no halo is added.
    /// </summary>
    private static SceneObject ReadyCell(string cell) =>
        Blobs.AreOn ? new("Ready", Cell(cell)) : new("Ready", Picture("Piece/Halo", 1.13f, order: 0), Cell(cell));

    /// <summary>A square of cells that fills one unit and hangs from the middle of its top edge, with an emblem over it.</summary>
    private static SceneObject Grid(int cells, Func<SceneObject> cell, string? emblem)
    {
        var grid = new SceneObject("Grid");
        for (var i = 0; i < cells * cells; i++)
        {
            // Cells are numbered along the rows from the top left. In a grid of 2, cell 3 is row
            // 1, column 1, and lands at x = 1.5 / 2 - 0.5 = 0.25 and y = -1.5 / 2 = -0.75.
            var (row, column) = Math.DivRem(i, cells);
            grid.Add(Placed(cell().Scaled(1f / cells), (column + 0.5f) / cells - 0.5f, -(row + 0.5f) / cells));
        }

        // The grid reaches from 0 down to -1, so -0.5 is its middle.
        return emblem is null ? grid : grid.Add(Placed(Picture(emblem, 0.5f, order: 2), 0, -0.5f));
    }

    private static SceneObject Placed(SceneObject target, float x, float y)
    {
        target.Transform.LocalPosition = new Vector3(x, y, 0);
        return target;
    }

    private static SceneObject Puff(Color color)
    {
        var sparks = new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Spark"),
            Colors = [color, Color.White],
            SortingOrder = 3,
            Duration = 0.1f,
            Burst = 8,
            Lifetime = 0.3f,
            Shape = EmitShape.Ring(0.7f),
            Speed = (2, 4),
            Size = (0.3f, 0.5f),
        };
        var puff = new SceneObject("Puff").With(sparks);
        // The puff removes itself once its emitter stops, so whoever makes one need not keep track
        // of it.
        sparks.Stopped += puff.Destroy;
        return puff;
    }

    /// <summary>A padlock that shakes over a piece that may not turn.</summary>
    private static SceneObject Refusal()
    {
        var padlock = Picture("Ui/Icon/Lock", 1.4f, order: 3);
        // The padlock turns inside a parent of its own, and the parent is what gets destroyed. The
        // event at 0.5 comes after the wobble's 0.45, so the shake is over by then.
        var refusal = new SceneObject("Refusal", padlock);
        return refusal.With(new Animator(
            new Clip().Sounding("Se/Deny").Rotate(padlock, Curve.Wobble(18, 0.45f)).Event(0.5f, refusal.Destroy)));
    }

    private TetriminoFactoryLine SpecialLine(int level)
    {
        var type = SpecialTetriminoHolderController.ConvertTetriminoLevelToTetriminoType(level);
        var cell = level < FirstSuperLevel ? SideCell : "Super";
        // The last level differs in two ways: its attack counts as a knockout, and its emblem is
        // the character instead of the star.
        return level == KnockoutLevel
            ? Line(() => Square(type, new ScalebleImageTetrimino(), cell, "Character/Pommo/Angry"), AttackLevelType.Knockout)
            : Line(() => Square(type, new ScalebleImageTetrimino(), cell, "Ui/Icon/Star"), AttackLevelType.Special);
    }

    private ItemTetriminoFactoryLine ItemLine(ItemType item, TetriminoType type)
    {
        // A stock item's slot shows the item's icon, so its piece is unseen until it is picked up.
        var isStock = item != ItemType.InstantPAttack;
        // Only the emblem and the resting look depend on the item. The number of cells comes from
        // the type, so the two arguments must be paired correctly by the caller.
        return new()
        {
            _itemType = item,
            _isNormalTetrimino = true,
            _tetrimino = new(() => Square(
                type,
                new ItemTetrimino { _putItemAudioClip = SoundManager.SoundRequestItem.Se("Se/PutItem") },
                SideCell,
                isStock ? null : "Ui/Icon/Star",
                isSeenResting: !isStock)),
        };
    }

    private SceneObject Shape(TetriminoType type, StaticImageTetrimino piece)
    {
        piece._originalPieceImage = new(() => Image(Cell(SideCell), BlockedCell(), ReadyCell(SideCell)));
        // The pivot's dot shows only in the ready look. The other two are empty objects because an
        // image takes three looks.
        piece._originalCenterPivotPieceImage =
            new(() => Image(new SceneObject("None"), new SceneObject("None"), Picture("Piece/Pivot", 0.3f, 2)));
        piece._disableTetriminoRotateEffect = new(Refusal);
        // A shape's middle moves as it turns, so it needs an offset for each facing, where a
        // square gets by with one.
        return Piece(type, piece, RestingCell, new TetriminoHolderOffseter { _rotateOffsetArray = [.. CentringOffsets(type)] });
    }

    private SceneObject Square(TetriminoType type, ScalebleImageTetrimino piece, string cell, string? emblem, bool isSeenResting = true)
    {
        // Counts from the enum, so the square types must follow one another there in order of
        // size: Square1x1 gives 1 and the next gives 2.
        var cells = type - TetriminoType.Square1x1 + 1;
        // Small squares keep the usual cell and larger ones shrink to fit: 1 or 2 cells across
        // give 35, 3 give about 34.7 and 4 give 26.
        var size = Math.Min(RestingCell, RestingSquare / cells);
        piece._originalPieceImage = new(() => Image(
            isSeenResting ? Grid(cells, () => Cell(cell), emblem) : new SceneObject("None"),
            Grid(cells, BlockedCell, null),
            Grid(cells, () => ReadyCell(cell), emblem)));
        piece._lockEffectObject = new(() => Puff(Palette.Gold));
        // Shifts the piece down by half of all its cells but one. At full scale, 2 cells give -0.5
        // * 35 = -17.5, and a single cell stays where it is.
        return Piece(type, piece, size, new HolderOffseter { _offset = new Vector3(0, -(cells - 1) / 2f * size * slotScale, 0) });
    }

    private SceneObject Piece(TetriminoType type, TetriminoBase piece, float restingCell, HolderOffseter offset)
    {
        piece._tetriminoType = type;
        // PieceMotion remembers this order when it is created and goes back to it whenever the
        // piece is renewed.
        var group = new DrawGroup { SortingOrder = PlayOrder.RestingPiece };
        // Doubled in advance because the holder halves it: a cell of 35 at full scale asks for 70
        // and rests at 35.
        var scale = new HolderScaller { _scale = new Vector2(restingCell * slotScale / Thumbnail) };
        // The motion is handed the very piece and group attached here, since it reads the state of
        // the one and sets the order of the other.
        return new SceneObject($"Piece{type}").With(piece, group, offset, scale, new PieceMotion(piece, group));
    }

    /// <summary>For each way that a shape can face, the shift that puts the middle of its cells on its holder's.</summary>
    private IEnumerable<TetriminoHolderOffseter.RotateOffset> CentringOffsets(TetriminoType type)
    {
        var shape = CreatePieceData(type);
        // The offsets come out in enum order from Up to Right. One left turn at the end of each
        // pass brings the shape to the next facing.
        for (var facing = DirectionType.Up; facing <= DirectionType.Right; facing++)
        {
            // Y is negated because the piece data counts it the opposite way to the scene. The
            // list is read twice below, for the lowest and the highest corner.
            var cells = shape.Pieces.Select(cell => new Vector3(cell.X, -cell.Y, 0)).ToList();
            // Halves the sum of the two extreme corners and negates it, which takes the middle of
            // the bounds and not the average cell. Cells from x = -1 to 2 sum to 1, giving -0.5 *
            // 35 = -17.5 at full scale.
            yield return new((cells.Aggregate(Vector3.Min) + cells.Aggregate(Vector3.Max)) / -2 * RestingCell * slotScale);
            shape.RotatePieces(leftRotate: true);
        }
    }
}

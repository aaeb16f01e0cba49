/*
 * Builds a small field from a text picture, without a stage, and wires the controller, the
 * player's groups, big objects and gimmick alerts to it in one test world. The constructor sets up
 * the size manager and the random source, makes the tiles, draws the picture on them and only then
 * creates what reads the field. Redraw changes tile flags and nothing else, so a test that redraws
 * must update the groups itself. Run advances the field, the big objects, the alerts and the world
 * by whole frames, but not the groups. Picture and Draw turn the field back into text for
 * comparison.
 */
using Pommo.Actor;
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Effect.Gimmick;
using Pommo.Engine.Animation;
using Pommo.Event;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Tiles;
using Pommo.Utilities;
using static Pommo.Actor.BigObjects.BigObjectAnimationController;

namespace Pommo.Tests.Field;

/// <summary>
/// A field of scene tiles drawn as text, with a stand-in for its play. Rows are separated by white space. In them
/// <c>P</c> and <c>E</c> are the two colours, <c>p</c> the player's previewed square, <c>1 2 3</c> hole, gas and block,
/// <c>a b c</c> those under the player's colour, <c>H G B</c> big objects and <c>#</c> a cell off the board.
/// </summary>
internal sealed class TestField : IFieldPlay, IDisposable
{
    /// <summary>
    /// Both the spacing of the tiles and their scale, so that neighbours meet without gaps.
    /// </summary>
    public const float TileSize = 71;

    // Drawing takes the first symbol that fits.
    private static readonly (char Symbol, TileStateFlag State)[] Legend =
    [
        ('a', TileStateFlag.Player | TileStateFlag.HoleLevel1),
        ('b', TileStateFlag.Player | TileStateFlag.HoleLevel2),
        ('c', TileStateFlag.Player | TileStateFlag.HoleLevel3),
        ('P', TileStateFlag.Player),
        ('E', TileStateFlag.Enemy),
        ('p', TileStateFlag.PlayerReadyInSquare),
        ('1', TileStateFlag.HoleLevel1),
        ('2', TileStateFlag.HoleLevel2),
        ('3', TileStateFlag.HoleLevel3),
        ('B', TileStateFlag.BigHoleLevel3),
        ('G', TileStateFlag.BigHoleLevel2),
        ('H', TileStateFlag.BigHoleLevel1),
        ('#', TileStateFlag.Empty),
        ('.', TileStateFlag.None),
    ];

    /// <summary>
    /// GetUser uses the number of the player type as an index, so the order here must match that of
    /// the enum.
    /// </summary>
    private readonly ActorPlayer[] _users = [new(PlayerType.I), new(PlayerType.Other)];

    public TestField(string picture)
    {
        // The size manager and the random source are reached through static instances, so they are
        // set up before anything that may ask for them. The fixed seed makes runs repeatable.
        Game.Spawn(new GameFieldSizeManager());
        RandomProvider.SetInstance(new RandomProvider());
        RandomProvider.Instance.CreateLocalRandom(typeof(MersenneTwisterRandom), 1);

        // The first row sets the width for the whole field; the other rows must be as long.
        var rows = Rows(picture);
        var data = new GameFieldData();
        Controller = new GameFieldDataController(data) { Play = this };
        var (width, height) = (rows[0].Length, rows.Length);
        data.SetFieldInfo(width, height, [.. Enumerable.Range(0, width * height).Select(i => NewTile(i, width))]);
        Redraw(picture);
        // An update of zero seconds lets the controller take in the freshly drawn tiles without
        // moving time on, before the groups are built over them.
        Controller.Update(0);
        Groups = new TileGroupDataManager(Controller, new Point2D(width, height), PlayerType.I);

        var root = Game.World.Scenes.Root;
        var factory = Game.Spawn(new BigObjectFactory { _originalBigObject = new(NewBigObject), _ownerObject = root });
        BigObjectManager = Game.Spawn(new BigObjectManager { _factory = factory });
        BigObjectManager.Initialize(Controller);
        GimmickEffectManager = Game.Spawn(new GimmickEffectManager
        {
            _spawnAlertInfoList = [new(1, 1), new(2, 2)],
            _growAlertInfoLest = [new(1, 1), new(2, 2)],
            _sourceEffect = new(NewAlert),
            _ownerObject = root,
        });
        GimmickEffectManager.Initialize(Controller);
    }

    public TestWorld Game { get; } = new();
    public GameFieldDataController Controller { get; }

    /// <summary>The player's groups.</summary>
    public TileGroupDataManager Groups { get; }

    public BigObjectManager BigObjectManager { get; }
    public GimmickEffectManager GimmickEffectManager { get; }
    public List<TileEventType> TileEvents { get; } = [];
    public ActorPlayer Player => _users[0];
    public StageDatas.GameType GameType => StageDatas.GameType.Solo;

    /// <summary>The field as it is now, its rows separated by blanks.</summary>
    public string Picture => Draw(i => Array.Find(Legend, entry => this[i].HasState(entry.State, fullCheck: true)).Symbol);

    /// <summary>
    /// Takes the index counted row by row from the top left: on a field four wide, 5 is the second
    /// tile of the second row.
    /// </summary>
    public Tile this[int index] => Controller.GetSceneTile(index);

    public ActorPlayer GetUser(PlayerType type) => _users[(int)type];

    /// <summary>
    /// Keeps only the type of the event, in order of arrival. The cast means that a parameter of
    /// another kind throws.
    /// </summary>
    public void ExecGameEvent(PlayerType userType, EventType type, IEventParam param) => TileEvents.Add(((TileEventParam)param).Type);

    /// <summary>
    /// A plain product that a test can work out by hand: six tiles at a forecast combo of 4 score
    /// 24.
    /// </summary>
    public long CalculatForecastScore(TileGroupData group) => group.TileList.Count * group.ForecastComboCount;

    /// <summary>
    /// Calls the function once per tile in index order and cuts the result into rows, so it serves
    /// both to read the field and to make up new pictures.
    /// </summary>
    public string Draw(Func<int, char> symbol) =>
        string.Join(' ', Enumerable.Range(0, Controller.TileCount).Select(symbol).Chunk(Controller.Width).Select(row => new string(row)));

    public int[] NewBuffer() => new int[Controller.TileCount];

    /// <summary>Changes the field to another picture. A tile that stays the player's keeps its combo mark.</summary>
    public void Redraw(string picture)
    {
        // The picture is laid over the tiles by index, so it should have the same shape as the
        // field. More cells than tiles would run past the end, and fewer would leave the last
        // tiles as they were.
        foreach (var (index, symbol) in string.Concat(Rows(picture)).Index())
        {
            // Single throws on a symbol that the legend lacks, so a mistyped picture fails here
            // and not in a later check.
            var state = Legend.Single(entry => entry.Symbol == symbol).State;
            // Old flags go before new ones are set. For a cell in the player's colour the mask
            // clears everything but InSquare; for any other cell it is the tile's own state, so
            // nothing is left.
            this[index].ResetStateFlag(state.HasAny(TileStateFlag.Player) ? ~TileStateFlag.InSquare : this[index].State);
            this[index].SetStateFlag(state | TileStateFlag.BackGound);
        }
    }

    /// <summary>Has every tile step in every frame, as though none could be passed over, to hold the field to.</summary>
    public bool StepsEveryTile { get; init; }

    /// <summary>Runs frames of the field and what stands on it.</summary>
    public void Run(float seconds)
    {
        // Rounded, because dividing by the frame time can land just below a whole number and would
        // otherwise lose a frame or gain one.
        for (var i = 0; i < MathF.Round(seconds / TestWorld.FrameTime); i++)
        {
            // Waking comes before the update, so that no tile is idle when the controller steps.
            // Without StepsEveryTile the condition fails at once and the loop does nothing.
            for (var tile = 0; StepsEveryTile && tile < Controller.TileCount; tile++)
            {
                this[tile].Wake();
            }

            Controller.Update(TestWorld.FrameTime);
            BigObjectManager.Update();
            GimmickEffectManager.DeltaTimeUpdate(TestWorld.FrameTime);
            Game.Step();
        }
    }

    public void Dispose() => Game.Dispose();

    private static string[] Rows(string picture) => picture.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Has just enough of an animation for the object to live and die: damage leads from Alive to a
    /// death clip of half a second. The spawn and grow triggers are ignored, since this graph has
    /// no states for them.
    /// </summary>
    private static SceneObject NewBigObject()
    {
        var graph = new AnimationGraph()
            .State("Alive").On(ANIMATION_TRIGGER_DAMAGE, ANIMATION_STATE_DEATH)
            .State(ANIMATION_STATE_DEATH, new Clip(0.5f))
            .Ignore(ANIMATION_TRIGGER_SPAWN_HOLE, ANIMATION_TRIGGER_SPAWN_GAS, ANIMATION_TRIGGER_SPAWN_BLOCK, ANIMATION_TRIGGER_GROW);
        return new SceneObject("BigObject")
            .With(new Animator(graph), out var animator)
            .With(new BigObjectAnimationController { _animator = animator }, out var animation)
            .With(new BigObject { _animationController = animation })
            .Inactive();
    }

    private static SceneObject NewAlert() => new SceneObject("Alert")
        .With(new Animator(new AnimationGraph().State(GimmickEffect.READY_STATE).State(GimmickEffect.FINISH_STATE)), out var animator)
        .With(new GimmickEffect { _readyGrowHoleAnimation = animator, _readySpawnHoleAnimation = animator })
        .Inactive();

    private Tile NewTile(int index, int width)
    {
        var tile = Game.Spawn(new Tile { Index = new Point2D(index % width, index / width), Index1D = index });
        // Rows count downwards while the world's y axis points up, hence the minus: column 1 of
        // row 1 stands at (71, -71).
        tile.Transform.LocalPosition = new Vector3(tile.Index.X, -tile.Index.Y, 0) * TileSize;
        tile.SceneObject.Scaled(TileSize);
        return tile;
    }
}

using Pommo.GameData;
using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Blocks;

/// <summary>Makes one player's pieces from a list of lines, by index, by kind, or dealt from a bag.</summary>
internal class TetriminoFactory : Component
{
    internal required TetriminoFactoryLineBase[] _createLines;

    /// <summary>The parent of new pieces; without one they go to the scene's root.</summary>
    internal SceneObject? _package;

    /// <summary>Every piece gets a half turn.</summary>
    internal bool _inverse;

    // Used pieces wait here, switched off, by line, until it deals one again: a put then makes no new objects.
    private readonly Dictionary<int, Stack<TetriminoBase>> _spares = [];

    public bool IsInverse => _inverse;

    public SceneObject? Package => _package;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    public TetriminoIndexCreator TetriminoIndexCreator => field ??= CreateTetriminoIndexCreator();

    /// <summary>Each player's pieces have a stream of their own, so nothing else that is drawn changes their order.</summary>
    private RandomLocalProvider Randoms =>
        CurrentPlay.Data!.GetUserRandomProvider(UserType, BaseGameData.RandomType.Tetrimino);

    /// <summary>Puts a used piece away. One that its factory can deal again waits for that, switched off; any other is destroyed.</summary>
    public static void DestoryTetrimino(TetriminoBase tetrimino)
    {
        if (tetrimino.ParentFactory is { } factory && factory.Keeps(tetrimino))
        {
            factory.PutAway(tetrimino);
        }
        else
        {
            tetrimino.SceneObject.Destroy();
        }
    }

    /// <summary>Shuffles the first cycle, unless there is one.</summary>
    public void InitializeIndexCreator()
    {
        if (!TetriminoIndexCreator.IsCreated)
        {
            TetriminoIndexCreator.CreateRandomIndex(Randoms, _createLines.Length);
        }
    }

    /// <summary>The piece of a line; null if there is no such line.</summary>
    public TetriminoBase? CreateTetrimino(int num)
    {
        if (num < 0 || num >= _createLines.Length)
        {
            return null;
        }

        var line = _createLines[num];
        var piece = TakeSpare(num) ?? line._tetrimino.Spawn(_package);
        piece.LineIndex = num;
        piece.CreatePieceData(_inverse);
        piece.SceneObject.SetActive(true);
        piece.Initialize(this);
        piece.UserType = UserType;
        line.Finalize(piece);
        return piece;
    }

    public TetriminoBase? CreateTetriminoFromType(PieceData.TetriminoType type) =>
        CreateTetrimino(Array.FindIndex(_createLines, line => line.TetriminoType == type));

    public TetriminoBase? CreateRandomTetrimino() => CreateTetrimino(Deal());

    /// <summary>Uses up a deal, as making the piece would.</summary>
    public PieceData.TetriminoType GetRandomTetriminoType() =>
        _createLines.ElementAtOrDefault(Deal())?.TetriminoType ?? PieceData.TetriminoType.None;

    protected virtual TetriminoIndexCreator CreateTetriminoIndexCreator() => new();

    private bool Keeps(TetriminoBase piece) =>
        piece is { IsReusable: true, SceneObject: { IsDestroyed: false } tree } && tree.Parent == (_package ?? tree.World?.Scenes.Root)
        && piece.LineIndex >= 0 && piece.LineIndex < _createLines.Length;

    private void PutAway(TetriminoBase piece)
    {
        if (!_spares.TryGetValue(piece.LineIndex, out var spares))
        {
            _spares[piece.LineIndex] = spares = new Stack<TetriminoBase>();
        }

        if (!spares.Contains(piece))
        {
            piece.PutAway();
            spares.Push(piece);
        }
    }

    // Renewed only now, so that it steps after everything made meanwhile, and last among its siblings, where a new one would go.
    private TetriminoBase? TakeSpare(int line)
    {
        if (!_spares.TryGetValue(line, out var spares) || !spares.TryPop(out var piece))
        {
            return null;
        }

        piece.Renew();
        piece.SceneObject.SiblingIndex = int.MaxValue;
        piece.SceneObject.SetActive(true);
        return piece;
    }

    private int Deal() => _createLines.Length == 0 ? -1 : TetriminoIndexCreator.GetCurrentTetriminoIndex(Randoms, moveNextIndex: true);
}

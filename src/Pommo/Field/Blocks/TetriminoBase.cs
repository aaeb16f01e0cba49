using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.UI;

namespace Pommo.Blocks;

/// <summary>A piece on screen: its shape, what putting it does, and the images of its cells. One local unit is one cell.</summary>
internal class TetriminoBase : Component, IHitFilter
{
    internal PieceData.TetriminoType _tetriminoType = PieceData.TetriminoType.Z;
    internal Template<TetriminoPieceImage>? _originalPieceImage;
    internal Template<TetriminoPieceImage>? _originalCenterPivotPieceImage;

    /// <summary>Shown when the piece is taken from its holder.</summary>
    internal Template? _lockEffectObject;

    /// <summary>Shown when a turn is refused.</summary>
    internal Template? _disableTetriminoRotateEffect;

    private TetriminoPieceImage? _centerPivotPieceImage;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _madePlacement;

    /// <summary>What a put may overrule. Every level but <see cref="Normal"/> lifts the placement rules.</summary>
    public enum AttackLevelType
    {
        None = -1,
        Normal,
        Strong,
        Special,
        Knockout,
    }

    public enum TetriminoState
    {
        None = -1,

        /// <summary>Resting in a holder.</summary>
        Standby,

        /// <summary>In hand, where it can't be put.</summary>
        Normal,

        /// <summary>In hand, where it can be put.</summary>
        PutReady,
    }

    public PieceData.TetriminoType TetriminoType => _tetriminoType;

    public PieceData PieceData { get => field ??= PieceData.CreatePieceData(_tetriminoType); protected set; }

    public Point2D[] Pieces => PieceData.Pieces;

    public PieceData.RotatePattern RotatePattern => PieceData.Rotate;

    public PieceData.DirectionType CurrentDirection => PieceData.CurrentDirection;

    public int RotateCount { get; private set; }

    /// <summary>The shape was given a half turn when it was made.</summary>
    public bool IsInverse { get; private set; }

    /// <summary>The cells' bounding box as the piece was made; turns don't change it.</summary>
    public Point2D Size { get; private set; }

    public TetriminoState State { get; private set; }

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    public TetriminoFactory? ParentFactory { get; private set; }

    public List<TetriminoPieceImage> PieceImageList { get; } = [];

    public Template? DisableTetriminoRotateEffect => _disableTetriminoRotateEffect;

    public AttackLevelType AttackLevel { get; set; }

    public ActorStatus.Level SpecialAttackLevel { get; set; }

    public bool IsSpecialAttack { get; set; }

    /// <summary>The tiles that it covers are erased whether or not they make a square.</summary>
    public bool IsForceErase { get; set; }

    public bool EnableCancel { get; set; } = true;

    public List<StatusBuffParam> StatusBuffList { get; } = [];

    /// <summary>The line of its factory that made it.</summary>
    public int LineIndex { get; set; } = -1;

    /// <summary>A used piece of this kind can be dealt again: its images fit every piece of its line.</summary>
    public virtual bool IsReusable => false;

    /// <summary>
    /// Tells the piece's other components that it is about to be dealt again, so that they go back to how they were made.
    /// </summary>
    public event Action? Renewing;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;

    public void CreatePieceData(bool inverse)
    {
        PieceData = PieceData.CreatePieceData(_tetriminoType);
        if (inverse)
        {
            PieceData.InversePiece();
            IsInverse = !IsInverse;
        }
    }

    /// <summary>A piece that is dealt again keeps the images that it has.</summary>
    public void Initialize(TetriminoFactory? factory)
    {
        ParentFactory = factory;
        Size = new Point2D(
            Pieces.Max(cell => cell.X) - Pieces.Min(cell => cell.X) + 1, Pieces.Max(cell => cell.Y) - Pieces.Min(cell => cell.Y) + 1);
        if (PieceImageList.Count == 0)
        {
            CreatePiecesImages();
        }

        SetState(TetriminoState.Standby, true);
    }

    /// <summary>Switches a used piece off, to be dealt again. The effects shown over it go at once, as they would with the piece.</summary>
    public void PutAway()
    {
        foreach (var child in SceneObject.Children)
        {
            if (child.Get<TetriminoPieceImage>() is null)
            {
                child.Destroy();
            }
        }

        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Puts a piece that was put away back as its template made it, to be dealt again as though it were new: its values, placement and
    /// images, what its other components keep, and its place among the steps.
    /// </summary>
    public void Renew()
    {
        (RotateCount, IsInverse, Size, State, UserType, ParentFactory) =
            (0, false, default, TetriminoState.Standby, PlayerType.Unknown, null);
        (AttackLevel, SpecialAttackLevel, IsSpecialAttack, IsForceErase, EnableCancel) = (default, default, false, false, true);
        StatusBuffList.Clear();
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = _madePlacement;
        PieceImageList.ForEach(static image => image.Renew());
        _centerPivotPieceImage?.Renew();
        Renewing?.Invoke();
        SceneObject.Renew();
    }

    /// <param name="setPiecesState">False leaves each cell image its own state.</param>
    public void SetState(TetriminoState state, bool setPiecesState)
    {
        State = state;
        _centerPivotPieceImage?.SetState(state);
        if (setPiecesState)
        {
            foreach (var image in PieceImageList)
            {
                image.SetState(state);
            }
        }

        PlaceImages();
    }

    /// <summary>A quarter turn, unless the owner's status forbids turning.</summary>
    public void Rotate(bool leftRotate)
    {
        if (CurrentPlay.Scene?.GetUser(UserType) is { Status.EnableRotateTetrimino: false })
        {
            ShowEffect(_disableTetriminoRotateEffect);
            return;
        }

        RotateCount++;
        PieceData.RotatePieces(leftRotate);
        PlaceImages();
    }

    /// <summary>The piece is taken from its holder.</summary>
    public virtual void Lock() => ShowEffect(_lockEffectObject);

    /// <summary>The piece is let go, to be put or sent back.</summary>
    public virtual void UnLock()
    {
    }

    public void DestoryPiecesImage()
    {
        PieceImageList.ForEach(image => image.SceneObject.Destroy());
        PieceImageList.Clear();
        _centerPivotPieceImage?.SceneObject.Destroy();
        _centerPivotPieceImage = null;
    }

    public void AddStatusBuff(ActorStatusBuff actorStatusBuff) => StatusBuffList.Add(new StatusBuffParam(actorStatusBuff));

    /// <summary>Another piece from the same factory, lying as this one does.</summary>
    public TetriminoBase? Clone()
    {
        var copy = ParentFactory?.CreateTetriminoFromType(_tetriminoType);
        copy?.PieceData = PieceData.Clone();
        copy?.PlaceImages();
        return copy;
    }

    public void ShowLog() => Logger.Write(string.Join(", ", Pieces.Select(cell => $"(x:{cell.X} y:{cell.Y})")));

    protected override void OnCreate() => _madePlacement = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected virtual void CreatePiecesImages()
    {
    }

    /// <summary>Runs at once on every change of shape or state, since the put test reads the images' places in the same frame.</summary>
    protected virtual void PlaceImages()
    {
    }

    protected void AddPieceImage()
    {
        if (_originalPieceImage is not null)
        {
            PieceImageList.Add(_originalPieceImage.Spawn(SceneObject));
        }
    }

    protected void AddCenterPivotImage() => _centerPivotPieceImage = _originalCenterPivotPieceImage?.Spawn(SceneObject);

    protected void ShowEffect(Template? effect) => effect?.Spawn(SceneObject).SetActive(true);

    public sealed record StatusBuffParam(ActorStatusBuff ActorStatusBuff);
}

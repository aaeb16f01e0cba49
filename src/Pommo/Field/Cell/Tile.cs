using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Engine.Physics;
using Pommo.Field;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor.Cell;

/// <summary>A cell of the field on screen: its state, the buffs on it, and the three animated layers that show it.</summary>
internal sealed partial class Tile : ActorBehaviourCharacter, ITile
{
    internal HitArea? _collider2D;

    private readonly ExtraData _extraData = new();
    private readonly TileSquareEdgeType[] _squareEdgeTypeArray = new TileSquareEdgeType[2];
    private TileStateFlag _stateFlag;
    private int _slot;

    public Point2D Index { get; set; }
    public int Index1D { get; set => Write(ref field, value); }

    public TileStateFlag State => _stateFlag;
    public bool IsModify { get; private set; }
    public bool IsBigObjectCore { get; set; }

    public AttackLevelType AttackLevel { get; private set; } = AttackLevelType.None;
    public ActorStatus.Level ActorAttackLevel { get; private set => Write(ref field, value); }

    public AttackLevelType ForecastAttackLevel { get; private set; } = AttackLevelType.None;
    public ActorStatus.Level ForecastActorAttackLevel { get; private set => Write(ref field, value); }

    /// <summary>The ID of the gimmick that last changed the state.</summary>
    public string StateChangerID { get; set; } = "";

    public HitArea? Collider2D => _collider2D;

    /// <summary>Told of each change of <see cref="State"/>, as it is made.</summary>
    public Action? StateChanged { get; set; }

    /// <summary>The field that holds the tile, which sets this when it is given its tiles.</summary>
    public GameFieldData? FieldData { get; private set; }

    public GameFieldDataController? Field => FieldData?.Controller;

    /// <summary>
    /// Whether the next <see cref="Upate"/> could change anything, once this one has run: only buffs leave it work to do. Whatever else
    /// it undoes or follows (the one-frame marks, the levels, the modified mark, the protection bits, which nothing but buffs moves
    /// from their stored values) is written through this tile, which wakes it for the field.
    /// </summary>
    internal bool HasStepWork => StatusController.HasWork;

    /// <summary>The step of one frame, run by the field.</summary>
    public void Upate(float deltaTime)
    {
        EnableStateFlag(TileStateFlag.InverseProtection, StatusController.Status.InverseProtection);
        EnableStateFlag(TileStateFlag.HightProtection, StatusController.Status.HightProtection);
        StatusController.Update(deltaTime);

        this.ResetStateFlag(TileStateMask.ONE_FRAME);
        if (!this.HasState(TileStateMask.OWNED))
        {
            ResetAttackLevel();
        }

        ResetForecastAttackLevel();
        ClearModify();
    }

    public void EnableStateFlag(TileStateFlag check, bool enable)
    {
        SetState(enable ? _stateFlag | check : _stateFlag & ~check);
        IsModify = true;
        Wake();
    }

    /// <summary>Puts the tile among those that the field steps, as something has given it work.</summary>
    public void Wake() => FieldData?.Wake(_slot);

    /// <summary>Joins the field on screen, at the place that it keeps for this tile.</summary>
    public void JoinField(GameFieldData field, int slot) => (FieldData, _slot) = (field, slot);

    private void SetState(TileStateFlag state)
    {
        if (state != _stateFlag)
        {
            _stateFlag = state;
            FieldData?.Follow(_slot, state);
            StateChanged?.Invoke();
        }
    }

    public void SetBackGroundState(bool enable) => EnableStateFlag(TileStateFlag.BackGound, enable);

    public void SetVisibleTileState(bool enable) => EnableStateFlag(TileStateFlag.VisibleTile, enable);

    public void ClearModify() => IsModify = false;

    public TileSquareEdgeType GetSquareEdgeType(PlayerType playerType) => _squareEdgeTypeArray[(int)playerType];

    public void SetSquareEdgeType(PlayerType playerType, TileSquareEdgeType type) => _squareEdgeTypeArray[(int)playerType] = type;

    /// <summary>A tile outside the scene, with no layers to show.</summary>
    public ITile CreateClone()
    {
        var clone = new SceneObject(nameof(Tile)).Attach(new Tile());
        clone.Copy(this);
        return clone;
    }

    public void Copy(ITile srcTile)
    {
        SetState(srcTile.State);
        (Index, Index1D) = (srcTile.Index, srcTile.Index1D);
        IsModify = true;
        Wake();
    }

    public bool HasBuff(BuffType buffType) => StatusController.HasBuff(buffType);

    public void RemoveBuffs(BuffType buffType) => RemoveBuff(buffType);

    public void ClearBuffs() => StatusController.ClearBuffs();

    public void EraseInverseProtection() => RemoveBuff(BuffType.InverseProtection);

    public bool HasExtraData(string key) => _extraData.HasExtraData(key);

    public bool GetExtraData(out object? obj, string key) => _extraData.GetExtraData(out obj, key);

    public void SetExtraData(string key, object? obj) => _extraData.SetExtraData(key, obj);

    public bool DeleteExtraData(string key) => _extraData.DeleteExtraData(key);

    public void SetAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel)
    {
        if (attackLevel > AttackLevel)
        {
            AttackLevel = attackLevel;
        }

        ActorAttackLevel = actorLevel;
        Wake();
    }

    public void ResetAttackLevel() => (AttackLevel, ActorAttackLevel) = (AttackLevelType.None, ActorStatus.Level.Level0);

    public void SetForecastAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel)
    {
        if (attackLevel > AttackLevel)
        {
            ForecastAttackLevel = attackLevel;
        }

        ForecastActorAttackLevel = actorLevel;
        Wake();
    }

    public void ResetForecastAttackLevel() =>
        (ForecastAttackLevel, ForecastActorAttackLevel) = (AttackLevelType.None, ActorStatus.Level.Level0);

    public bool HitTest(Vector3 position, Vector2 hitRange)
    {
        var distance = Vector3.Abs(position - Transform.Position);
        return distance.X <= hitRange.X && distance.Y <= hitRange.Y;
    }

    /// <summary>Centres an object, at its own depth, on the area that extends right and down from this tile.</summary>
    public void CenterOverArea(Transform target, Point2D size)
    {
        var (position, tileSize) = (Transform.Position, Transform.WorldScale);
        target.Position = target.Position with
        {
            X = position.X + (tileSize.X * 0.5f * (size.X - 1)),
            Y = position.Y - (tileSize.Y * 0.5f * (size.Y - 1)),
        };
    }

    protected override ActorStatusController CreateStatusController() => new TileStatucController(this);

    protected override void OnStart()
    {
        // Built here, while the stage loads, rather than by the play's first frame, which would build a field's worth at once.
        _ = StatusController;
        ChooseOnPieceAnimations();
    }

    /// <summary>Sets what the field's readers take from the tile, and tells the field when it changes.</summary>
    // One for each type, not a generic one through the default comparer: compiled ahead, that boxes both sides of an enum, and a play
    // sets these on every tile in every frame.
    private void Write(ref int store, int value)
    {
        if (store != value)
        {
            store = value;
            FieldData?.NoteWrite();
        }
    }

    private void Write(ref ActorStatus.Level store, ActorStatus.Level value)
    {
        if (store != value)
        {
            store = value;
            FieldData?.NoteWrite();
        }
    }

    private void ChangeState(TileStateFlag clear, TileStateFlag set)
    {
        this.ResetStateFlag(clear);
        this.SetStateFlag(set);
    }
}

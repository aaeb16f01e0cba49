using Pommo.Actor.Status;
using Pommo.UI;
using static Pommo.Actor.Status.ActorStatus;
using static Pommo.Actor.Status.ActorStatus.OverrideTetriminoData;
using static Pommo.Blocks.TetriminoBase;
using static Pommo.Blocks.TetriminoFactoryManager;

namespace Pommo.Blocks;

/// <summary>The slot of a normal piece. Its next piece comes from an item's override, else from its queue, else from the bag.</summary>
internal class TetriminoHolderController : HolderController
{
    internal required TetriminoFactoryManager _tetriminoFactoryManager;

    private readonly List<SceneObject> _buffEffect = [];

    /// <summary>The slot's piece, whether it rests there or is in the player's hand.</summary>
    public TetriminoBase? Tetrimino => TakenTetrimino ?? HeldTetrimino;

    public TetriminoHolder? TetriminoHolder => _holder as TetriminoHolder;

    public TetriminoFactory? DefaultTetriminoFactory => field ??= _tetriminoFactoryManager.GetTetriminoFactory(DefaultFabType);

    /// <summary>Kinds to make before the bag deals again.</summary>
    public Queue<PieceData.TetriminoType> CreateTetriminoTypeQueue { get; } = new();

    /// <summary>The slot's own buffs.</summary>
    public StatusController StatusController { get; } = new();

    public ActorStatus Status => StatusController.Status;

    /// <summary>Describes the next piece, once.</summary>
    public OverrideTetriminoData? TempolaryOverrideTetriminoData { get; set; }

    /// <summary>The piece was made from an override.</summary>
    public bool IsOverrideTetrimino { get; set; }

    protected virtual FabType DefaultFabType => FabType.Normal;

    /// <summary>The piece that is out of the slot while it is locked.</summary>
    protected TetriminoBase? TakenTetrimino { get => field.IsAlive() ? field : null; set; }

    /// <summary>The piece that rests in the slot.</summary>
    protected TetriminoBase? HeldTetrimino { get => TetriminoHolder?.Tetrimino; set => TetriminoHolder?.Tetrimino = value; }

    public override void UpdateFromManager()
    {
        if (IsLock)
        {
            return;
        }

        if (GetOverrideTetriminoData(CreateTimmingType.Up) is { } data)
        {
            if (!IsOverrideTetrimino)
            {
                SetTetrimino(data);
            }
        }
        else if (HeldTetrimino is null && _shutter.IsOpen)
        {
            HeldTetrimino = CreateTetrimino();
        }
    }

    public TetriminoBase? CreateTetrimino() =>
        CreateTetriminoTypeQueue.TryDequeue(out var type) ? CreateTetrimino(type) : DefaultTetriminoFactory?.CreateRandomTetrimino();

    public TetriminoBase? CreateTetrimino(PieceData.TetriminoType type) => DefaultTetriminoFactory?.CreateTetriminoFromType(type);

    public TetriminoBase? CreateTetrimino(OverrideTetriminoData data)
    {
        var piece = _tetriminoFactoryManager.GetTetriminoFactory(data.FabType) switch
        {
            ItemTetriminoFactory items => items.CreateTetriminoFromItemType(data.ItemType),
            { } factory when data.TetriminoType == PieceData.TetriminoType.None => factory.CreateRandomTetrimino(),
            var factory => factory?.CreateTetriminoFromType(data.TetriminoType),
        };
        if (piece is not null)
        {
            piece.IsForceErase = data.IsForceDelete;
            piece.AttackLevel = data.AttackLevelType;
            piece.SpecialAttackLevel = data.SpecialAttackLevel;
            piece.EnableCancel = data.EnableCancel;
        }

        return piece;
    }

    public void SetTetrimino(OverrideTetriminoData data)
    {
        IsOverrideTetrimino = true;
        SetTetrimino(CreateTetrimino(data));
    }

    /// <summary>Holds this piece and puts the one before it away, whether that was out or in.</summary>
    public void SetTetrimino(TetriminoBase? tetriminoBase)
    {
        if (Tetrimino is { } used)
        {
            TetriminoFactory.DestoryTetrimino(used);
        }

        Hold(tetriminoBase);
    }

    public void EnqueueCreateTetriminoType(PieceData.TetriminoType type) => CreateTetriminoTypeQueue.Enqueue(type);

    public void ForceRecreteTetrimino() => SetTetrimino(CreateTetrimino());

    public void RotateTetrimino(bool rotateLeft) => TetriminoHolder?.RotateTetrmino(rotateLeft);

    /// <summary>The override in force. The timing only decides whether asking counts against a buff's life.</summary>
    public OverrideTetriminoData? GetOverrideTetriminoData(CreateTimmingType createType)
    {
        if (StatusController.GetBuff(BuffType.OverrideTetrimino) is not { } buff)
        {
            var once = TempolaryOverrideTetriminoData;
            TempolaryOverrideTetriminoData = null;
            return once;
        }

        var data = buff.BuffParams.OverrideTetriminoData;
        if (data?.CreateTimming == createType)
        {
            CountCreation();
        }

        return data;
    }

    public SceneObject CreateBuffEffect(Template template)
    {
        var effect = template.Spawn(SceneObject);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>An effect that stays until the slot's piece is used.</summary>
    public SceneObject CreateWithAddBuffEffect(Template template)
    {
        var effect = CreateBuffEffect(template);
        AddBuffEffect(effect);
        return effect;
    }

    public void AddBuffEffect(SceneObject effect) => _buffEffect.Add(effect);

    public void ClearBuffEffect()
    {
        _buffEffect.ForEach(effect => effect.Destroy());
        _buffEffect.Clear();
    }

    /// <summary>Where a touch would have to be to lie on the slot.</summary>
    public Vector3 CalculateScreenPosition() => Inputs.InputManager.Instance.ConvertVirtualTouchPosition(
        CurrentPlay.Scene?.MainImageDisplayCanvas?.ConvertGameWorldToScreenPosition(Transform.Position)
        ?? Transform.Position);

    protected override bool _CanLock() => HeldTetrimino is not null;

    protected override void _Lock()
    {
        TakeOut();
        TakenTetrimino?.Lock();
    }

    protected override void _UnLock()
    {
        TakenTetrimino?.UnLock();
        if (IsCancelled)
        {
            Hold(TakenTetrimino);
            return;
        }

        ClearBuffEffect();
        RemoveEndedBuffs();
        TakenTetrimino?.StatusBuffList.Clear();
        IsOverrideTetrimino = false;
        CountCreation();
        PutAwayTaken();
        if (GetOverrideTetriminoData(CreateTimmingType.Next) is { } data)
        {
            SetTetrimino(data);
        }
        else
        {
            SetTetrimino(CreateTetrimino());
        }

        HolderStateNortify(HolderStateNortifyType.USE_CONTENTS);
    }

    protected void TakeOut() => (TakenTetrimino, HeldTetrimino) = (HeldTetrimino, null);

    /// <summary>Puts the used piece away before the next is made, so that its factory can deal that one again, and build nothing.</summary>
    protected void PutAwayTaken()
    {
        if (TakenTetrimino is { } used)
        {
            TakenTetrimino = null;
            TetriminoFactory.DestoryTetrimino(used);
        }
    }

    private void Hold(TetriminoBase? piece)
    {
        HeldTetrimino = piece;
        piece?.SetState(TetriminoState.Standby, true);
        TakenTetrimino = null;
    }

    private void CountCreation()
    {
        StatusController.UpdateBuffs(BuffLifeCondition.CreateTetrimino, 0);
        OwnerPlayer?.StatusController.UpdateBuffs(BuffLifeCondition.CreateTetrimino, 0);
    }

    private void RemoveEndedBuffs()
    {
        StatusController.RemoveBufferUpdate();
        if (OwnerPlayer?.StatusController is not { } owner)
        {
            return;
        }

        foreach (var buff in owner.GetBuffs(BuffLifeCondition.CreateTetrimino, alive: false))
        {
            if (buff.IsEnd)
            {
                owner.RemoveBuff(buff);
            }
        }
    }
}

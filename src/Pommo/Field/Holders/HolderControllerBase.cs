namespace Pommo.Blocks;

/// <summary>A slot beside the field that a player takes something from. Its world scale is its size.</summary>
internal class HolderControllerBase : Component
{
    internal HolderBase? _holder;
    internal HolderStateObserver? _stateObserver;

    public enum HolderID
    {
        /// <summary>No slot; or every slot, for an operation that takes an ID.</summary>
        None = -1,
        TetriminoHolder1 = 1,
        TetriminoHolder2,
        TetriminoHolder3,
        SpTetriminoHolder,
        ItemTetriminoHolder1,
        ItemTetriminoHolder2,
        ItemTetriminoHolder3,
        ItemTetriminoHolder4,
        SituationItemHolder,
    }

    public HolderID ID { get; set; } = HolderID.None;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    /// <summary>What shows the slot's content.</summary>
    public HolderBase? Holder => _holder;

    /// <summary>The refill, once a frame while the slot is shown.</summary>
    public virtual void UpdateFromManager()
    {
    }

    public void HolderStateNortify(HolderStateNortifyType type) => _stateObserver?.NortifyUpdate(type, this);

    protected override void OnStart()
    {
        _holder?.UserType = UserType;
        HolderStateNortify(HolderStateNortifyType.ON_START);
    }
}

namespace Pommo.Blocks;

internal abstract partial class HolderControllerBase : Component
{
    /// <summary>The slots that pieces and items are taken from.</summary>
    public enum HolderID
    {
        /// <summary>No slot; all slots where an operation takes an ID.</summary>
        None = -1,
        TetriminoHolder1 = 1,
        TetriminoHolder2 = 2,
        TetriminoHolder3 = 3,
        SpTetriminoHolder = 4,
        ItemTetriminoHolder1 = 5,
        ItemTetriminoHolder2 = 6,
        ItemTetriminoHolder3 = 7,
        ItemTetriminoHolder4 = 8,
        SituationItemHolder = 9,
    }
}

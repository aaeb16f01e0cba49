namespace Pommo.Blocks;

/// <summary>One player's piece factories, by purpose.</summary>
internal sealed class TetriminoFactoryManager
{
    public enum FabType
    {
        Normal,
        Special,
        Item,
        FormChange,
        SituationItem,
        None,
    }
}

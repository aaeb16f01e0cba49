/*
 * Looks up a player's factories by purpose and passes the player on to each of them.
 */
namespace Pommo.Blocks;

/// <summary>One player's piece factories, by purpose.</summary>
internal sealed class TetriminoFactoryManager : Component
{
    internal required List<Fab> _fabList;

    public enum FabType
    {
        Normal,
        Special,
        Item,
        FormChange,
        SituationItem,
        None,
    }

    /// <summary>Setting it fills every factory's bag from that player's stream.</summary>
    public PlayerType UserType
    {
        get;
        set
        {
            field = value;
            foreach (var (_, factory) in _fabList)
            {
                // The player must be set first, since the shuffle draws from that player's stream.
                // A bag that is already filled keeps its order.
                factory.UserType = value;
                factory.InitializeIndexCreator();
            }
        }
    } = PlayerType.Unknown;

    /// <summary>
    /// The first match wins; null if there is none.
    /// </summary>
    public TetriminoFactory? GetTetriminoFactory(FabType fabType) => _fabList.Find(fab => fab.FabType == fabType)?.TetriminoFactory;

    public sealed record Fab(FabType FabType, TetriminoFactory TetriminoFactory);
}

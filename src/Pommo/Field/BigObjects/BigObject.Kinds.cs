/*
 * Orders the kinds by level, so that TryLevelDown can subtract 1 to turn a block into gas or gas
 * into a hole.
 */
namespace Pommo.Actor.BigObjects;

internal sealed partial class BigObject
{
    public enum BigObjectType
    {
        None = -1,
        BigHole,
        BigGas,
        BigBlock,
        MAX,
    }

    public enum BigObjectState
    {
        Spawn,
        LevelUp,
        LevelDown,
        Loop,
        Death,
    }
}

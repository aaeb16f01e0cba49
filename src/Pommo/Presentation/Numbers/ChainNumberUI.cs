/*
 * Recounts the side's grouped tiles on each update and leaves it to the base class to step the
 * drawn number towards that count. A chain's end, a fall from above zero to zero, is handled here
 * instead, with a finish animation.
 */
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>Counts the tiles in a player's running combos.</summary>
internal sealed class ChainNumberUI : NumberAnimationUI
{
    public const string FINISH_TRIGGER = "ChainUIFinishAnimationTrigger";

    internal PlayerType _userType = PlayerType.Unknown;

    private int _currentChainCount;

    public override int SourceNum { get => _currentChainCount; set => _currentChainCount = value; }

    public override void DeltaTimeUpdate(float deltaTime)
    {
        var before = _currentChainCount;
        _currentChainCount = CountTiles(_userType);
        if (before > 0 && _currentChainCount == 0)
        {
            foreach (var digit in _digits)
            {
                (digit as OneDigitNumberAnmationUI)?.SetTrigger(FINISH_TRIGGER);
            }

            // Set directly, since SetNum would redraw the digits: with nothing left to step, the
            // last count stays drawn while they finish.
            TargetNum = CurrentNum = 0;
        }

        base.DeltaTimeUpdate(deltaTime);
    }

    public static int CountTiles(PlayerType side)
    {
        var count = 0;
        if (CurrentPlay.GroupsOf(side) is { } groups)
        {
            foreach (var group in groups.GetTileGroupDatas(GroupType.Player))
            {
                count += group.TileList.Count;
            }
        }

        return count;
    }
}

/*
 * Adds a duel clock to the two-sided data and registers it as the duel timer after the base
 * constructor has set up both sides. The blank constructor leaves the registration out.
 */
using Pommo.Common.Timers;

namespace Pommo.GameData;

/// <summary>The data of a versus match.</summary>
internal class MultiPlayGameData : TwoSidedGameData
{
    private const float DUEL_TIME = 999;

    public MultiPlayGameData(ulong gameSeed = 0, ulong[]? playerRandomSeedArray = null, ulong[]? enemyRandomSeedArray = null)
        : base(gameSeed, playerRandomSeedArray, enemyRandomSeedArray) => RegisterTimer(GameTimer.TimerType.Duel, DuelGameTimer);

    protected MultiPlayGameData(Blank blank)
        : base(blank)
    {
    }

    public GameTimer DuelGameTimer { get; } = new(DUEL_TIME);
}

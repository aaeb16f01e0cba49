/*
 * Puts the whole range into one group that is shuffled before each choice, so priorities do not
 * count.
 */
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>Grows holes anywhere in its range.</summary>
internal sealed class RandomGrowHoleGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : RateGrowHoleGimmick(gimmickData, statusParam)
{
    protected override GimmickValeTableType TableType => GimmickValeTableType.Random;
}

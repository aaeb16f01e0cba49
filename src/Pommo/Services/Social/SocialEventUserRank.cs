/*
 * Takes the goal from the row's Value1, parsed as a whole number at each read: with "20", rank 5
 * is a progress of 0.25.
 */
using System.Globalization;

namespace Pommo.Social;

/// <summary>The achievement of reaching a rank.</summary>
internal sealed class SocialEventUserRank : SocialEventBase
{
    public int UserRank => int.Parse(Param.Value1, CultureInfo.InvariantCulture);

    public override int GetCurrent() => Player.GetUserRank();

    public override int GetMax() => UserRank;
}

using System.Globalization;

namespace Pommo.Social;

/// <summary>The achievement of raising the characters to a sum of levels.</summary>
internal sealed class SocialEventTotalCharacterLevel : SocialEventBase
{
    public int TotalLevel => int.Parse(Param.Value1, CultureInfo.InvariantCulture);

    public override int GetCurrent() => Player.GetTotalCharacterLevel();

    public override int GetMax() => TotalLevel;
}

using System.Globalization;

namespace Pommo.Social;

/// <summary>The achievement of owning a number of playable characters.</summary>
internal sealed class SocialEventTotalCharacterTypeCount : SocialEventBase
{
    public int TotalCount => int.Parse(Param.Value1, CultureInfo.InvariantCulture);

    public override int GetCurrent() => Player.HasCharacterTypeCount(onlyEquippableCharacter: true);

    public override int GetMax() => TotalCount;
}

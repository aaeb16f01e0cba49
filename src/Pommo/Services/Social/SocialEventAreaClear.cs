namespace Pommo.Social;

/// <summary>The achievement of clearing one area.</summary>
internal class SocialEventAreaClear : SocialEventBase
{
    public string AreaID => Param.Value1;

    public override int GetCurrent() => Player.IsClearArea(AreaID) ? 1 : 0;

    public override int GetMax() => 1;
}

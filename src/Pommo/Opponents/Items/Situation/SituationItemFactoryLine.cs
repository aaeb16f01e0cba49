using Pommo.Sound;

namespace Pommo.Actor.Items;

/// <summary>What a versus item looks and sounds like.</summary>
internal sealed class SituationItemFactoryLine : SpriteItemFactoryLine
{
    /// <summary>Shown on the item's slot when it is used.</summary>
    internal Template? _startUpEffect;

    internal SoundManager.SoundRequestItem? _startUpSE;
    internal OtherEffectInfo[] _otherEfectInfos = [];

    /// <summary>An effect that the item asks for by name.</summary>
    public sealed record OtherEffectInfo(string Name, Template Effect);
}

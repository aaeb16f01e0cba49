using static Pommo.Actor.Cell.Tile;

namespace Pommo.UI;

/// <summary>The card of a hole, gas or block.</summary>
internal sealed class DisturbInfomationUI : InfomationUI
{
    internal HoleLevel _distourbType = HoleLevel.Level1;

    public HoleLevel DistourbType => _distourbType;

    public override bool Check(object targetObjectType) => DistourbType.Equals(targetObjectType);
}

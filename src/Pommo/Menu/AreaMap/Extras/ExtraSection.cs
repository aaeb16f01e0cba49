using Pommo.Actor;
using Pommo.GameData;

namespace Pommo.UI.AreaMap;

/// <summary>One spot of a map where extras gather.</summary>
internal sealed record ExtraSection(GamePlayField Field, ExtraLayoutData LayoutData);

/// <param name="LinkStageID">The stage whose clear changes the group.</param>
internal sealed record ExtraLayoutData(Transform LayoutParent, ExtraGroup[] ExtraGroups, string LinkStageID = "", float Radius = 20);

internal sealed record ExtraGroup(ExtraGroup.ExtraGroupType GroupType, Template<AreaMapExtra>[] AreaMapExtras)
{
    public enum ExtraGroupType
    {
        Before,
        Affter,
    }
}

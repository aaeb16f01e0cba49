/*
 * Spawns the extras of each section and activates them by layer. CreateExtras has to run first,
 * because it fills the dictionary that SetVisibleExtra reads. The choice between the two groups is
 * made at creation, so a later clear of the linked stage does not change extras that are already
 * there.
 */
using Pommo.Actor;
using Pommo.GameData;
using Pommo.Utilities;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.UI.AreaMap;

/// <summary>Scatters an area's small inhabitants, who differ before and after the clear of a nearby stage.</summary>
internal sealed class AreaMapExtraDirector : Component
{
    internal required ExtraSection[] _extraSection;

    /// <summary>
    /// Grows with each call of CreateExtras, so a second call would add a second set beside the
    /// first.
    /// </summary>
    private Dictionary<GamePlayField, List<AreaMapExtra>> AreMapExtraDictionary { get; } = [];

    /// <summary>Creates all of them, inactive.</summary>
    public void CreateExtras()
    {
        var random = RandomProvider.Instance.GetThreadRandom();
        foreach (var (field, layout) in _extraSection)
        {
            // A section without a linked stage counts as not cleared and gets the Before group.
            var isCleared = layout.LinkStageID != "" && Main.Instance.UserDataController.IsClearStage(layout.LinkStageID, TermType.Total);
            var wanted = isCleared ? ExtraGroup.ExtraGroupType.Affter : ExtraGroup.ExtraGroupType.Before;
            foreach (var template in layout.ExtraGroups.Where(group => group.GroupType == wanted).SelectMany(group => group.AreaMapExtras))
            {
                var extra = template.Spawn(layout.LayoutParent.SceneObject);
                extra.SceneObject.SetActive(false);
                var scatter = new Vector2(MathF.Sin(random.Range(0, MathF.PI)), MathF.Cos(random.Range(0, MathF.PI)));
                // X and Y come from two separate random draws, neither further than Radius from
                // the parent's origin, while the extra's own Z is kept.
                extra.Transform.LocalPosition = new Vector3(scatter * layout.Radius, extra.Transform.LocalPosition.Z);
                AreMapExtraDictionary.TryAdd(field, []);
                AreMapExtraDictionary[field].Add(extra);
            }
        }
    }

    /// <summary>Activates a layer's extras. Those that were inactive start by hiding unless <paramref name="visible"/>.</summary>
    public void SetVisibleExtra(bool visible, GamePlayField field)
    {
        if (!AreMapExtraDictionary.TryGetValue(field, out var extras))
        {
            return;
        }

        foreach (var extra in field == GamePlayField.None ? AreMapExtraDictionary.Values.SelectMany(layer => layer) : extras)
        {
            // Set before the activation, so that an extra that wakes here finds it already in
            // place.
            extra.IsHide = !visible;
            extra.SceneObject.SetActive(true);
        }
    }
}

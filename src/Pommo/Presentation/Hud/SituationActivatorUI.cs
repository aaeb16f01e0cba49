/*
 * Asks the match's referee on each update how the chosen side stands, and switches the five
 * objects only when the answer differs from LastSituation. Outside a match, or while the referee
 * has no actor controller, nothing changes.
 */
using Pommo.Processor.GameProcessor;
using Pommo.Referee;

namespace Pommo.UI;

/// <summary>Shows one of five objects, by how a side of the match stands.</summary>
internal sealed class SituationActivatorUI : Component
{
    internal required SituationActivateObjectInfo _activateObjects;
    internal PlayerType _userType = PlayerType.Other;

    /// <summary>
    /// Max stands for no situation shown yet, so the first real one differs from it and gets drawn.
    /// </summary>
    public SituationType LastSituation { get; private set; } = SituationType.Max;

    protected override void OnUpdate()
    {
        // The order matters: referee is set only if the pattern matches, and only then may the
        // right side use it.
        if (CurrentPlay.Processor is not MultiPlayProcessor { MultiPlayReferee: { HasActorController: true } referee }
            || referee.GetSituationType(_userType) is var situation && situation == LastSituation)
        {
            return;
        }

        LastSituation = situation;
        // This relies on the enum's order, with MaxLead first and Max after the last real
        // situation. Visiting them all also hides the object shown before.
        for (var each = SituationType.MaxLead; each < SituationType.Max; each++)
        {
            _activateObjects.GetSituationObject(each)?.SetActive(each == situation);
        }
    }

    public sealed record SituationActivateObjectInfo(
        SceneObject MaxLeadObject,
        SceneObject LeadObject,
        SceneObject BalanceObject,
        SceneObject BehindObject,
        SceneObject MaxBehindObject)
    {
        public SceneObject? GetSituationObject(SituationType situation) => situation switch
        {
            SituationType.MaxLead => MaxLeadObject,
            SituationType.Lead => LeadObject,
            SituationType.Balance => BalanceObject,
            SituationType.Behind => BehindObject,
            SituationType.MaxBehind => MaxBehindObject,
            _ => null,
        };
    }
}

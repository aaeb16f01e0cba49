using Pommo.Processor.GameProcessor;
using Pommo.Referee;

namespace Pommo.UI;

/// <summary>Shows one of five objects, by how a side of the match stands.</summary>
internal sealed class SituationActivatorUI : Component
{
    internal required SituationActivateObjectInfo _activateObjects;
    internal PlayerType _userType = PlayerType.Other;

    public SituationType LastSituation { get; private set; } = SituationType.Max;

    protected override void OnUpdate()
    {
        if (CurrentPlay.Processor is not MultiPlayProcessor { MultiPlayReferee: { HasActorController: true } referee }
            || referee.GetSituationType(_userType) is var situation && situation == LastSituation)
        {
            return;
        }

        LastSituation = situation;
        _activateObjects.MaxLeadObject.SetActive(situation == SituationType.MaxLead);
        _activateObjects.LeadObject.SetActive(situation == SituationType.Lead);
        _activateObjects.BalanceObject.SetActive(situation == SituationType.Balance);
        _activateObjects.BehindObject.SetActive(situation == SituationType.Behind);
        _activateObjects.MaxBehindObject.SetActive(situation == SituationType.MaxBehind);
    }

    public sealed record SituationActivateObjectInfo(
        SceneObject MaxLeadObject,
        SceneObject LeadObject,
        SceneObject BalanceObject,
        SceneObject BehindObject,
        SceneObject MaxBehindObject);
}

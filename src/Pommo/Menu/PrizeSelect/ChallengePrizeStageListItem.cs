/*
 * Gives the list builder a button to attach the stage to, and a mark for new stages that a banner
 * may lack.
 */
using Pommo.Engine.UI;

namespace Pommo.UI.PrizeSelect;

/// <summary>The banner of one prize stage.</summary>
internal sealed class ChallengePrizeStageListItem : Component
{
    internal required Button _popUpStageDitialUIButton;
    internal SceneObject? _newImageIcon;

    public Button PopUpStageDitialUIButton => _popUpStageDitialUIButton;

    public void ShowNewImageIcon(bool show) => _newImageIcon?.SetActive(show);
}

/*
 * Extends the status details with two buttons, each opening a window for the character on display.
 * Both go through Edit, which hands the window its character and supplies the redraw that brings
 * the details back to the character's own level.
 */
using Pommo.Engine.UI;

namespace Pommo.UI.Characters;

/// <summary>A character's status, with the buttons that strengthen it and give it more plays.</summary>
internal sealed class CharacterStatusEditableDetailUI : CharacterStatusDetailUI
{
    internal required Button _strengthenButton;
    internal required Button _increasePlayCountButton;
    internal required CharacterStrengthenUI _strengthenUI;
    internal required CharacterIncreasePlayCountUI _increasePlayCountUI;
    internal Button? _descriptionButton;
    internal SceneObject? _descriptionUI;

    public override void SetDetailCharacter(CharacterInfo chracterInfo, int detailLevel)
    {
        base.SetDetailCharacter(chracterInfo, detailLevel);
        // A character of free use has no count of plays to raise, and one at its present level cap
        // cannot be strengthened.
        _increasePlayCountButton.Interactable = !chracterInfo.DataParam.IsFreeUse;
        _strengthenButton.Interactable = chracterInfo.Data.Level < chracterInfo.LevelCap;
    }

    protected override void OnStart()
    {
        _strengthenButton.Clicked += () => Edit(_strengthenUI.SceneObject, _strengthenUI.Show);
        _increasePlayCountButton.Clicked += () => Edit(_increasePlayCountUI.SceneObject, _increasePlayCountUI.Show);
        _descriptionButton?.Clicked += () => _descriptionUI?.SetActive(true);
    }

    private void Edit(SceneObject window, Action<CharacterInfo> show)
    {
        if (TargetCharacterInfo is { } target)
        {
            // The character is captured at the click, so the window and the redraw concern the
            // same one even if the selection changes meanwhile.
            StartRoutine(Utility.ShowModalWindow(window, () => show(target), () => SetDetailCharacter(target, OWN_LEVEL)));
        }
    }
}

/*
 * Compares the owner's count with the last one drawn at each update, so several changes between
 * two updates give a single popup.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A combo count that its owner sets, and that pops up when it changes.</summary>
internal sealed class ComboCountUI : Component
{
    public const string POPUP_TRIGGER = "Trigger";

    internal required Animator _comboAnimation;
    internal required Label _uiNumber;

    public int ComboCount { get; set; }

    /// <summary>
    /// Starts at 0 like the count, so an initial 0 leaves the label's text as it was.
    /// </summary>
    public int PrevComboCount { get; private set; }

    protected override void OnEnable() => _uiNumber.SceneObject.SetActive(true);

    protected override void OnUpdate()
    {
        if (ComboCount != PrevComboCount)
        {
            _comboAnimation.SetTrigger(POPUP_TRIGGER);
            _uiNumber.SetText($"{ComboCount}");
            PrevComboCount = ComboCount;
        }
    }
}

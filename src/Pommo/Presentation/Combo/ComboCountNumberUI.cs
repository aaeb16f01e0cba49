using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A combo count that jumps when it changes. It is its side's own count unless a panel controls it.</summary>
internal sealed class ComboCountNumberUI : Component
{
    public const string ANIMATION_STATE = "ComboAnimation";

    internal required Animator _comboAnimation;
    internal required Label _uiNumber;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    public int ComboCount { get; set; }

    public int PrevComboCount { get; private set; }

    public bool IsControllable { get; set; }

    protected override void OnEnable() => ComboCount = PrevComboCount = 0;

    // Late, so that a reused panel never shows the count of its last group.
    protected override void OnLateUpdate()
    {
        if (!IsControllable)
        {
            ComboCount = CurrentPlay.StatusOf(UserType)?.ComboCount ?? 0;
        }

        if (ComboCount != PrevComboCount)
        {
            _comboAnimation.Play(ANIMATION_STATE);
            _uiNumber.SetText($"{ComboCount}");
            PrevComboCount = ComboCount;
        }
    }
}

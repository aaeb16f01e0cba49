/*
 * Gives PrizeGaugeUI one spawned icon to drive: its picture may be replaced, its text is set to
 * the count needed, and its success animation plays once the fill reaches that count.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>One prize on the strip of a prize stage.</summary>
internal sealed class PrizeGaugeIconUI : Component
{
    public const string SUCCEED_ANIMATION_STATE = "Succeed";

    internal required Image _prizeImage;
    internal required Animator _animator;
    internal required Label _prizeText;

    public Image PrizeImage => _prizeImage;

    public void SetBoarderText(int boarder) => _prizeText.SetText($"x{boarder}");

    public void SetSucceed() => _animator.Play(SUCCEED_ANIMATION_STATE);
}

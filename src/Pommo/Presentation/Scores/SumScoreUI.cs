namespace Pommo.UI;

/// <summary>A player's total, which is the score.</summary>
internal sealed class SumScoreUI : ScoreSpriteUI;

namespace Pommo.UI;

/// <summary>A player's score, as a counter of fixed width.</summary>
internal class ScoreSpriteUI : NumberSpriteUI
{
    protected override int GetTargetNumber() => CurrentPlay.ScoreOf(ReferenceUser);
}

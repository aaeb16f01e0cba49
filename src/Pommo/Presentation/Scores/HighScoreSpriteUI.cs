namespace Pommo.UI;

/// <summary>The stage's high score, as a counter of fixed width.</summary>
internal sealed class HighScoreSpriteUI : NumberSpriteUI
{
    protected override int GetTargetNumber() => CurrentPlay.HighScoreOf(ReferenceUser);
}

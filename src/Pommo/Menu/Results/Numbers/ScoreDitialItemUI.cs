/*
 * Writes a caption and its value into two labels; a label that is not set is skipped.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>One line of the score's breakdown.</summary>
internal sealed class ScoreDitialItemUI : Component
{
    internal Label? _leftLabel;
    internal Label? _rightLabel;

    public void SetText(string leftText, string rightText)
    {
        _leftLabel?.Text = leftText;
        _rightLabel?.Text = rightText;
    }
}

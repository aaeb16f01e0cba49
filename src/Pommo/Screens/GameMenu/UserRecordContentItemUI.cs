/*
 * Shows a title and a count that the caller has already formatted; two empty strings make a blank
 * line.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>One line of the player's record.</summary>
internal sealed class UserRecordContentItemUI : Component
{
    internal required Label _titleText;
    internal required Label _countText;

    public void SetText(string title, string count) => (_titleText.Text, _countText.Text) = (title, count);
}

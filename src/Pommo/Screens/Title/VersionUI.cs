/*
 * Fills the label once, when the component starts, by putting the client version string into the
 * format text.
 */
using System.Globalization;
using Pommo.Engine.UI;

namespace Pommo.Menu.Title;

/// <summary>Shows the client version.</summary>
internal sealed class VersionUI : Component
{
    internal required Label _versionText;
    internal string _formatText = "{0}";

    protected override void OnStart() =>
        _versionText.Text = string.Format(CultureInfo.InvariantCulture, _formatText, Version.ClientVersionString);
}

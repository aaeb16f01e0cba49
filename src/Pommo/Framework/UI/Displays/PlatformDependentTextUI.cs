/*
 * Looks up a wording by platform in a configured list, and writes the one for Android to the label
 * once, at start.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>A label whose wording depends on the store that the game comes from.</summary>
internal sealed class PlatformDependentTextUI : Component
{
    internal required Label _platformText;
    internal PlatformInfo[] _platformInfos = [];

    public enum PlatformType
    {
        Unknown,
        Android,
        iOS,
    }

    /// <summary>
    /// The first match wins when a platform is listed twice; a platform without an entry gives an
    /// empty string, not null.
    /// </summary>
    public string GetInfoText(PlatformType platformType) =>
        Array.Find(_platformInfos, info => info.PlatformType == platformType)?.Text ?? "";

    protected override void OnStart() => _platformText.Text = GetInfoText(PlatformType.Android);

    internal sealed class PlatformInfo
    {
        /// <summary>
        /// An entry that sets no platform counts as iOS, so the lookup at start passes it over.
        /// </summary>
        internal PlatformType _platformType = PlatformType.iOS;
        internal string _text = "";

        public PlatformType PlatformType => _platformType;

        public string Text => _text;
    }
}

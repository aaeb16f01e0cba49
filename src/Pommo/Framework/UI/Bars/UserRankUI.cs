/*
 * Writes the text each time the panel is enabled, so numbers that change while it is open stay as
 * they were until it is enabled again. RankProgress.Of picks the format: null, at the highest
 * rank, gives the one with MAX.
 */
using System.Globalization;
using System.Text;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The panel that tells the player's rank and experience in numbers.</summary>
internal sealed class UserRankUI : Component
{
    private static readonly CompositeFormat format = CompositeFormat.Parse("Rank: {0}\n EXP: {1}/{2}");
    private static readonly CompositeFormat maxFormat = CompositeFormat.Parse("Rank: {0}\n EXP: MAX");

    internal required Label _description;

    protected override void OnEnable()
    {
        var player = Main.Instance.UserDataController;
        _description.Text = RankProgress.Of(player) is { } progress
            ? string.Format(CultureInfo.InvariantCulture, format, player.GetUserRank(), progress.Gained, progress.Needed)
            : string.Format(CultureInfo.InvariantCulture, maxFormat, player.GetUserRank());
    }
}

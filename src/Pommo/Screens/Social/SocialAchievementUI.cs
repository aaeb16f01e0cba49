/*
 * Builds the achievement list once, when the tab starts. It asks the games service for its
 * descriptions, matches each to a master data row by ID, and spawns an item for those that may be
 * shown. The loading window stays up from the request until the rows are built.
 */
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.MasterData;

namespace Pommo.Social;

/// <summary>The list of achievements: the service's words, with the progress that the saved state shows.</summary>
internal sealed class SocialAchievementUI : SocialUIBase
{
    internal required Template<SocialAchievementContentItemUI> _contentItem;
    internal required SceneObject _contentParent;

    protected override void OnStart()
    {
        if (SocialManager.Instance is not { } social)
        {
            return;
        }

        var rows = social.GetAllAchievement();
        // Set before the request, so that even an answer that came at once would clear it
        // afterwards.
        SetLoading(true);
        Host.Current.Service<IGamesService>().LoadAchievementDescriptions(descriptions =>
        {
            // The answer may come after this tab has been destroyed, when there is nothing left to
            // fill.
            if (!this.IsAlive())
            {
                return;
            }

            foreach (var description in descriptions)
            {
                AddRow(description, rows.Find(row => row.PlayServiceID == description.Id));
            }

            SetLoading(false);
        });
    }

    private void AddRow(AchievementDescription description, SocialEventDataParam? row)
    {
        if (row is null)
        {
            Logger.WriteError("SocialAchievementUI:ID not found from SocialEvent data: " + description.Id);
            return;
        }

        var progress = SocialEventDataManager.ConvertSocialEventDataParam(row);
        // A hidden achievement gets no row until it is completed.
        if (description.IsHidden && !progress.IsCompleted())
        {
            return;
        }

        var text = progress.IsCompleted() ? description.AchievedDescription : description.UnachievedDescription;
        var max = progress.GetMax();
        // Progress is capped for display: 12 of 10 reads 10/10.
        _contentItem.Spawn(_contentParent)
            .Initialize(description.Title, text, Math.Min(progress.GetCurrent(), max), max, description.Image);
    }
}

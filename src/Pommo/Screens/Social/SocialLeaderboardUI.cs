/*
 * Requests a leaderboard for each playable area and shows the scores of the chosen one. OnStart
 * spawns a hidden tab per row, and OnLoaded reveals it when its leaderboard arrives. Selecting a
 * tab leads to ShowLeaderboard, which fetches the users' profiles and passes them with the scores
 * to ShowRows. The _chosen field ties these answers together: it picks the first tab and rejects
 * late profiles.
 */
using Pommo.Engine.Platform;
using Pommo.MasterData;

namespace Pommo.Social;

/// <summary>The leaderboards of the areas that the player has reached, one tab each.</summary>
internal sealed class SocialLeaderboardUI : SocialUIBase
{
    internal required Template<SocialLeaderboardContentItemUI> _contentItem;
    internal required SceneObject _contentParent;
    internal required Template<SocialLeaderboardContentButtonUI> _contentButton;
    internal required SceneObject _buttonParent;

    private readonly List<SocialLeaderboardContentItemUI> _contentItems = [];
    private Leaderboard? _chosen;

    public void ShowLeaderboard(Leaderboard leaderboard)
    {
        _chosen = leaderboard;
        // Without scores there are no users to ask for, so the rows of the previous tab are hidden
        // at once.
        if (leaderboard.Scores.Count == 0)
        {
            ShowRows([], []);
            return;
        }

        SocialManager.Instance.GetUserProfiles([.. leaderboard.Scores.Select(score => score.UserId)], profiles =>
        {
            // Another tab may have been chosen meanwhile.
            if (this.IsAlive() && _chosen == leaderboard)
            {
                ShowRows(leaderboard.Scores, profiles);
            }
        });
    }

    protected override void OnStart()
    {
        if (SocialManager.Instance is not { } social)
        {
            return;
        }

        var rows = social.GetAllLeaderboards().FindAll(static row =>
            row.LeaderboardTypeEnum == SocialEventDatas.LeaderboardType.AreaScore
            && Main.Instance.UserDataController.CanPlayArea(row.Value1));
        // With no rows no answer would ever come to end the loading, so it is not started.
        SetLoading(rows.Count > 0);
        foreach (var row in rows)
        {
            var tab = _contentButton.Spawn(_buttonParent);
            tab.SceneObject.SetActive(false);
            social.GetLeaderboard(row, leaderboard => OnLoaded(tab, leaderboard));
        }
    }

    private void OnLoaded(SocialLeaderboardContentButtonUI tab, Leaderboard? leaderboard)
    {
        if (!this.IsAlive())
        {
            return;
        }

        if (leaderboard is not null)
        {
            tab.Initialize(leaderboard.Title, () => ShowLeaderboard(leaderboard));
            tab.SceneObject.SetActive(true);
            // The first leaderboard to arrive is opened; later ones only add their tabs.
            if (_chosen is null)
            {
                tab.Select();
            }
        }

        // The first answer ends the loading, even one without a leaderboard, while other tabs may
        // still be on their way.
        SetLoading(false);
    }

    private void ShowRows(IReadOnlyList<LeaderboardScore> scores, IReadOnlyList<UserProfile> profiles)
    {
        // Rows are added but not destroyed, and are reused between tabs. With 10 rows and 3
        // scores, the first 3 are filled and the other 7 hidden.
        while (_contentItems.Count < scores.Count)
        {
            _contentItems.Add(_contentItem.Spawn(_contentParent));
        }

        foreach (var (i, item) in _contentItems.Index())
        {
            item.SceneObject.SetActive(i < scores.Count);
            if (i < scores.Count)
            {
                // Profiles are matched by user ID, so their order and number need not agree with
                // the scores.
                item.Initialize(profiles.FirstOrDefault(profile => profile.Id == scores[i].UserId), scores[i]);
            }
        }
    }
}

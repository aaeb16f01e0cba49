/*
 * Switches between the achievements and the leaderboards, and opens on the achievements each time
 * it is enabled. A player who is offline or not signed in gets a message instead, after which the
 * window closes.
 */
using Pommo.Engine.UI;
using static Pommo.CloudSaves.CloudSaveManager;

namespace Pommo.Social;

/// <summary>The window of the achievements and the leaderboards.</summary>
internal sealed class SocialPopUI : OnlinePopUI
{
    internal required Button _achievementButton;
    internal required Button _leaderboardButton;
    internal required SocialAchievementUI _achievementUI;
    internal required SocialLeaderboardUI _leaderboardUI;

    public void ShowAchievement() => ShowTab(_achievementUI, _leaderboardUI);

    public void ShowLeaderboard() => ShowTab(_leaderboardUI, _achievementUI);

    protected override void OnCreate()
    {
        _achievementButton.Clicked += ShowAchievement;
        _leaderboardButton.Clicked += ShowLeaderboard;
    }

    protected override void OnEnable()
    {
        // A missing SocialManager or user fails the pattern too, and is reported as not signed in.
        if (IsOnline && SocialManager.Instance?.GetUser() is { IsAuthenticated: true })
        {
            ShowAchievement();
        }
        else
        {
            ShowMessageAndClose(IsOnline ? StatusType.NotLogin : StatusType.NoNetwork);
        }
    }

    private void ShowTab(SocialUIBase shown, SocialUIBase hidden)
    {
        // The button of the tab on show is disabled and the other enabled, so exactly one can be
        // pressed.
        _achievementButton.Interactable = shown != _achievementUI;
        _leaderboardButton.Interactable = shown != _leaderboardUI;
        shown.Show();
        hidden.Hide();
    }
}

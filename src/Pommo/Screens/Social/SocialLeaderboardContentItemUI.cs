/*
 * Shows the rank, score, name and picture of one leaderboard entry. Initialize may be called again
 * to reuse the row for another entry, and OnLateUpdate adds the picture once the profile has one.
 */
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Social;

/// <summary>One place on a leaderboard. It shows a default picture until the user's own has arrived.</summary>
internal sealed class SocialLeaderboardContentItemUI : Component
{
    private const string UNKNOWN_NAME = "？？？";

    internal required Label _nameText;
    internal required Label _rankText;
    internal required Label _scoreText;
    internal required Image _defaultProfileImage;
    internal required SceneObject _profileImageMask;
    internal required Image _profileImage;

    /// <summary>
    /// Set only while a picture is still awaited; null once it is shown or when there is no
    /// profile.
    /// </summary>
    private UserProfile? _awaitedProfile;

    /// <param name="userProfile">Null when it did not load.</param>
    public void Initialize(UserProfile? userProfile, LeaderboardScore score)
    {
        _nameText.Text = userProfile?.UserName ?? UNKNOWN_NAME;
        _rankText.Text = $"{score.Rank}.";
        _scoreText.Text = score.FormattedValue;
        _awaitedProfile = userProfile;
        // Returns to the default picture, so a reused row does not keep the last user's.
        ShowPicture(null);
    }

    protected override void OnLateUpdate()
    {
        if (_awaitedProfile?.Image is { } picture)
        {
            // Cleared so that the sprite is made once, not on every frame.
            _awaitedProfile = null;
            ShowPicture(new Sprite(picture));
        }
    }

    private void ShowPicture(Sprite? picture)
    {
        _profileImage.Sprite = picture;
        _profileImageMask.SetActive(picture is not null);
        _defaultProfileImage.SceneObject.SetActive(picture is null);
    }
}

/*
 * Offers a video for a life and keeps its button in step with the player's lives. A press disables
 * the button and starts the video, a finished video adds the life, and OnUpdate then sees the new
 * count and decides whether the button may be pressed again.
 */
using Pommo.Ads;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;

namespace Pommo.UI.StandAloneTitleUI;

/// <summary>A button that gives a life for a video. Once pressed, it rests until the number of lives changes.</summary>
internal sealed class SelfRecoveryLifeButtonUI : Component
{
    private const int RECOVER_LIFE_COUNT = 1;

    internal required Button _button;
    internal required PlatformVideoADS _videoADS;

    /// <summary>
    /// Null before the first check, so that check always sets the button.
    /// </summary>
    private long? _lastLifeCount;
    private bool _isShowing;

    public void ShowADS()
    {
        if (!_isShowing)
        {
            _isShowing = true;
            _button.Interactable = false;
            _videoADS.ShowAd(OnVideoEnded);
        }
    }

    protected override void OnStart()
    {
        _button.Clicked += ShowADS;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // Read afresh each time, because downloading a cloud save replaces the controller.
        var player = Main.Instance.UserDataController;
        if (_lastLifeCount != player.UserData.Life)
        {
            _lastLifeCount = player.UserData.Life;
            _button.Interactable = player.CanRecoverLife;
        }
    }

    private void OnVideoEnded(AdShowResult result)
    {
        _isShowing = false;
        if (result == AdShowResult.Finished)
        {
            Main.Instance.UserDataController.RecoverLife(RECOVER_LIFE_COUNT);
        }
    }
}

/*
 * Counts down while the window is active and trades a finished video for a continue. OnEnable
 * restarts the count, OnUpdate shows it and closes the window once it runs out, and OnContinue
 * stops it and asks for the video, whose result comes back through OnVideoDone.
 */
using System.Collections;
using Pommo.Ads;
using Pommo.Analytics;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The offer of a continue for a video. The offer stands for as long as the window is active.</summary>
internal sealed class ContinueUIController : Component
{
    public const int TIME_LEFT = 5;

    /// <summary>Long enough after the count for its zero to be seen.</summary>
    private const float CLOSE_TIME = TIME_LEFT + 0.5f;

    internal ImmediateNumberUI? _playTimeNumber;
    internal PlayerType _playerType = PlayerType.Unknown;
    internal required Button _continueButton;
    internal required Button _closeButton;
    internal required YesNoPopUpUI _adsErrorPop;

    private readonly Timer _continueTimer = new();

    public ImmediateNumberUI? PlayTimeNumber => _playTimeNumber;

    public PlayerType UserType => _playerType;

    private static string StageID => CurrentPlay.Data?.StageID ?? "";

    public void OnContinue()
    {
        // A second press must not ask for a second video.
        if (_continueTimer.IsPlay)
        {
            // The stopped timer doubles as the mark that the offer was taken, and it stays so
            // until OnEnable plays it again.
            _continueTimer.Stop();
            ADSManager.Instance.ShowVideoAds(OnVideoDone);
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    public IEnumerator ShowAdsErrorPop() => Utility.ShowModalWindow(_adsErrorPop.SceneObject, OnClose);

    protected override void OnEnable()
    {
        PlayTimeNumber?.SetNum(TIME_LEFT);
        _continueTimer.Reset();
        _continueTimer.Play();
        AttributionManager.Instance.TrackContinueShowed(StageID);
    }

    protected override void OnStart()
    {
        _continueButton.Clicked += OnContinue;
        _closeButton.Clicked += OnClose;
    }

    protected override void OnUpdate()
    {
        _continueTimer.Update();
        // The cast drops the fraction: 0.9 seconds still shows 5, 4.2 shows 1 and 5.3 shows 0. The
        // maximum keeps a long frame that ends at 6.1 from showing -1.
        PlayTimeNumber?.SourceNum = Math.Max(0, TIME_LEFT - (int)_continueTimer.NowTime);
        if (_continueTimer.NowTime > CLOSE_TIME)
        {
            OnClose();
        }
    }

    protected override void OnDisable() => _continueTimer.Stop();

    private void OnVideoDone(AdShowResult result)
    {
        // Only a finished video earns the continue; every other result leads to the error window
        // and leaves the play as it was.
        if (result != AdShowResult.Finished)
        {
            StartRoutine(ShowAdsErrorPop());
            return;
        }

        CurrentPlay.Processor?.SetContinue();
        AttributionManager.Instance.TrackContinued(StageID);
        AttributionManager.Instance.TrackAdViewEvent("continue");
        OnClose();
    }
}

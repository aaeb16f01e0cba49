/*
 * Runs the end of an endless play as one routine: it turns on the score sequence, waits for its
 * end, captures the screen to a file, then opens the second panel and plays the mission banners.
 * ShowResultUI then idles until IsFinishResult, which Close sets once OnCloseButton has accepted a
 * press. OnContribute shares the file at the same path that the capture writes to.
 */
using System.Collections;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.Mission;
using Pommo.Packet;
using Pommo.Review;
using Pommo.Storage;

namespace Pommo.UI;

/// <summary>The result of an endless play: its sequence, a picture of that to share, and the missions completed.</summary>
internal sealed class EndlessPlayResultManager : Component
{
    public const string CAPTURE_IAMGE_NAME = "result_capture.png";
    private const string CONTRIBUTE_URL_TEXT = "";
    private const string CONTRIBUTE_TEXT = "#Ｐキョク #パズルアクション\n#ポンモチャレンジ\nスコアを投稿したよ！\n@VERSION@\n公式サイト ";

    internal required ResultUIController _resultUIController;
    internal required Utilities.ScreenCapture _screenCapture;
    internal required MissionSuccessUIController _missionSuccessUIController;
    internal required Image _screenImage;
    internal required SceneObject _darkBackGound;
    internal required SceneObject _defaultUIPanel;
    internal required SceneObject _secondUIPanel;

    private bool _isClosing;

    public StageResultDataPacket? ResultData { get; private set; }

    /// <summary>The player has closed the result.</summary>
    public bool IsFinishResult { get; private set; }

    /// <summary>Everything has been shown, so the result can be closed.</summary>
    public bool IsAllUIClose { get; private set; }

    private static string CapturePath => LocalStorage.GetFilePath(CAPTURE_IAMGE_NAME);

    public void ActiveDefaultUI(bool active) => _defaultUIPanel.SetActive(active);

    /// <summary>Runs until the player has closed the result. Starting the sequence is the caller's part.</summary>
    public IEnumerator ShowResultUI(List<IMission> missoinList, StageResultDataPacket resultData)
    {
        // Both flags are cleared so that a further run does not pass the final wait on the close
        // of an earlier one.
        IsFinishResult = IsAllUIClose = false;
        ActiveDefaultUI(true);
        yield return Wait.Seconds(0.3f);
        yield return null;

        // The time display reads ResultData once, in its first run, so the packet has to be here
        // before that display starts.
        ResultData = resultData;
        _resultUIController.SceneObject.SetActive(true);
        yield return Wait.Until(() => _resultUIController.IsEnd);
        yield return Wait.Seconds(1);
        // Captured before the next steps switch on the second panel and the dark background, which
        // keeps that change out of the shared picture.
        yield return ScreenCapture();
        yield return Wait.Seconds(0.2f);

        _secondUIPanel.SetActive(true);
        _darkBackGound.SetActive(true);
        yield return _missionSuccessUIController.ShowMissionResultUI(missoinList);
        IsAllUIClose = true;
        yield return Wait.Until(() => IsFinishResult);
    }

    public void OnContribute()
    {
        if (ResultData is not null)
        {
            var text = CONTRIBUTE_TEXT.Replace("@VERSION@", $"ver.{Version.ClientVersionString}", StringComparison.Ordinal)
                + Host.Current.Settings[AppDefine.OFFICIAL_SITE_SETTING];
            Host.Current.Service<IShareSheet>().Share(text, CONTRIBUTE_URL_TEXT, CapturePath);
        }
    }

    /// <param name="guiClose">Whether the default panel is on afterwards.</param>
    public void OnCloseButton(bool guiClose)
    {
        // IsFinish alone would not do, because the mission controller starts out with it true,
        // before a banner has run. IsAllUIClose turns true after the banners.
        if (!_isClosing && _resultUIController.IsEnd && _missionSuccessUIController.IsFinish && IsAllUIClose)
        {
            StartRoutine(Close(guiClose));
        }
    }

    protected override void OnStart() => ActiveDefaultUI(false);

    private IEnumerator ScreenCapture()
    {
        yield return Wait.Seconds(0.1f);
        yield return _screenCapture.OnCaptureWithWriteFile(CapturePath);
        _screenImage.Sprite = _screenCapture.CreateSprite();
    }

    private IEnumerator Close(bool guiClose)
    {
        _isClosing = true;
        // The review request has to return before the flag below releases ShowResultUI; meanwhile
        // _isClosing turns away further presses.
        yield return ReviewRequest.Instance.TryRequest();
        IsFinishResult = true;
        ActiveDefaultUI(guiClose);
        _isClosing = false;
    }
}

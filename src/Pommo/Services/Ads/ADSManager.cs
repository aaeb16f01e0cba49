using Pommo.Engine.Platform;
using Pommo.Utilities;

namespace Pommo.Ads;

/// <summary>Starts the ads service, and shows rewarded videos for the screens that have no wrapper of their own.</summary>
internal sealed class ADSManager : Singleton<ADSManager>
{
    public const string VIDEO_TEMPLATE_PATH = "Scene/Common/ADS/TitleVideo";

    private const string GAME_ID_SETTING = "AdsGameId";

    private PlatformVideoADS? _videoAds;

    public ADSManager() => Service.Initialize(GameID, IsTestMode);

    public static IAdsService Service => Host.Current.Service<IAdsService>();

    public string GameID { get; } = Host.Current.Settings[GAME_ID_SETTING];

    public bool IsTestMode => false;

    public bool IsShowing => _videoAds.IsAlive() && _videoAds.IsShowingAds;

    /// <summary>True while a request waits for its video to be ready.</summary>
    public bool IsWaiting => _videoAds.IsAlive() && _videoAds.IsWaiting;

    public void ShowVideoAds(Action<AdShowResult>? onDone)
    {
        if (!_videoAds.IsAlive())
        {
            _videoAds = Resources.LoadTemplate(VIDEO_TEMPLATE_PATH)?.Spawn(World.Current.Scenes.PersistentRoot).Get<PlatformVideoADS>();
        }

        if (_videoAds is null)
        {
            onDone?.Invoke(AdShowResult.Failed);
            return;
        }

        _videoAds.ShowAd(onDone);
    }
}

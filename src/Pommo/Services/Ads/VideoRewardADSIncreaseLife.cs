namespace Pommo.Ads;

/// <summary>The video that pays for a life.</summary>
internal sealed class VideoRewardADSIncreaseLife : PlatformVideoADS;

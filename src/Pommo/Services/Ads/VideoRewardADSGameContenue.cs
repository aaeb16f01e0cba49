namespace Pommo.Ads;

/// <summary>The video that pays for a continue.</summary>
internal sealed class VideoRewardADSGameContenue : PlatformVideoADS;

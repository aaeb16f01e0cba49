namespace Pommo.Social;

/// <summary>The leaderboard of one area, which counts as complete once the area is cleared.</summary>
internal sealed class SocialEventAreaScore : SocialEventAreaClear;

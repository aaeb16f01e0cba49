namespace Pommo.Playtest.Campaign;

/// <summary>How a whole campaign went.</summary>
/// <param name="Stages">The different stages that were cleared, and the secret one.</param>
/// <param name="LifeVideos">The plays that a video paid for, because no life was left.</param>
/// <param name="Minutes">How long a person would have sat at it.</param>
internal sealed record CampaignReport(
    int Seed, string Outcome, int Stages, int Plays, int LifeVideos, int Stars, int Rank, int Characters, int Minutes);

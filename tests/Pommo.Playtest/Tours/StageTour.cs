using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Tours;

/// <summary>Every stage of the game, as it starts.</summary>
internal static class StageTour
{
    public static void Walk(Tour tour)
    {
        foreach (var stageID in StagePlay.ListStages())
        {
            using var game = GameRun.FromTitle();
            StagePlay.Enter(game, stageID);
            tour.Shoot(game, $"stage-{stageID}");
        }
    }
}

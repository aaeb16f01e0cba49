/*
 * Checks that scenes left alone hardly allocate memory from frame to frame. Both tests open a
 * scene, let its opening movements run out and then count the allocating frames among 120,
 * allowing no more than MostEvents for the few changes that go on at rest. The first goes through
 * menus, the second through prepared results.
 */
using Pommo.Playtest;

namespace Pommo.Tests.Flows.Menus;

public sealed class IdleTests
{
    /// <summary>In two seconds the countdown to the next life is written twice; an island may drift in, or a country turn up.</summary>
    private const int MostEvents = 6;

    [Theory(DisableParallelization = true)]
    [InlineData(SceneType.Title)]
    [InlineData(SceneType.Briefing)]
    [InlineData(SceneType.ChallengePrizeStageSelect)]
    [InlineData(SceneType.Shop)]
    [InlineData(SceneType.GameMenu)]
    [InlineData(SceneType.EarthMap)]
    [InlineData(SceneType.SecretPlayAreaMap)]
    [InlineData(SceneType.Ending)]
    internal void A_menu_at_rest_allocates_nothing(SceneType scene)
    {
        // Two lives leave the countdown to the next one running, so the count includes its
        // updates.
        using var game = Progress.OnMap(static saved => saved.UserData.Life = 2);
        Main.Instance.SceneLoader.LoadScene(scene, Transitions.TransitionType.None, Main.Instance.CurrentScene);
        game.WaitForScene(scene.ToString());
        game.Run(10);

        // The 120 frames are the two seconds on which the limit is based, so both must change
        // together.
        Assert.InRange(game.CountAllocatingFrames(120), 0, MostEvents);
    }

    [Theory(DisableParallelization = true)]
    [InlineData(SceneType.SinglePlayResult, "0000010000")]
    [InlineData(SceneType.MultiPlayResult, "0100010000")]
    [InlineData(SceneType.BossBattleResult, "0200010000")]
    [InlineData(SceneType.ChallengePrizeResult, "0300010000")]
    [InlineData(SceneType.SecretPlayResult, "0400011000")]
    internal void A_result_at_rest_allocates_nothing(SceneType scene, string stageID)
    {
        using var game = PreparedResult.Open(scene, stageID, static (_, _) => { });
        // Results are given three times as long as the menus to come to rest before counting.
        game.Run(30);

        Assert.InRange(game.CountAllocatingFrames(120), 0, MostEvents);
    }
}

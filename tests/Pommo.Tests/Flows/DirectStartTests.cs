/*
 * Starts the game directly in each scene of the catalog and waits until it takes input and shows
 * some text. Where that scene is a play, the play must also still be running, not already won or
 * lost.
 */
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Scenes;

namespace Pommo.Tests.Flows;

public sealed class DirectStartTests
{
    public static TheoryData<string> Scenes => [.. GameContent.Catalog.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_game_starts_in_every_scene_that_the_command_line_offers(string scene)
    {
        using var game = new GameRun(new() { Scene = scene });

        game.Run(6);

        game.WaitUntil(() => game.TakesInput && game.VisibleTexts().Any(), seconds: 60);
        if (Main.Instance.CurrentGamePlayScene is not null)
        {
            Assert.Equal("running", new StagePlay(game).Outcome);
        }
    }
}

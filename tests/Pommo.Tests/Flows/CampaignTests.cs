/*
 * Plays the whole campaign through touches with a good player, then checks the save against the
 * master data. The checks run over the tables themselves, so a stage, area or story added there
 * must also be reached by the run.
 */
using Pommo.Playtest;
using Pommo.Playtest.Campaign;
using Pommo.Playtest.Playing;

namespace Pommo.Tests.Flows;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_reaches_the_ending_by_touches_and_has_met_every_stage_story_tutorial_and_character()
    {
        using var game = new GameRun();

        var report = new CampaignRun(game, new GoodPlayer(), output.WriteLine).Play(seed: 0);

        // Killing the game instead of closing it means that the checks below see only what had
        // already been saved during play.
        game.KillAndRestart();
        game.WaitForTitle();
        var (main, saved) = (Main.Instance, Main.Instance.UserDataController);
        Assert.Equal(main.StageDataManager.GetAllStageData().Length, report.Stages);
        Assert.All(main.AreaMapDataManager.AreaMapDatas.Items, area => Assert.True(saved.IsClearArea(area.ID), area.ID));
        Assert.All(
            main.DirectionDataManager.Datas.Items.Where(story => story.Params.CanReplay != 0),
            story => Assert.True(saved.FindDirectionShowData(story.ID)!.IsShow, story.ID));
        Assert.All(saved.UserData.TutorialPlayData, tutorial => Assert.True(tutorial.IsComplete, tutorial.TutorialID));
        Assert.All(saved.UserData.CharacterStock.Characters, character => Assert.True(character.Have, character.ID));
    }
}

/*
 * Plays the game's stories from the title and checks what they show, how they are skipped, what
 * they record as seen and what they pass to the next scene. Each test has its own game, which the
 * constructor brings to the title and Dispose ends. Most tests open a list of directions through
 * StoryTour, or start from the title or a stage, then wait for texts, scenes or packets. One test
 * works differently: it spawns each story's template without playing it and measures the labels.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Playtest.Tours;
using Pommo.Processor;
using Pommo.Sequence;
using Pommo.Sound;

namespace Pommo.Tests.Flows;

public sealed class StoryTests : IDisposable
{
    private readonly GameRun _game = GameRun.FromTitle();

    public StoryTests() => _game.WaitForTitle();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_sees_the_prologue_and_the_first_opening_once_and_is_sent_to_the_clouds()
    {
        _game.Tap("スタート");
        _game.WaitFor("Movie/Caption");
        _game.Run(1);
        Assert.Equal("Bgm/Story", SoundManager.Instance.CurrentBGM?.Path);
        _game.WaitUntilGone("Movie", seconds: 40);

        var story = StoryTour.WaitForStory(_game);
        _game.WaitFor("そよかぜ草原");
        // The opening is on screen but not yet marked as seen; that comes with its end.
        Assert.False(IsShown("01000"));
        _game.WaitUntil(() => story.IsFinish, seconds: 30);
        var map = WaitForPacket<AreaMapDataPacket>(AreaMapDataPacket.AREA_MAP_DATA_PACKET);
        Assert.Equal(("0001", GamePlayField.Cloud), (map.AreaID, map.FieldType));

        // The restart shows that both marks were saved and not just held in memory.
        _game.KillAndRestart();
        Assert.True(IsShown("00000") && IsShown("01000"));
    }

    [Fact]
    public void A_list_goes_part_by_part_and_each_part_asks_before_it_is_skipped()
    {
        StoryTour.Open(_game, new() { DirectionIDs = "05001,04003", ReturnSceneType = SceneType.Title, EnableSkip = true });
        var story = AskToSkip();
        var time = story.SequencePlayer!.Time;
        _game.Run(2);
        // The story's time must stand still while the question is open, though the game runs on
        // for two seconds.
        Assert.Equal(time, story.SequencePlayer.Time);
        _game.Tap("つづきを見る");
        _game.Run(1);
        Assert.Equal(CutSceneManager.PlayState.Play, story.State);

        // What is marked as seen before each skip. 05001 takes two skips, so it is unmarked in the
        // first two rounds and marked in the third, where 04003 is still playing. The question
        // answered with つづきを見る above skipped nothing.
        foreach (var shownSoFar in new[] { (false, false), (false, false), (true, false) })
        {
            AskToSkip();
            Assert.Equal(shownSoFar, (IsShown("05001"), IsShown("04003")));
            _game.Tap("スキップ");
        }

        _game.WaitForTitle();
        Assert.True(IsShown("04003"));
    }

    [Theory]
    [InlineData("Unlock")]
    [InlineData("NoSuchRow")]
    public void A_direction_with_nothing_to_play_holds_nobody_up(string id)
    {
        // The real story 01000 follows the empty one, so reaching its text shows that the list
        // moved on.
        StoryTour.Open(_game, new() { DirectionIDs = $"{id},01000" });

        StoryTour.WaitForStory(_game);

        _game.WaitFor("そよかぜ草原");
    }

    [Theory]
    [InlineData("0000010000", "SinglePlay")]
    [InlineData("0400011000", "SecretPlay")]
    public void A_stage_that_was_paid_for_is_handed_on_to_its_play(string stageID, string play)
    {
        // Gives the stage a story to play first, so the stage data has to survive the story scene
        // on its way to the play.
        Main.Instance.StageDataManager.GetParam(stageID)!.PrepareDirectionID = "04003";
        AreaMapProcessor.OnPlayGame(stageID);
        StoryTour.WaitForStory(_game);

        _game.WaitForScene(play, seconds: 40);

        Assert.Equal(stageID, WaitForPacket<StageDataPacket>(StageDataPacket.STAGE_DATA_PACKET).StageDataItem.ID);
    }

    [Fact]
    public void The_closing_picture_ignores_an_early_touch()
    {
        StoryTour.Open(_game, new() { ReturnSceneType = SceneType.Ending });
        _game.WaitForScene("Ending");
        _game.TapAt(Screen.Bounds.Center);
        // Three seconds leave time for a wrongly accepted touch to change the scene, and let the
        // picture reach the point where a touch counts.
        _game.Run(3);
        Assert.Equal("Ending", _game.SceneName);

        _game.TapAt(Screen.Bounds.Center);
        _game.WaitForTitle();
    }

    /// <summary>
    /// Lines are not wrapped: each holds the rows that it was written in, and a row that is too long runs past the balloon. A name, a
    /// title or a sneeze must stay inside whatever holds it, its plate or the screen.
    /// </summary>
    [Fact]
    public void Every_line_of_every_story_fits_its_balloon_in_two_rows_at_most_and_leaves_no_letter_alone()
    {
        var directions = Main.Instance.DirectionDataManager.Datas.Items
            .Where(row => row.Params.GetDirectionType() is DirectionDatas.DirectionType.CutScene or DirectionDatas.DirectionType.Movie);
        // Several rows may name the same path, and each story needs measuring once.
        var paths = directions.SelectMany(row => DirectionDatas.GetDataPathList(row.Params)).Distinct().ToList();
        List<string> faults = [];
        var (lines, stage) = (0, _game.Component<Canvas>().SceneObject);
        foreach (var path in paths)
        {
            var story = Resources.LoadTemplate(path)!.Spawn(stage);
            foreach (var shown in story.Find("Front")!.Children)
            {
                foreach (var label in shown.GetAllInChildren<Label>(includeInactive: true))
                {
                    var rows = label.Text.Split('\n');
                    var room = RoomFor(label);
                    // The first fault found is the one reported. In the last check, a row such as
                    // "あ！" has one letter and fails, while "はい" has two and passes; punctuation
                    // does not count.
                    var fault = label.Overflows || label.ShownFontSize < label.FontSize || label.PreferredWidth > room
                        ? "does not fit"
                        : rows.Length > 2 ? "has more than two rows"
                        : rows.Any(row => row.Count(char.IsLetterOrDigit) < 2) ? "leaves a letter alone on a row"
                        : null;
                    // Every label is checked, but only one that sits directly under a shown
                    // "Caption" counts as a line.
                    lines += label.SceneObject.Parent == shown && shown.Name == "Caption" ? 1 : 0;
                    faults.AddRange(fault is null ? [] : [$"{path}: \"{label.Text}\" {fault}"]);
                }
            }

            story.Destroy();
        }

        Assert.Empty(faults);
        // Without these totals the test would also pass if the search found no stories or no
        // labels.
        Assert.Equal((14, 90), (paths.Count, lines));
    }

    /// <summary>The width of the label, or of the nearest object around it that has one.</summary>
    private static float RoomFor(Label label)
    {
        var holder = label.SceneObject;
        // A label without a width of its own takes that of its surroundings. Some ancestor must
        // have one, or the climb runs out of parents and throws.
        while (holder.UiRect.Width <= 0)
        {
            holder = holder.Parent!;
        }

        return holder.UiRect.Width;
    }

    private static bool IsShown(string id) => Main.Instance.UserDataController.FindDirectionShowData(id)!.IsShow;

    private T WaitForPacket<T>(string key) where T : class, IScenePacket
    {
        // The packet is there only after the scene change, so it is looked up again at each check
        // until it is found.
        _game.WaitUntil(() => Packet() is not null);
        return Packet()!;

        T? Packet() => Main.Instance.SceneLoader.GetParameterFromPrevScenePacketManager<T>(null, key);
    }

    /// <summary>
    /// Needs a story that is on or about to start; the tap in the middle of the screen is what
    /// brings up the question, and the caller has to answer it.
    /// </summary>
    private CutSceneManager AskToSkip()
    {
        var story = StoryTour.WaitForStory(_game);
        _game.TapAt(Screen.Bounds.Center);
        _game.WaitFor("SkipWindow");
        return story;
    }
}

/*
 * Checks what a single stage shows and plays around the rules: combo frames, drawing order,
 * sounds, warnings, the character's moods and the flying scores. Tests bring about a state through
 * `Stage` and `Status`, let the game run for some frames and then read the scene's own components.
 * Where a moment is easily missed, a small watcher component attached to the play samples it in
 * every frame. Short runs before a measurement let an animation settle, and shortening them would
 * make the measured shapes differ.
 */
using System.Globalization;
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Effect.Blick;
using Pommo.Effect.Gimmick;
using Pommo.Engine.Animation;
using Pommo.Engine.Audio;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Event;
using Pommo.Event.Game;
using Pommo.Playtest.Playing;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.Actor.EmotionActor;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class EffectTests : SingleStageTest
{
    [Fact]
    public void A_combo_is_framed_exactly_and_forecast_and_its_frame_runs_down()
    {
        Enter(Holes);
        PutSquare(0, 0);
        // The piece is dragged but not yet released, so the count of 2 and the wider frame are a
        // forecast of the combo it would make.
        Stage.Drag(Deal(TetriminoType.O), new Point2D(2, 0));
        Game.Step(3);
        Assert.Equal("2", Game.TextOf("ComboPanel/Count"));
        // Four cells of 71 side by side are 284 wide. A frame wider than 294 must already reach
        // around the held piece as well as the first square.
        Assert.True(BoundsOf(Outline()).Width > 4 * 71 + 10);

        Game.Release();
        Stage.Land(new Point2D(2, 0));
        Game.Run(0.4f);
        // The points are the centres of the corner cells, so half a cell, 35.5, is added on all
        // sides to reach their outer edges.
        var tiles = Rect.FromCorners(Stage.PointOf(new Point2D(0, 0)), Stage.PointOf(new Point2D(3, 1))).Inflate(35.5f);
        var fill = Game.Component<MeshView>();
        Assert.All([BoundsOf(Outline()), BoundsOf(fill.Mesh!.Vertices.Select(fill.Transform.ToWorld))], drawn =>
            Assert.InRange(Vector2.Distance(drawn.Min, tiles.Min) + Vector2.Distance(drawn.Max, tiles.Max), 0, 0.1f));

        var (lit, forecast) = (LitLength(), Game.Component<ForecastScoreUI>().CurrentNum);
        Game.WaitUntil(() => Status.ComboTime < 0.5f);
        // Near the end of the time at most a quarter of the first length is still lit, but not
        // nothing.
        Assert.InRange(LitLength(), 1, lit / 4);

        WaitForErase();
        // The number forecast while the combo ran must match both the score that is booked and the
        // number that flies to the counter.
        Assert.Equal((forecast, forecast), ((int)Status.Score, Game.Component<MovingScoreUIContorller>().ImmediateNumberUI!.CurrentNum));
        Assert.Empty(Game.World.Scenes.FindAll<LineView>());
        Assert.False(Game.Shows("ComboPanel"));

        // The first line view is taken as the outline and the second as the lit part that runs
        // down. Both are looked up at each call, so they follow what the scene holds at that
        // moment.
        IEnumerable<Vector3> Outline() => Lines()[0].Positions.Select(Lines()[0].Transform.ToWorld);
        List<LineView> Lines() => Game.World.Scenes.FindAll<LineView>();
        // Adds up the distances between neighbouring points: each is paired with the next by
        // skipping one.
        float LitLength() => Lines()[1].Positions.Zip(Lines()[1].Positions.Skip(1), Vector3.Distance).Sum();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_that_many_tiles_show_at_once_are_drawn_in_one_go_and_a_flash_over_every_colour(bool blobs)
    {
        // The option is set in the preparation step, because it decides which pictures the own and
        // rival cells are drawn with.
        Enter(Holes, _ => Main.Instance.GameOptionData.GraphicsData.EnableMetaball = blobs);

        // What the main camera draws of the field, in its order. Pictures that share a place in it take turns, tile after tile.
        var places = Game.World.Scenes.FindAll<Tile>(includeInactive: true)
            .SelectMany(tile => tile.SceneObject.GetAllInChildren<SpriteView>(includeInactive: true))
            .Where(view => view.SceneObject.Layer == 0)
            .GroupBy(view => (view.SortingLayer, view.SortingOrder), view => view.Sprite!.Texture.Name)
            .OrderBy(place => place.Key)
            .Select(place => place.Distinct().Order().ToArray())
            .ToList();
        // The index of a place in the drawing order, or -1 if the picture is not drawn. A missing
        // picture therefore falls outside the ranges that start at 0 below.
        int First(string picture) => places.FindIndex(names => names.Contains(picture));
        int Last(string picture) => places.FindLastIndex(names => names.Contains(picture));

        // Only those that one tile shows one at a time, and a hole's burst, which is seldom on many tiles at once, among erase lights.
        const string holes = "Tile/Block Tile/Gas Tile/Hole";
        // Lists the places that hold more than one picture, from back to front, with the names
        // sorted within each. Without blobs the two cell colours share a place of their own; with
        // blobs that place drops out.
        string[] shared = blobs
            ? ["Tile/Cell Tile/Gap", holes, holes, "Particle/Ring Tile/Flare"]
            : ["Tile/Cell Tile/Gap", holes, "Tile/Own Tile/Rival", holes, "Particle/Ring Tile/Flare"];
        Assert.Equal(shared, places.Where(names => names.Length > 1).Select(names => string.Join(' ', names)));

        var colours = blobs ? new[] { "Blob/Gloss/Own", "Blob/Gloss/Rival" } : ["Tile/Own", "Tile/Rival"];
        // The flash must lie over both colours wherever they are drawn, yet under the blocks.
        Assert.All(colours, colour => Assert.InRange(Last(colour), 0, First("Tile/Flash") - 1));
        Assert.InRange(Last("Tile/Block"), First("Tile/Flash") + 1, int.MaxValue);
        Assert.InRange(First("Particle/Spark"), Last("Tile/Flare") + 1, int.MaxValue);
    }

    [Fact]
    public void Each_action_has_its_sound_and_a_special_put_shakes_the_field_under_its_blast()
    {
        Enter(Holes);
        var (tiles, combos) = (Game.Component<TileSoundEventListener>(), Game.Component<ComboSoundEventListener>());
        SoundManager.SoundRequestItem?[] cues =
        [
            Game.Component<RotateTetriminoSoundEventListener>()._soundItem,
            tiles._putTileAudioClip,
            combos.GetComboSound(1),
            combos.GetComboEndSound(1),
            tiles._deleteTileAudioClip,
        ];
        // A cue without a channel has not been played yet. This has to hold first, or the check
        // after the actions could pass on a sound from the start of the stage.
        Assert.All(cues, cue => Assert.Null(cue!.ChannelAudioSource));

        // The tap turns the piece, the square brings the put and combo sounds, and the erase
        // brings the last two cues. An ordinary put must leave the camera alone in between.
        Stage.Tap(Deal(TetriminoType.T));
        PutSquare(0, 0);
        Assert.Null(Camera.Main!.ViewOverride);
        WaitForErase();
        Assert.All(cues, cue => Assert.NotNull(cue!.ChannelAudioSource));

        Status.SpAttackExp = 2;
        Game.Run(1);
        Stage.Drag(Stage.Holder(HolderControllerBase.HolderID.SpTetriminoHolder), new Point2D(2, 4));
        var puts = Game.Component<PuttetriminoEffectEventListener>();
        // The centre is asked for while the piece is still held over the field, since the blast
        // can be compared with it only after the release.
        var covered = puts.FindCenterPosition(Vector3.Zero);
        Game.Release();
        Stage.Land(new Point2D(2, 4));
        Game.Step(2);
        Assert.NotNull(Camera.Main.ViewOverride);
        Assert.InRange(Vector3.Distance(covered, puts._effectParent.Find("Blast")!.Transform.Position), 0, 1);
    }

    [Fact]
    public void An_alert_comes_before_a_hole_does_and_the_last_seconds_blink_ever_faster()
    {
        Enter(Growth);
        var atStart = Stage.Data.DistrubPoint;
        Game.WaitUntil(() => Game.World.Scenes.Find<GimmickEffect>() is not null, seconds: 60);
        // The alert is already on screen while the count is the same as at the start, so it
        // precedes the new hole and does not just accompany it.
        Assert.Equal(atStart, Stage.Data.DistrubPoint);
        Game.WaitUntil(() => Stage.Data.DistrubPoint > atStart);

        // The idle blink is not woken in the frame's steps until its speed changes.
        var blink = Game.Component<TimeRangeBlick>()._blickAnimator;
        // Attached to the play, it counts the frames in which the animator is awake; 30 idle
        // frames must add none.
        var watch = Stage.Play.OwnerScene.SceneObject.Attach(new WakeWatch(blink));
        Game.Step(30);
        Assert.Equal((true, 0), (blink.IsIn(RangeBlick.IDLE_STATE), watch.Wakes));
        // `AddTime` moves the clock forward, so adding all but three seconds of what remains
        // leaves three.
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime - 3);
        Game.Step(3);
        Assert.True(blink.IsIn(RangeBlick.FAILED_STATE));
        Assert.Equal(1.4f, blink.Speed, 0.02f);
        // The speed change has to wake the sleeping animator, or the faster blink would be set but
        // not seen.
        Assert.True(watch.Wakes > 0);
        Game.WaitFor("Hurry");
    }

    [Fact]
    public void The_loss_is_warned_of_even_when_a_few_blocks_bring_it_near()
    {
        // The limit of 20 is low enough for a few blocks to bring the play close to its loss.
        Enter(Holes, stage => stage.DeadLine = 20);
        var (blink, field) = (Game.Component<OzonRangeBlick>()._blickAnimator, Stage.Data.Field);
        Assert.True(blink.IsIn(RangeBlick.IDLE_STATE));

        // `TakeWhile` is evaluated anew before each tile, after the body has raised the count for
        // the one before. The loop thus stops at 17 or just above and has to stay below the limit
        // of 20, as the running outcome confirms.
        foreach (var tile in field.Tiles.Cast<Tile>().Where(tile => !tile.HasHole()).TakeWhile(_ => field.DistrubPoint < 17))
        {
            tile.SetHoleLevel(Tile.HoleLevel.Level3);
            Game.Step(3);
        }

        Assert.Equal(("running", true), (Stage.Outcome, blink.IsIn(RangeBlick.FAILED_STATE)));
        Game.WaitUntil(() => Game.Component<EmotionActor>().Emotion is EmotionType.BeforeGameOver1 or EmotionType.BeforeGameOver2);
    }

    [Fact]
    public void The_character_cheers_every_link_at_once_and_takes_heart_in_a_continue()
    {
        Enter(Holes);
        var actor = Game.Component<EmotionActor>();
        PutSquare(0, 0);
        // No frames are run between the put and the check, so the mood has to change with the put
        // itself.
        Assert.Equal(EmotionType.Combo1, actor.Emotion);
        PutSquare(2, 0);
        Assert.Equal(EmotionType.Combo2, actor.Emotion);

        // Adding all the remaining time runs the clock out and ends the play, which opens the
        // offer to continue.
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);
        Game.WaitUntil(() => actor.Emotion == EmotionType.GameOver);
        Game.Tap("動画を見てつづける");
        Game.WaitFor("ContinueEffect", seconds: 60);
        Assert.True(actor._emotionAnimation.IsIn("Rally"));
        Game.WaitUntil(() => !Stage.Play.IsFinish && actor.Emotion != EmotionType.GameOver);
    }

    [Fact]
    public void A_combo_frame_that_stands_still_follows_its_tiles_and_the_camera()
    {
        Enter(Holes);
        PutSquare(0, 0);
        // The frame has to come to rest first, because the test is about one that is no longer
        // animated and could miss a move of what is around it.
        Game.Run(0.4f);
        var (line, fill) = (Game.Component<LineView>(), Game.Component<MeshView>());
        var settled = Drawn();

        // The parent of a tile is moved, so the tiles shift together while their places on the
        // board stay the same.
        var field = Stage.Data.FieldDataController.GetSceneTile(0).SceneObject.Parent!.Transform;
        field.LocalPosition += new Vector3(30, 0, 0);
        Game.Step(1);
        var moved = Drawn();
        Assert.All(settled.Zip(moved), pair => Assert.True(pair.Second.X > pair.First.X + 1, "The frame stayed behind its tiles"));

        // The camera makes the same move as the field did. Seen from it the tiles are back where
        // they were, so the drawn points must return to their first values.
        Main.Instance.CameraManager.GetCamera(Pommo.Cameras.CameraManager.CameraType.Main).Transform.LocalPosition += new Vector3(30, 0, 0);
        Game.Step(1);
        Assert.All(settled.Zip(Drawn()), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.01f));

        // Copies the points into a new list, so that an earlier result keeps its values when the
        // views are redrawn.
        List<Vector3> Drawn() => [.. line.Positions, .. fill.Mesh!.Vertices];
    }

    [Theory]
    [InlineData(Growth)]
    [InlineData("0100010000")]
    [InlineData("0300010000")]
    public void Nothing_is_left_over_after_a_whole_play(string stageID)
    {
        string[] passing = ["FloatingLabel", "FlyingScore", "Flier", "Hurry", "Splash", "Blast", "Alert", "ShockWave"];
        Enter(stageID);
        var seen = new HashSet<string>();
        // The names are gathered after every move as well, to prove that the effects did appear
        // during the play.
        Stage.PlayOut(new GoodPlayer(), afterMove: () => seen.UnionWith(Present()));
        Game.Run(1.6f);

        // The play must still be the current one, otherwise a change of scene could have removed
        // the leftovers.
        Assert.Same(Stage.Play, CurrentPlay.Processor);
        // Guards against an empty result that comes from names which match nothing in the scene.
        Assert.Contains("Splash", seen);
        Assert.Empty(Present());
        Assert.False(Game.Shows("ComboPanel"));
        // The score is shown with thousands separators, as in 12,345 for 12345.
        Assert.Equal(Status.Score.ToString("N0", CultureInfo.InvariantCulture), Game.TextOf("Points"));
        if (Game.World.Scenes.Find<ClearDistrubPointGaugeUI>() is { } gauge)
        {
            Assert.Empty(Game.World.Scenes.FindAll<LineView>());
            // The gauge holds a share of the limit: 0.35 of a `DeadLine` of 20 stands for 7
            // points. It may need a moment to settle on the final count.
            Game.WaitUntil(() => MathF.Abs(gauge.Current * Stage.Data.DeadLine - Stage.Data.DistrubPoint) < 0.01f, seconds: 0.5f);
        }

        IEnumerable<string> Present() =>
            Game.World.Scenes.Root.Tree().Where(part => part.IsActiveInTree).Select(part => part.Name).Intersect(passing);
    }

    // The last area's last stage mends the most holes in one erase. The effect channels follow the manager's music source.
    [Fact]
    public void A_whole_play_never_takes_every_effect_channel_so_that_no_sound_goes_unheard()
    {
        Enter("0000050004");
        // The first source is the music, so the slice begins at the second and takes as many as
        // there are effect channels.
        var channels = SoundManager.Instance.SceneObject.GetAllInChildren<SoundSource>()[1..(1 + SoundManager.SoundChannelCount)];
        var watch = Stage.Play.OwnerScene.SceneObject.Attach(new ChannelWatch(channels));

        Stage.PlayOut(new GoodPlayer());

        // At least one channel has to stay free at the busiest moment. The lower bound of 1 shows
        // that the watch did hear something.
        Assert.InRange(watch.Busiest, 1, SoundManager.SoundChannelCount - 1);
    }

    [Fact]
    public void An_erased_combos_score_lands_whole_on_the_score_counter()
    {
        Enter(Holes);
        PutSquare(0, 0);
        Game.WaitUntil(() => Game.World.Scenes.FindAll<MovingScoreUIContorller>().Any(flier => flier.IsUsing));
        var flier = Game.World.Scenes.FindAll<MovingScoreUIContorller>().Single(flier => flier.IsUsing);
        var digits = flier.ImmediateNumberUI!.SceneObject.GetAllInChildren<Image>();
        var shown = new List<UiRect>();
        // The list is renewed in each frame in which the flier is in use and kept once it stops,
        // which leaves the digits of its last frame.
        Game.WaitUntil(() =>
        {
            shown = flier.IsUsing ? [.. digits.Where(digit => digit.Enabled).Select(digit => digit.UiRect)] : shown;
            return !flier.IsUsing;
        });

        // Its last frame: every digit whole on the screen, and the number over the counter that it adds to.
        Assert.NotEmpty(shown);
        // If the visible part equals the whole, no edge or mask cuts a digit off.
        Assert.All(shown, digit => Assert.Equal(digit.ScreenBounds, digit.VisibleScreenBounds));
        var landed = shown.Select(digit => digit.ScreenBounds).Aggregate((all, digit) => all.Union(digit));
        Assert.True(Game.WaitFor("Points").UiRect.ScreenBounds.Contains(landed), $"The score landed at {landed}, off its counter");
    }

    [Fact]
    public void A_flier_that_starts_at_its_goal_arrives_at_once()
    {
        Enter(Holes);
        var pool = Game.Component<DamageDisturbEventListener>()._manager;
        // Clears the override so that the goal is `_goalPos`, the same point the fliers start
        // from.
        pool._goalPosOverride = null;
        // Building the set starts all ten at once. A flier handed out twice would shrink the set,
        // so the count of 10 shows ten different ones in use together.
        var fliers = Enumerable.Range(0, 10).Select(_ => pool.Play(pool._goalPos)!).ToHashSet();

        Assert.Equal(10, fliers.Count);
        Assert.All(fliers, flier => Assert.Equal(pool._goalPos, flier.Transform.LocalPosition));
        // With no distance to cover, two frames must be enough to free them.
        Game.Step(2);
        Assert.DoesNotContain(fliers, flier => flier.IsUsing);
    }

    /// <summary>
    /// Turns each point into a rectangle of no size and joins them all. `Aggregate` has no seed
    /// here, so an empty sequence throws instead of giving an empty rectangle.
    /// </summary>
    private static Rect BoundsOf(IEnumerable<Vector3> points) =>
        points.Select(point => new Rect(point.AsVector2(), Vector2.Zero)).Aggregate((all, point) => all.Union(point));

    /// <summary>The most channels that played at once.</summary>
    private sealed class ChannelWatch(List<SoundSource> channels) : Component
    {
        public int Busiest { get; private set; }

        /// <summary>
        /// Takes a sample per frame and keeps the highest, so it holds the peak of the play and not
        /// the state at its end.
        /// </summary>
        protected override void OnUpdate() => Busiest = Math.Max(Busiest, channels.Count(channel => channel.IsPlaying));
    }

    /// <summary>Counts the frames in which the animator has been woken by the time the steps after the alerts' have come.</summary>
    private sealed class WakeWatch(Animator animator) : Component
    {
        public int Wakes { get; private set; }

        protected override void OnUpdate() => Wakes += animator.IsAsleep ? 0 : 1;
    }
}

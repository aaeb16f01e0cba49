/*
 * Lays UI event targets over the whole screen of a running single stage and checks which of them
 * takes a touch, and what becomes of the piece or the play beneath. The constructor enters the
 * stage, deals a T piece into a holder and spawns one area that the tests' targets share. Most
 * tests then bring in a target through Add, which raises it over the slots and steps the game, and
 * tap or drag at the holder. Turns shows whether the touch got through to the slot, and _pressed
 * shows which buttons were clicked and in what order.
 */
using Pommo.Blocks;
using Pommo.Common.Timers;
using Pommo.Effect;
using Pommo.Engine.Animation;
using Pommo.Engine.Physics;
using Pommo.GameUIEvents;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.UI;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

/// <summary>Targets that a test lays over the whole screen of a running stage.</summary>
public sealed class TouchTargetTests : SingleStageTest
{
    private const PlayerType Me = PlayerType.I;
    /// <summary>
    /// Base that Raised adds each target's own priority to, so that even a target with priority 0
    /// is preferred to the slot under the same point.
    /// </summary>
    private const int OverTheSlots = 2 * GameUIEvent.DEFAULT_PRIORITY;

    private readonly List<string> _pressed = [];
    private readonly TetriminoHolderController _holder;
    /// <summary>
    /// All targets share this one area, so its position and size cannot decide between them; what
    /// is left is priority, depth, age, side and being enabled.
    /// </summary>
    private readonly BoxArea _everywhere = new() { Size = new Vector2(10_000) };

    public TouchTargetTests()
    {
        Enter(Holes);
        _holder = Deal(TetriminoType.T);
        new SceneObject("Area").With(_everywhere).Spawn();
    }

    /// <summary>
    /// Reads the piece that the holder has at that moment, and throws if the holder is empty.
    /// </summary>
    private int Turns => _holder.Tetrimino!.RotateCount;

    [Fact]
    public void A_tap_goes_to_one_target_by_priority_then_depth_then_age_and_only_to_an_enabled_one_of_its_side()
    {
        // This has the highest priority of all, so its name would come first in the list if the
        // side were not checked.
        AddButton("nobody's", priority: 9)._targetPlayerType = PlayerType.Unknown;
        // Second in priority, yet expected to stay out of the first three taps: its activator
        // keeps it off until the inversion below turns it on.
        var synced = AddButton("synced", priority: 8);
        synced._syncActiveObject = new ActorStateUIEventActivator { _playerType = Me };
        AddButton("low");
        AddButton("low and younger");
        var (back, front) = (AddButton("back", priority: 1), AddButton("front", priority: 1, depth: -1));

        Stage.Tap(_holder);
        front.SceneObject.Destroy();
        Stage.Tap(_holder);
        back.IsEnable = false;
        Stage.Tap(_holder);
        synced._inverseSyncActive = true;
        Stage.Tap(_holder);
        // The fifth tap comes after the executor is cleared and adds no name, so five taps leave
        // four names.
        Stage.Play.OwnerGamePlayScene.GameUIEventExecutor.ClearRemoveUIEvent();
        Stage.Tap(_holder);

        Assert.Equal(["front", "back", "low", "synced"], _pressed);
        // The slot got none of the five taps, not even the last one.
        Assert.Equal(0, Turns);
    }

    [Fact]
    public void A_target_that_does_nothing_still_keeps_taps_from_the_slot_below_it()
    {
        GameUIEvent[] covers =
        [
            new ContinueEvent { _collider2D = _everywhere, _targetPlayerType = Me },
            new ContinueCancelEvent { _collider2D = _everywhere, _targetPlayerType = Me },
            new DuelAcceptUIEvent { _collider2D = _everywhere, _targetPlayerType = Me },
            new PauseReturnEvent { _collider2D = _everywhere, _targetPlayerType = Me },
        ];
        foreach (var cover in covers)
        {
            Add(cover);
            Stage.Tap(_holder);
            cover.SceneObject.Destroy();
        }

        // Zero turns alone could also mean that the taps miss the slot, so one more tap without a
        // cover has to turn the piece.
        Assert.Equal(0, Turns);
        Stage.Tap(_holder);
        Assert.NotEqual(0, Turns);
    }

    [Fact]
    public void A_shutter_turns_its_piece_but_never_gives_it_out()
    {
        Add(new FactoryShutterEvent { _collider2D = _everywhere, _targetPlayerType = Me, _holderController = _holder });

        Stage.Drag(_holder, new(2, 2));
        // The finger is still down here: no piece has been handed out, and the turn comes with the
        // release.
        Assert.Equal((null, 0), (Stage.Held, Turns));
        Game.Release();

        Assert.NotEqual(0, Turns);
    }

    [Fact]
    public void A_pause_target_stands_in_for_a_missing_pause_button()
    {
        var button = Game.Component<PauseUI>();
        // The host is taken before the button is destroyed, because the substitute is attached to
        // that same object.
        var (host, timer) = (button.SceneObject, Stage.Data.GameTimer);
        button.Destroy();
        host.Attach(Raised(new PauseWithCancelTetriminoEvent { _collider2D = _everywhere, _targetPlayerType = Me }));
        Game.Step(2);

        // The call returns true for switching off as well as on, so its result is not the new
        // state; the taps that follow show that.
        Assert.True(Stage.Play.EnablePauseUIControl(false));
        Stage.Tap(_holder);
        Assert.True(timer.IsPlay);

        Assert.True(Stage.Play.EnablePauseUIControl(true));
        Stage.Tap(_holder);
        Assert.Equal((false, GameTimer.TimerStopType.Game), (timer.IsPlay, timer.StopType));
    }

    [Fact]
    public void A_retire_target_gives_up_on_the_press()
    {
        Add(new RetireEvent { _collider2D = _everywhere, _targetPlayerType = Me });

        // There is no release, so the press alone has to retire the player.
        Game.Press(StagePlay.PointOf(_holder));
        Stage.WaitUntilSaved();

        Assert.Equal(1, Record.RetireCount);
    }

    [Fact]
    public void Ripples_follow_the_taps_from_a_small_pool_and_end_by_themselves()
    {
        var pool = Game.Component<InputManagerEffect>();
        // One tap more than the pool holds, 50 apart. With a pool of 3, the taps would be at 100,
        // 150, 200 and 250, and the ripple at 100 would be the one given up.
        Vector2[] taps = [.. Enumerable.Range(0, pool._cacheCountMax + 1).Select(i => new Vector2(100 + (50 * i), 700))];

        Array.ForEach(taps, Game.TapAt);

        Assert.Equal(taps[1..].Select(tap => tap.X), Ripples().Order());
        Game.WaitUntil(() => !Ripples().Any(), seconds: 1);

        IEnumerable<float> Ripples() =>
            pool.SceneObject.GetAllInChildren<Animator>().Select(ripple => MathF.Round(ripple.Transform.Position.X));
    }

    [Fact]
    public void An_animation_can_wipe_the_field_which_then_counts_as_cleared()
    {
        var wiper = new ClearGameBoardAnimationEvent();

        // The clip calls the wiper 0.1 seconds in, as an animation event would.
        new SceneObject("Wipe").With(wiper, new Animator(new Clip().Event(0.1f, wiper.OnClearGameBoard))).Spawn();

        Game.WaitUntil(() => Stage.Play.IsFinish, seconds: 1);
        Assert.Equal((0, "clear"), (Stage.Data.DistrubPoint, Stage.Outcome));
    }

    private static T Raised<T>(T target, int priority = 0) where T : GameUIEvent
    {
        (target._priority, target._reactionEventType) = (OverTheSlots + priority, ReactionEventType.ALL);
        return target;
    }

    private T Add<T>(T target, int priority = 0, float depth = 0) where T : GameUIEvent
    {
        new SceneObject("Target").With(Raised(target, priority)).Spawn().Transform.LocalPosition = new Vector3(0, 0, depth);
        // The step puts a frame between one target and the next, so "low" is older than "low and
        // younger".
        Game.Step();
        return target;
    }

    private ButtonUIEvent AddButton(string name, int priority = 0, float depth = 0) => Add(
        new ButtonUIEvent { _collider2D = _everywhere, _targetPlayerType = Me, _onClickEvent = () => _pressed.Add(name) }, priority, depth);
}

/*
 * Builds displays and event listeners by hand, adds them to a running stage, and checks how they
 * react to a real combo or to events sent directly. Add puts each one into the scene with its
 * child objects, and is called only after Enter, so that a play is there to follow. The fields
 * that a scene would fill in are set in the initialisers, with small animation graphs that have
 * just the states and triggers needed.
 */
using Pommo.Effect;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Event;
using Pommo.Event.Game;
using Pommo.Scenes;
using Pommo.Sound;
using Pommo.Tests.Presentation;
using Pommo.UI;

namespace Pommo.Tests.Flows.SingleStage;

/// <summary>The displays and listeners that no stage of the game has, added to a running play.</summary>
public sealed class SpareEffectTests : SingleStageTest
{
    [Fact]
    public void The_other_combo_displays_follow_a_combo()
    {
        Enter(Holes);
        var (layouts, digits, text) = (Counters.Layouts(4), Counters.Digits(2), Theme.Text("").Require<Label>());
        var score = Add(
            new ComboScoreUI
            {
                _countPositions = layouts,
                _numberImages = Numerals.Sprites(),
                _animator = PopUp(),
                UserType = PlayerType.I,
            },
            layouts);
        // The digits are given twice: as the field that the display switches, and as its children
        // in the scene.
        var chain = Add(
            new ComboChainUI
            {
                _userType = PlayerType.I,
                _digitValueNumberObjects = digits,
                _numberImages = Numerals.Sprites(),
                _chainAnimatior = Add(new Animator(new AnimationGraph()
                    .State("Step", new Clip(0.2f)).AnyState(ComboChainUI.IN_COMBO_ANIMATION_TRIGGER, "Step")
                    .State("Finish", new Clip(0.5f)).AnyState(ComboChainUI.FINISH_ANIMATION_TRIGGER, "Finish"))),
            },
            digits);
        Add(new ComboCountUI { _comboAnimation = PopUp(), _uiNumber = text, ComboCount = 7 });

        PutSquare(0, 0);
        // The number climbs in steps: it is still 1 or 2 just after the drop and reaches 4 within
        // the run below. As 4 has one digit, the second digit object stays off.
        Assert.InRange(chain.DisplayNumber, 1, 2);
        Game.Run(1);
        Assert.Equal((4, true, false, "7"), (chain.DisplayNumber, digits[0].IsActive, digits[1].IsActive, text.Text));

        WaitForErase();
        Assert.Equal((Status.Score, 4), (score.GetCurrentNumber(), chain.DisplayNumber));
        // Longer than the 0.5 of the Finish clip, after which the digits are hidden.
        Game.Run(0.6f);
        Assert.False(digits[0].IsActive);
    }

    [Fact]
    public void The_other_listeners_answer_their_events()
    {
        Enter(Holes);
        var (window, back, panel) = (Ui.Box("Window").Inactive().Spawn(), Ui.Box("Back").Spawn(), Ui.Box("Panel").Spawn());
        // Both sounds are bound to the same event, to show that only the first entry found is
        // played.
        var (first, second) = (SoundManager.SoundRequestItem.Se("Se/Tap"), SoundManager.SoundRequestItem.Se("Se/Open"));
        // The graph names Delete first, so being in Create at the end is the work of the event.
        var enemy = Add(new Animator(new AnimationGraph().State("Delete").State("Create")));
        Add(new EnemyAnimationEventListener { _userType = PlayerType.I, _animator = enemy });
        Add(
            new SequenceSEEventListener
            {
                _seParamArray = [new(SequenceEventType.Continue, first), new(SequenceEventType.Continue, second)],
            });
        Add(
            new GameContinueEventListener
            {
                _uiWindow = window,
                _backEffect = back,
                _GameUIPanel = panel,
                _effectTemplate = Named("Flash"),
            });
        var praise = Add(new ComboResultEvaluteEventListener
        {
            _userType = PlayerType.I,
            _evaluteList = [new(100, Named("Good")), new(500, Named("Great"))],
        });
        var arrow = Add(new RotateDirectionOfMove());
        // Gives the new components a frame before the first event, and the arrow a position to
        // move away from.
        Game.Step();

        foreach (var step in
            (SequenceEventType[])[SequenceEventType.Continue, SequenceEventType.PreDoContinue, SequenceEventType.DoContinue])
        {
            // Sent for PlayerType.Other; the two sequence listeners are given no player of their
            // own and still answer.
            Stage.Play.ExecGameEvent(EventType.Sequence, SequenceEventParam.Create(step), PlayerType.Other);
        }

        // The points lie on both sides of the borders: 99 is below 100 and gives nothing, 500 just
        // reaches Great, and 499 falls back to Good.
        foreach (var points in (int[])[99, 500, 499])
        {
            Stage.Play.ExecGameEvent(EventType.Score, ScoreEventParam.Create(ScoreEventType.ComboResult, points));
        }

        Stage.Play.ExecGameEvent(EventType.Combo, BrokenEnemyEventParam.Create([0], BrokenEventType.Create));
        // A move straight along Y, which has to turn the arrow to 90 degrees.
        arrow.Transform.Position += Vector3.UnitY;
        Game.Step();

        // The window and the back effect have changed places, and the panel has gained a single
        // child over all three steps.
        Assert.Equal((true, false, 1), (window.IsActive, back.IsActive, panel.Children.Length));
        Assert.Equal((true, false), (first.ChannelAudioSource is not null, second.ChannelAudioSource is not null));
        Assert.Equal(["Great", "Good"], praise.SceneObject.Children.Select(child => child.Name));
        Assert.True(enemy.IsIn("Create"));
        Assert.Equal(90, arrow.Transform.LocalAngle, 0.01f);

        // The name given here is what tells the spawned objects apart in the checks.
        static Template Named(string name) => new(() => new SceneObject(name));
    }

    /// <summary>
    /// Shared by the score and the count display, so both are driven by the same trigger.
    /// </summary>
    private static Animator PopUp() => Add(new Animator(new AnimationGraph().State("Pop").AnyState(ComboScoreUI.TRIGGER, "Pop")));
}

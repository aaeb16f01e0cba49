/*
 * Builds a character whose moods are states of one animation graph, with a face change at the
 * start of the motions. EmotionActorUI picks moods through the EmotionActor, while Reflexes
 * answers events at once through that same actor. During a continue Reflexes switches
 * EmotionActorUI off and plays the rally loop, and it also feeds it the nearness of loss and
 * clear. Graph, actor and moods must be built in that order, as each is passed to the next.
 */
using Pommo.Actor;
using Pommo.Event;
using Pommo.GameData;
using Pommo.UI;
using static Pommo.Actor.EmotionActor;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Scenes.Play;

/// <summary>A side's character beside the field, who lives through the play with it.</summary>
internal static class Mascot
{
    private const string RallyState = "Rally";

    public static SceneObject Build(PlayerType side, float size = 200)
    {
        var body = CharacterPortrait.Build(side, size).At(0, 6).Ref(out CharacterPortrait portrait);
        var graph = new AnimationGraph();
        Act(EmotionType.Idel0, "Normal", new Clip().MoveY(body, Curve.Wave(5, 1.2f)));
        Act(EmotionType.Idel1, "Normal", new Clip().Rotate(body, Curve.Wave(6, 1.2f)));
        Act(EmotionType.Idel2, "Normal", new Clip().Squash(body, Curve.Wave(0.04f, 0.6f, cycles: 2)));
        Act(EmotionType.Combo1, "Happy", Hop(14));
        Act(EmotionType.Combo2, "Happy", Hop(22).Rotate(body, Curve.Wave(12, 0.7f)));
        // The full turn takes 0.5 s, the time Hop keeps the body in the air, so it lands upright.
        Act(EmotionType.Combo3, "Happy", Hop(8).Rotate(body, Curve.Smooth(0, -360, 0.5f)));
        Act(EmotionType.SpecialAttack, "Angry", new Clip().Scale(body, (0, 1), (0.15f, 1.2f, Ease.OutBack), (0.6f, 1.2f), (0.8f, 1)));
        Act(EmotionType.BeforeTimeUp, "Surprised", new Clip().MoveX(body, Curve.Wave(8, 0.3f, cycles: 3)));
        Act(EmotionType.BeforeGameOver1, "Hurt", new Clip().MoveX(body, Curve.Wave(3, 0.1f, cycles: 9)));
        Act(EmotionType.BeforeGameOver2, "Sad", new Clip().Rotate(body, Curve.Wobble(12, 1)));
        Act(EmotionType.BeforeGameClear1, "Happy", new Clip().Rotate(body, Curve.Wave(9, 0.5f, cycles: 2)));
        Act(EmotionType.BeforeGameClear2, "Normal", Hop(10));
        Act(EmotionType.TimeUp, "Hurt", Slump());

        // The endings are named as the player sees them.
        var isOwn = side == PlayerType.I;
        // The two endings swap for the other side: its "GameOver" is played happy and its
        // "GameClear" sad. Either way both states are registered once.
        Act(isOwn ? EmotionType.GameOver : EmotionType.GameClear, "Sad", Slump());
        Act(isOwn ? EmotionType.GameClear : EmotionType.GameOver, "Happy", Hop(30).Rotate(body, Curve.Wave(14, 0.7f)));
        graph.State(
            RallyState, Clip.Loop().Squash(body, Curve.Wave(0.07f, 0.4f)).Event(0, portrait.Show, isOwn ? "Angry" : "Surprised"));

        var figure = Ui.Box("Figure", body).With(new Animator(graph), out var animator)
            .With(new EmotionActor { _emotionAnimation = animator }, out var actor);
        var room = Rect.Around(Vector2.Zero, new Vector2(size));
        var moods = new EmotionActorUI { _userType = side, _emotionActorList = [actor], _playGround = room };
        return Ui.Box("Mascot", figure).Size(size).With(moods, new Reflexes(moods, actor) { _userType = side });

        // States are keyed by the enum member's name, so a state exists for an emotion only if it
        // was passed through here.
        void Act(EmotionType emotion, string face, Clip motion) => graph.State(emotion.ToString(), motion.Event(0, portrait.Show, face));

        // Rises for 0.25 s, lands at 0.5 and then squashes until 0.7. Turns added with a 0.7 s
        // wave therefore end with the hop.
        Clip Hop(float height) => new Clip()
            .MoveY(body, (0, 0), (0.25f, height, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
            .Squash(body, (0, 0), (0.12f, -0.1f), (0.45f, 0), (0.55f, 0.14f), (0.7f, 0));

        Clip Slump() => new Clip().MoveY(body, -8).Squash(body, Curve.Wave(0.02f, 1.4f, centre: 0.1f));
    }

    /// <summary>Moods are drawn by lot between motions. A link, a special put and a continue are answered at once.</summary>
    private sealed class Reflexes(EmotionActorUI moods, EmotionActor actor) : PlayerEventListenerBase
    {
        private const float WorryingShare = 0.75f;
        private const int HopefulPoints = 3;

        /// <summary>
        /// Switching the moods off also mutes these reactions, so an event cannot break into the
        /// rally loop.
        /// </summary>
        public override bool CanExec(PlayerType userType, EventType eventType) => userType == PlayerType && moods.Enabled;

        public override void OnExecute(IEventParam param)
        {
            if (param is TetriminoEventParam { Type: TetriminoEventType.Put, Tetrimino.AttackLevel: not AttackLevelType.Normal })
            {
                actor.ChangeEmotionState(EmotionType.SpecialAttack);
            }
            else if (param is ComboEventParam combo && CurrentPlay.StatusOf(PlayerType) is { IsSpecialAttack: false })
            {
                // Counts 1 and 2 give Combo1 and Combo2, and 3 or more gives Combo3; a count of 0
                // is clamped to Combo1. This needs the three enum members to stay consecutive.
                actor.ChangeEmotionState(EmotionType.Combo1 + Math.Clamp(combo.ComboCount - 1, 0, 2));
            }
        }

        protected override void OnUpdate()
        {
            // A play counts as lost until its continue is over.
            var isRallying = CurrentPlay.Processor is { IsContinue: true };
            // The moods are still enabled only in the first frame of a continue, so the loop is
            // started once. Setting Enabled below before this test would keep it from ever
            // starting.
            if (isRallying && moods.Enabled)
            {
                actor._emotionAnimation.Play(RallyState);
            }

            moods.Enabled = !isRallying;

            // Only a solo stage has lines, and they differ from stage to stage, so no fixed share of clean tiles can stand for them.
            var solo = CurrentPlay.Data as SinglePlayGameData;
            // The percentages are used as switches: 1 when the condition holds and 0 when not.
            // With a DeadLine of 40 worry begins at 30 points, and with a ClearLine of 10 hope
            // begins at 13 or fewer. Without solo data the comparisons with null are false, so
            // both stay 0.
            moods._beforeGameOverOzonPercent = solo?.DistrubPoint >= solo?.DeadLine * WorryingShare ? 1 : 0;
            moods._beforeGameClearOzonPercent = solo?.DistrubPoint <= solo?.ClearLine + HopefulPoints ? 1 : 0;
        }
    }
}

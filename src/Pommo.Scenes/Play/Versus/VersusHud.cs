/*
 * Builds the display of a match and the animations that close it. Build returns a flat list of
 * objects for the play scene: the characters' strip, two knockout notices, the result sequence,
 * the gauge and the score panels. The panels and the gauge carry animators whose state names come
 * from MultiPlayInGameResultController, so the graphs have to keep using those names. The
 * controller is also given templates for the fill effects and the verdict. During play, the
 * notices poll CurrentPlay on each update.
 */
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.UI.MultiPlayInGameResultController;

namespace Pommo.Scenes.Play;

/// <summary>Both characters, their scores and the gauge between them, which come down over the field to show who has won.</summary>
internal static class VersusHud
{
    private const float GaugeWidth = 440;
    private const float FigureSize = 146;

    /// <summary>The scores wait for the closing banner to leave.</summary>
    private const float ResultDelay = 1.2f;

    /// <summary>
    /// Counted from the end of ResultDelay, so the panels and the gauge travel from 1.2 to 1.6.
    /// </summary>
    private const float ResultMove = 0.4f;

    public static SceneObject[] Build()
    {
        // The panels are 196 wide and centred at 66 and 268, which leaves 6 between them.
        var own = ScorePanel(PlayerType.I, x: 66).Ref(out Animator ownPanel);
        var rival = ScorePanel(PlayerType.Other, x: 268).Ref(out Animator rivalPanel);
        // An empty box whose x serves as a number: it eases from 0 to 1 in 0.9 and holds until the
        // clip ends at 1.3. The controller receives its animator as the gauge rate.
        var sweep = Ui.Box("Sweep");
        var sweeping = new Clip(1.3f).Sounding("Se/Gauge").MoveX(sweep, (0, 0), (0.9f, 1, Ease.InOutQuad));
        sweep.With(new Animator(new AnimationGraph().State(SWEEP_STATE, sweeping)), out var clock).Inactive();
        var result = Ui.Cover("Result", sweep).NoHits().Listed().With(new MultiPlayInGameResultController
        {
            _palyerScoreAnimator = ownPanel,
            _enemyScoreAnimator = rivalPanel,
            _playerGaugeFillEffect = new(() => FillEffect(PlayerType.I)),
            _enemyGaugeFillEffect = new(() => FillEffect(PlayerType.Other)),
            _finishEffectObject = new(Verdict),
            _scoreGaugeRateAnimator = clock,
        });

        // The result is listed before the gauge and the panels, so that these lie in front of it
        // when they step forward.
        return
        [
            PlayHud.Strip(Mascot.Build(PlayerType.I, FigureSize).At(Anchor.Left, 4, -4), Rival()),
            KnockoutNotice(PlayerType.I, "KOチャンス！", "Se/SpecialReady").At(262, -342),
            KnockoutNotice(PlayerType.Other, "KOピンチ！", "Se/Danger").At(90, 372),
            result,
            Gauge(),
            own,
            rival,
        ];
    }

    /// <summary>Stands by a side's special slot for as long as it holds the piece that would end the match.</summary>
    private static SceneObject KnockoutNotice(PlayerType side, string text, string sound)
    {
        var tag = Theme.Pill(Tone.Danger, 216, 56, Theme.Outlined(text, 26).At(0, 5)).Pulsing(0.05f, 0.6f);
        var notice = Ui.Box("Notice", tag).Inactive();
        notice.With(new Animator(Motion.PopIn(notice).Sounding(sound)));
        // The watch sits on the outer box because the notice it switches is inactive at times, and
        // a component on the notice would then stop being updated.
        return Ui.Box($"Finisher{side}", notice).NoHits().With(new KnockoutWatch(side, notice));
    }

    /// <summary>The rival, whose face follows the score.</summary>
    private static SceneObject Rival()
    {
        // The bob periods shorten towards both ends, from 2.4 for the normal face to 0.7 and 0.35.
        var faces = new SituationActivatorUI.SituationActivateObjectInfo(
            Face("Happy", 0.7f), Face("Happy", 1.6f), Face("Normal", 2.4f), Face("Angry", 1), Face("Hurt", 0.35f));
        // Face makes them all inactive, so one has to be switched on for the rival to be visible
        // from the start.
        faces.BalanceObject.SetActive(true);
        return Ui.Box("Rival", faces.MaxLeadObject, faces.LeadObject, faces.BalanceObject, faces.BehindObject, faces.MaxBehindObject)
            .Size(FigureSize).At(Anchor.Right, -4, 2)
            .With(new SituationActivatorUI { _activateObjects = faces });

        static SceneObject Face(string face, float period) =>
            CharacterPortrait.Build(PlayerType.Other, FigureSize, face).Named(face).Bobbing(4, period).Inactive();
    }

    private static SceneObject ScorePanel(PlayerType side, float x)
    {
        const float y = -62;
        var points = Theme.Outlined("0", 40).Named("Points").Size(166, 52).At(0, -5).BestFit().Ref(out Label text)
            .With(new MultiPlayScoreUI { _text = text, _type = side, _displayComma = true, _time = 0.6f });
        var panel = Ui.Image($"Ui/Button/{side.Tone}", Theme.Outlined(side.Caption, Theme.SmallestText).At(0, 30), points)
            .Named($"Score{side}").Size(196, 96).Anchor(Anchor.Top).Pivot(Anchor.Center).At(x, y).NoHits();
        // The offset is the target minus the resting place. The player's panel goes from (66, -62)
        // to (-176, -930), an offset of (-242, -868), and the rival's from (268, -62) to (176,
        // -930), an offset of (-92, -868).
        return panel.With(StepForward(panel, PANEL_IDLE_STATE, PANEL_RESULT_STATE, new Vector2((side.Sign * 176) - x, -930 - y), 1.6f));
    }

    private static SceneObject Gauge()
    {
        // The player is on the left here as in TugBar, which paints the left half in the player's
        // colour. The two have to agree.
        var gauge = new RelativeScoreGaugeUI { _leftSideUserType = PlayerType.I, _uiDetailRate = 0.9f };
        var bar = TugBar.Build("ScoreGauge", gauge, GaugeWidth).Anchor(Anchor.Top).Pivot(Anchor.Center).At(0, -152).Listed();
        // From -152 the bar drops by 644 to -796, which keeps it above the panels at -930.
        return bar.With(StepForward(bar, GAUGE_MOVE_STATE, GAUGE_RESULT_STATE, new Vector2(0, -644), 1.45f));
    }

    /// <summary>
    /// The rest state has no clip, so the target keeps its place. In the result state both tracks
    /// start with an unchanged key at ResultDelay, so nothing moves before then.
    /// </summary>
    private static Animator StepForward(SceneObject target, string restState, string resultState, Vector2 offset, float scale) => new(
        new AnimationGraph().State(restState).State(resultState, new Clip()
            .Move(target, (ResultDelay, Vector2.Zero), (ResultDelay + ResultMove, offset, Ease.OutCubic))
            .Scale(target, (ResultDelay, 1), (ResultDelay + ResultMove, scale, Ease.OutBack))));

    private static SceneObject FillEffect(PlayerType side) => Ui.Box("Fill").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Spark"),
        Colors = [side.Color, Palette.Gold, Color.White],
        LeavesTrail = true,
        Duration = 0.9f,
        Rate = 60,
        Lifetime = (0.25f, 0.4f),
        Speed = (60, 200),
        Size = (16, 36),
    });

    /// <summary>The two characters wait out a drum roll, and then one of them leaps.</summary>
    private static SceneObject Verdict()
    {
        const float length = 2;
        var dim = Ui.Fill("Dim", Palette.Dim).Stretch(-200, -200);
        var rays = Ui.Box("Rays", Scenery.Rays(620)).At(0, 110).Inactive();
        var (own, rival) = (Figure(PlayerType.I), Figure(PlayerType.Other));
        // Win adds its headline to this root, so the root has to exist before the graph below is
        // built.
        var root = Ui.Cover("Verdict", dim, rays, own, rival);
        var roll = new Clip(1.1f).Sounding("Se/DrumRoll").Fade(dim, (0, 0), (0.2f, Palette.Dim.A));
        foreach (var figure in (SceneObject[])[own, rival])
        {
            roll.Scale(figure, (0, 0), (0.25f, 1, Ease.OutBack)).MoveY(figure, Curve.Wave(3, 0.1f, cycles: 11));
        }

        return root.With(new Animator(new AnimationGraph()
            .State(FINISH_STATE, roll)
            .State(PLAYER_WIN_STATE, Win(PlayerType.I, own, rival))
            .State(ENEMY_WIN_STATE, Win(PlayerType.Other, rival, own))));

        static SceneObject Figure(PlayerType side) => CharacterPortrait.Build(side, 300).At(side.Sign * 176, 100);

        // Here side is the winner's. The rays start in the middle and shift by the same 176 at
        // which the figures stand, so they end up behind the winner: at -176 for the player, at
        // 176 for the rival.
        Clip Win(PlayerType side, SceneObject winner, SceneObject loser)
        {
            var word = Theme.Headline($"{side.Caption}の かち！", 76, Palette.Gold).At(0, 330).Inactive();
            root.Add(word);
            return new Clip(length)
                .Voicing(side.Voice("Win"))
                .Event(0, winner.Require<CharacterPortrait>().Show, "Happy")
                .Event(0, loser.Require<CharacterPortrait>().Show, "Sad")
                .Show(word).Scale(word, (0, 0), (0.25f, 1, Ease.OutBack))
                .Show(rays).MoveX(rays, side.Sign * 176).Scale(rays, (0, 0), (0.3f, 1, Ease.OutCubic))
                .Scale(winner, (0, 1), (0.25f, 1.25f, Ease.OutBack))
                .MoveY(winner, (0, 0), (0.25f, 60, Ease.OutQuad), (0.5f, 10, Ease.InQuad), (0.75f, 40, Ease.OutQuad), (1, 10, Ease.InQuad))
                .Scale(loser, (0, 1), (0.3f, 0.75f)).MoveY(loser, (0, 0), (0.3f, -40)).Rotate(loser, (0, 0), (0.3f, side.Sign * 12));
        }
    }

    private sealed class KnockoutWatch(PlayerType side, SceneObject notice) : Component
    {
        /// <summary>
        /// Both patterns fail on null, so the notice is hidden without a processor or a status, and
        /// also once the match is finished.
        /// </summary>
        protected override void OnUpdate() => notice.SetActive(
            CurrentPlay.Processor is { IsFinish: false } && CurrentPlay.StatusOf(side) is { EnableFinishSpecialAttack: true });
    }
}

/*
 * Supplies the showcase pages for event listeners, effects and the remaining components that react
 * instead of displaying a number. Where the running play would not raise an event by itself, a
 * button sends it through the play's processor, and the listeners on the page respond as they
 * would in a game. Other exhibits play a clip whose events call the component directly, or read
 * its answer on each update. Objects a listener drives are made first, because the listener takes
 * them in its fields.
 */
using Pommo.Effect;
using Pommo.Event;
using Pommo.Event.Game;
using Pommo.Processor.GameProcessor;
using Pommo.Scenes.Common;
using Pommo.Sound;
using Pommo.Transitions;
using Pommo.UI;
using Pommo.UI.Duel;

namespace Pommo.Scenes.Debugging;

internal static partial class SparePlayScene
{
    private static Exhibit[] Listeners()
    {
        var halon = Halon();
        var acting = new AnimationGraph()
            .State("Create", Motion.PopIn(halon))
            .State("Delete", new Clip().Rotate(halon, Curve.Wobble(30, 0.5f)));
        // The animator has to be attached first, since the listener's initializer uses it.
        halon.With(new Animator(acting), out var actor).With(new EnemyAnimationEventListener { _userType = Me, _animator = actor });

        // Pairs each praise with a number, in rising order; keep that order when adding one.
        var praise = Ui.Box("Praise").With(new ComboResultEvaluteEventListener
        {
            _userType = Me,
            _evaluteList = [new(0, Praise("グッド！", Palette.Good)), new(1000, Praise("すごい！", Palette.Gold))],
        });

        // No play announces a combo's result, so the button announces the score so far as one.
        var judge = Exhibit.Button("ほめて", static () =>
            CurrentPlay.Processor?.ExecGameEvent(
                EventType.Score, ScoreEventParam.Create(ScoreEventType.ComboResult, CurrentPlay.ScoreOf(Me))));
        return [new("敵がたおれた", halon), new("コンボの評価", judge, praise.At(0, -96)), Continue()];
    }

    /// <summary>
    /// Gives a recipe and not an object: each run builds a new word with its own animator, so
    /// praises can overlap. The word pops in, fades from 1.6 to 2 and is marked to remove itself.
    /// </summary>
    private static Template Praise(string text, Color color) => new(() =>
    {
        var word = Theme.Headline(text, 44, color);
        return word.With(new Animator(Motion.PopIn(word).Fade(word, (1.6f, 1), (2, 0))), out var animator)
            .With(new AnimatorEffectController { _effect = animator, _isAutoDestory = true });
    });

    /// <summary>Each press announces the next step of a continue, without there being one.</summary>
    private static Exhibit Continue()
    {
        // The order matters: each press takes the next step from the front, and only the third one
        // is DoContinue.
        var steps = new Queue<SequenceEventType>(
            [SequenceEventType.Continue, SequenceEventType.PreDoContinue, SequenceEventType.DoContinue]);
        // Both hearts stand at the same spot. The full one starts inactive and is added later, so
        // it covers the empty one once shown.
        var heart = Ui.Icon("Ui/Icon/Heart", 56).At(80, 0).Popping().Inactive();
        var emptyHeart = Ui.Icon("Ui/Icon/HeartEmpty", 56).At(80, 0);
        var next = Theme.Button("すすむ", Tone.Sky, 144, 84).At(-32, 0).Ref(out Button button).OnClick(() =>
        {
            // Without a processor the whole call is skipped, arguments included, so no step is
            // taken from the queue and the press can be repeated.
            CurrentPlay.Processor?.ExecGameEvent(EventType.Sequence, SequenceEventParam.Create(steps.Dequeue()));
            // Disables the button after the third step, because Dequeue throws on an empty queue.
            button.Interactable = steps.Count > 0;
        });
        var chime = SoundManager.SoundRequestItem.Se("Se/Heal");
        // The full heart plays two roles for the listener, window and game panel. The chime is
        // tied to DoContinue alone.
        next.With(
            new GameContinueEventListener
            {
                _uiWindow = heart,
                _backEffect = emptyHeart,
                _GameUIPanel = heart,
                _effectTemplate = new(static () => Scenery.Confetti(20)),
            },
            new SequenceSEEventListener { _seParamArray = [new(SequenceEventType.DoContinue, chime)] });
        return new("コンティニュー", emptyHeart, heart, next);
    }

    private static Exhibit[] Effects()
    {
        // Made before their clips because the clip events bind to methods of these instances. The
        // same instances must then be attached to the exhibits.
        var (fader, wiper) = (new FadeController(), new ClearGameBoardAnimationEvent());
        var blink = new Clip()
            .Event(0, fader.FadeOverride, FadeEffect.FadeType.In)
            .Event(1.5f, fader.FadeOverride, FadeEffect.FadeType.Out);
        // A sprite in the scene and not a Ui object, so it needs the UI layer and a sorting order
        // to appear over the card. A colour is given for the single mode only.
        var star = new SceneObject("Star").Scaled(1.5f).OnLayer(SceneFrame.UILayer).With(
            new SpriteView { Sprite = Sprite.Load("Particle/Star"), SortingOrder = 1 },
            new GameTypeAutoColorChanger { _colorParams = [new(AppDefine.GameType.Single, Palette.Own)] });
        return
        [
            new("背景を暗くする", Exhibit.Playing("暗くする", blink).With(fader)),
            new("モードの色", star),
            new("盤をきれいにする", Exhibit.Playing("そうじ", new Clip().Event(0.2f, wiper.OnClearGameBoard)).With(wiper)),
        ];
    }

    private static Exhibit[] Others()
    {
        // The window lives outside the canvas, at the top of the scene. Beside spawns it with the
        // page and destroys it when the page is turned.
        var window = TinyItemShop.Build().Ref(out TinyItemShopPopUpUI shop);

        // It hides all three of its signs for good, so only its answer can be shown.
        var duel = new DuelAcceptUI
        {
            _playerType = Me,
            _canPlayDuelImage = Ui.Icon("Ui/Icon/Check", 60).Require<Image>(),
            _cannotPlayDuelImage = Ui.Icon("Ui/Icon/Close", 60).Require<Image>(),
            _gaugeUI = DuelGauge(),
        };
        var signs = Ui.Box("Signs", duel._canPlayDuelImage.SceneObject, duel._cannotPlayDuelImage.SceneObject, duel._gaugeUI.SceneObject);
        // The answer is asked for on every update, but the text is rewritten only when it changes.
        // The last exhibit has a gauge of its own, separate from the one among the signs.
        return
        [
            new("ミニショップ", Exhibit.Beside(SceneFrame.Windows(window)), Exhibit.Button("ひらく", shop.ShowWindow)),
            new("勝負できるか", signs.With(duel), Exhibit.ReadOut(duel.CanPlayDuel, static can => can ? "できる" : "できない")),
            new("返事のゲージ", DuelGauge().SceneObject),
        ];
    }

    private static DuelMatchingAcceptTimeGaugeUI DuelGauge()
    {
        var fill = Ui.Image("Ui/Bar/Primary").Height(28).Anchor(Anchor.Left);
        // Returns the component, which DuelAcceptUI needs for its field; to place the gauge, use
        // its SceneObject.
        return Gauge(fill).Attach(new DuelMatchingAcceptTimeGaugeUI { _frontRectTransform = fill.UiRect });
    }
}

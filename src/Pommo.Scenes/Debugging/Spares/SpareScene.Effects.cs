/*
 * Builds the showcase cards for advertisements, sounds, fades, transitions, camera shake and the
 * duel cut-in. Each method creates the pictures first, then the component under show with
 * references to them, and last a button or switch that drives it. Where a component plays
 * animations by state name, the graph is built here with that component's own constants, so the
 * two must keep matching. Most state lives in the components; the banner card keeps its current
 * banner in a captured variable.
 */
using Pommo.Ads;
using Pommo.Cameras;
using Pommo.Common.Shakes;
using Pommo.Effect;
using Pommo.Effect.DuelProgressEffect;
using Pommo.Sound;
using Pommo.Transitions;
using Pommo.UI.StandAloneTitleUI;
using static Pommo.Sound.SoundManager;

namespace Pommo.Scenes.Debugging;

internal static partial class SpareScene
{
    private static Exhibit[] AdsAndSounds()
    {
        var gift = Ui.Icon("Ui/Icon/Video", 90).Above();
        var once = new RecoveryLifeUI { _videoADS = new VideoRewardADSIncreaseLife() };
        // The video component goes onto the button next to the UI that refers to it, so both
        // belong to the same scene object.
        var watch = Exhibit.Button("動画を見る", () => once.ShowADSWithActiveControl(gift), Tone.Good).With(once, once._videoADS);
        var video = new VideoRewardADSGameContenue();
        var recover = Exhibit.Button("かいふく", Tone.Good).GreyWhenOff().Ref(out Button button)
            .With(video, new SelfRecoveryLifeButtonUI { _button = button, _videoADS = video });
        // The value is given as a function rather than a number, so the read-out can ask for it
        // again after a life is spent or regained.
        var lives = Exhibit.ReadOut(static () => Main.Instance.UserDataController.UserData.Life, static life => $"ライフ {life}");
        var spend = Theme.IconButton("Minus", Tone.Danger, 76).OnClick(static () => Main.Instance.UserDataController.PayLife());

        // The range 1 to 3 gives the requests Se/Star1, Se/Star2 and Se/Star3.
        var chimes = new MultiSoundPlayer { _requestItems = [.. Enumerable.Range(1, 3).Select(n => SoundRequestItem.Se($"Se/Star{n}"))] };
        return
        [
            new("ライフを回復", Layout.Row(16, lives, spend).Above(), recover.Below()),
            new("見たら消える印", gift, watch.Below()),
            Banner("出たままのバナー", static () => new BannerAds()),
            Banner("切ると消えるバナー", static () => new PlatformBannerADS()),
            new("どれかの音", Ui.Icon("Ui/Icon/Star", 110).Above(), Exhibit.Button("ならす", chimes.Play).Sounding(null).With(chimes).Below()),
            Chatter(),
        ];
    }

    /// <summary>
    /// The component comes as a factory because each switching on needs a new one: the banner
    /// object made before has been destroyed by then.
    /// </summary>
    private static Exhibit Banner(string caption, Func<Component> create)
    {
        var lever = Theme.Switch("Switch").Ref(out Toggle toggle);
        SceneObject? banner = null;
        toggle.ValueChanged += isOn =>
        {
            // The previous banner goes first, so at most one exists per card. On the first
            // switching on there is none, and the null check skips the call.
            banner?.Destroy();
            banner = isOn ? new SceneObject("Banner").With(create()).Spawn(lever) : null;
        };
        return new(caption, lever);
    }

    private static Exhibit Chatter()
    {
        var (pommo, mouth) = (Face("Happy").Above(), new SoundAnimationEvent());
        // These boxes show nothing; they only carry the sound requests that the clip passes to the
        // mouth. They are returned with the card so that they are part of the scene.
        var words = Ui.Box("Words").With(new MultiSoundRequestArgument
        {
            _requestArray = [SoundRequestItem.Voice("Voice/Pommo/Hello"), SoundRequestItem.Voice("Voice/Pommo/Happy")],
        });
        var landing = Ui.Box("Landing").With(new MultiSoundRequestArgument { _requestArray = [SoundRequestItem.Se("Se/Bounce")] });
        // The height goes from 0 to 30 at 0.2 seconds and back to 0 at 0.4, which is when the
        // landing sound is called. Move the event if the hop gets longer.
        var hop = new Clip().MoveY(pommo, (0, 0), (0.2f, 30), (0.4f, 0))
            .Event(0, mouth.PlayVoice, words).Event(0.4f, mouth.PlaySE, landing);
        return new("動きにあわせた声", pommo.With(mouth), words, landing, Exhibit.Playing("はねる", hop).Sounding(null).Below());
    }

    private static Exhibit[] Effects()
    {
        const float lap = 3;
        var flyer = Ui.Icon("Ui/Icon/Right", 64).With(new RotateDirectionOfMove());
        // Both curves span the same 3 seconds and the height ends where it began, at -70 after
        // passing 70 at 1.5, so the loop closes without a jump.
        var flight = Clip.Loop().MoveX(flyer, Curve.Wave(110, lap)).MoveY(flyer, (0, -70), (lap / 2, 70), (lap, -70));
        return [Fade(), Curtain(), new("進むほうを向く", Theme.Inset(316, 230, flyer).With(new Animator(flight))), Shake(), DuelCutIn()];
    }

    private static Exhibit Fade()
    {
        const float seconds = 0.5f;
        var veil = Ui.Image("Ui/Panel/Flat").Size(240, 150).Colored(Palette.Ink).Above();
        // The names describe the scene's veil, not the scene: the fade-out state takes the veil
        // from opaque to clear, and the fade-in state covers the picture.
        var graph = new AnimationGraph()
            .State(FadeAnimationEvent.FADE_OUT_STATE_NAME, new Clip().Fade(veil, (0, 1), (1, 0)))
            .State(FadeAnimationEvent.FADE_IN_STATE_NAME, new Clip().Fade(veil, (0, 0), (1, 1)));
        var fader = new FadeAnimationEvent { _fadeEffectAnimation = veil.Attach(new Animator(graph)) };
        // FadeIn is called at 0 and FadeOut at 2 × 0.5 = 1 second, each with 0.5 as its argument.
        var blink = new Clip().Event(0, fader.FadeIn, seconds).Event(2 * seconds, fader.FadeOut, seconds);
        return new("暗転", Face("Normal").Above(), veil, Exhibit.Playing("暗くする", blink).With(fader).Below());
    }

    private static Exhibit Curtain()
    {
        var picture = Ui.Icon("Area/0001/Postcard", 150).Above().Inactive();
        // The component refers to the picture but sits on the switch, so its routine is not
        // started on an object that begins inactive.
        var curtain = new TransitionImage { _image = picture.Require<Image>(), _timeScale = 3 };
        var lever = Theme.Switch("Switch").With(curtain).Ref(out Toggle toggle);
        toggle.ValueChanged += isOn =>
        {
            // The flag is set before Play is called, so the new run starts with the direction that
            // matches the switch.
            curtain._isFlip = isOn;
            curtain.StartRoutine(curtain.Play());
        };
        return new("絵でおおう", Face("Normal", 150).Above(), picture, lever.Below());
    }

    private static Exhibit Shake()
    {
        var eye = Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main).SceneObject;
        // The camera belongs to the camera manager and not to this card, so it may already have a
        // player from an earlier build of the page. The check keeps a second one from being added.
        if (eye.Get<ObjectShakePlayer>() is null)
        {
            eye.With(new ObjectShakePlayer());
        }

        var bridge = new ObjectShakeCameraBridge { _cameraType = CameraManager.CameraType.Main };
        var shake = new ObjectShake { Shake = ObjectShake.ShakeType.EaseOut, MoveExtents = new(24, 24, 0), Speed = 24, Duration = 1 };
        return new("背景のカメラ", Exhibit.Button("ゆらす", () => bridge.Play(shake)).Sounding("Se/Rumble").With(bridge));
    }

    private static Exhibit DuelCutIn()
    {
        var rivals = Ui.Box(
            "Rivals",
            Face("Angry", 116).At(-96, 0),
            Ui.Icon("Character/Meramo/Angry", 116).At(96, 0),
            Theme.Headline("VS", 44, Palette.Gold));
        // The entrance leads into a trembling loop that has no end of its own; only the win
        // trigger, accepted from any state, moves on to PRushWin, where the rivals grow and fade.
        var rush = new AnimationGraph()
            .State("CutInSpawn", Motion.PopIn(rivals)).Then(DuelProgressEffectManager.PRUSH_STATE)
            .State(DuelProgressEffectManager.PRUSH_STATE, Clip.Loop().MoveX(rivals, Curve.Wave(6, 0.15f)))
            .AnyState(DuelProgressEffectManager.TO_PRUSH_WIN_TRIGGER, "PRushWin")
            .State("PRushWin", new Clip().Scale(rivals, (0, 1), (0.4f, 1.3f)).Fade(rivals, (0.2f, 1), (0.4f, 0)));
        var notice = Theme.Outlined("タップ！", 28, Palette.Gold).At(0, -18);
        var blink = new AnimationGraph()
            .State(DuelProgressEffectManager.TAP_SPAWN_STATE, Clip.Loop().Scale(notice, Curve.Wave(0.1f, 0.4f, centre: 1)))
            .State(DuelProgressEffectManager.TAP_FINISH_STATE, new Clip().Fade(notice, (0, 1), (0.2f, 0)));
        var duel = new DuelProgressEffectManager
        {
            _duelAnimation = Effect(rivals.Above(), rush, "PRushWin"),
            _tapAnnounce = Effect(notice, blink, DuelProgressEffectManager.TAP_FINISH_STATE),
        };
        return new("勝負のカットイン", rivals, notice, Exhibit.Button("しょうぶ", Advance, Tone.Danger).With(duel).Below());

        // One button serves both steps. The first press starts the cut-in and shows the tap
        // notice; a press while it is playing fires the win trigger and hides the notice.
        void Advance()
        {
            if (duel.IsPlayAnimation())
            {
                duel.SetTrigger(DuelProgressEffectManager.TO_PRUSH_WIN_TRIGGER);
                duel.HideTapAnnounce();
            }
            else
            {
                duel.PlayAniamtion(DuelProgressEffectType.CutIn, static () => Sounds.Play("Se/DuelClash"));
                duel.ShowTapAnnouce();
            }
        }

        // The target starts inactive and gets its animator here. lastState is the state the
        // controller checks in order to stop, so it must be a name in the graph and one that ends,
        // such as PRushWin and not the loop before it.
        static AnimatorEffectController Effect(SceneObject target, AnimationGraph graph, string lastState) => target.Inactive()
            .Attach(new AnimatorEffectController { _effect = target.Attach(new Animator(graph)), _stopCheckStateName = [lastState] });
    }
}

/*
 * Builds the two objects of a continue after a time-out. Window makes the offer, with a countdown
 * number, a button to accept by watching a video, one to give up and an error notice, and hands
 * them to ContinueUIController. Effect makes the glow around the field and the pointer at the
 * special slot, with an animator whose state names come from ContinueEffect. Both are returned
 * inactive and listed.
 */
using Pommo.Effect.Continue;
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Scenes.Play;

/// <summary>The second chance after a time-out: the window that offers it, and the glow while it lasts.</summary>
internal static class ContinueOffer
{
    public static SceneObject Window()
    {
        var error = Theme.Notice("VideoError", "動画を最後まで見られなかったため、\nコンティニューできませんでした。").Ref(out YesNoPopUpUI errorPop);
        var seconds = Numerals.Plain(1, 104, Color.White, ImmediateNumberUI.AlignmentType.Center, out var number).At(0, 8);
        var accept = Theme.Button(
            "動画を見てつづける",
            Tone.Good,
            520,
            112,
            Layout.Row(14, Ui.Icon("Ui/Icon/Video", 56), Theme.Outlined("動画を見てつづける", 36)).At(0, 8));
        // The two buttons are caught while the arguments are evaluated, so they are set by the
        // time the controller's initialiser reads them.
        return Theme.Window(
                "Continue",
                "コンティニュー？",
                Layout.Row(
                    CharacterPortrait.Build(PlayerType.I, 220, "Surprised"),
                    Ui.Box("Count", Ui.Image("Ui/Round/Danger", seconds).Size(170).Pulsing(0.05f, 1)).Size(180)),
                Theme.Body("スペシャルピースを1回つかえて、\n時間もふえるよ！"),
                accept.Sounding("Se/Decide").Ref(out Button yes),
                Theme.CloseButton("あきらめる").Ref(out Button no))
            .Add(error)
            .With(new ContinueUIController
            {
                _playTimeNumber = number,
                _playerType = PlayerType.I,
                _continueButton = yes,
                _closeButton = no,
                _adsErrorPop = errorPop,
            })
            .Inactive()
            .Listed();
    }

    public static SceneObject Effect()
    {
        // The effect scales its frame in x and z, so the frame is tipped upright and its picture back.
        var aura = Pictures.Of("Hud/Aura", 1);
        var frame = new SceneObject("Frame", aura).At(FieldTemplate.CanvasCentre.X, FieldTemplate.CanvasCentre.Y);
        (frame.Transform.LocalEuler, aura.Transform.LocalEuler) = (new Vector3(90, 0, 0), new Vector3(-90, 0, 0));

        // Moves the slot's position from an origin at the screen's corner to one at its centre:
        // half the design size would come out as (0, 0).
        var slot = HolderLayout.Own.Special - new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2;
        var special = Ui.Box("Special", Scenery.Twinkles(190, 170, rate: 14), Ui.Icon("Ui/Icon/Down", 72).At(-20, 120).Bobbing(10, 0.6f));
        var call = PlayHud.Call("スペシャルをおこう！", Tone.Primary, out var hint);
        var glow = Ui.Cover("Glow", frame, call, special.At(slot.X, slot.Y));
        // While the continue lasts, the aura swings by 0.25 around 0.75, so between 0.5 and 1. The
        // death state fades the glow out within 0.3.
        var graph = new AnimationGraph()
            .State(
                ContinueEffect.CONTINUE_EFFECT_STATE_NAME,
                Clip.Loop().Fade(aura, Curve.Wave(0.25f, 0.8f, centre: 0.75f)).Scale(hint, Curve.Wave(0.03f, 0.8f, centre: 1)))
            .State(ContinueEffect.DEATH_STATE_NAME, new Clip().Fade(glow, (0, 1), (0.3f, 0)).Show(glow, 0, 0.3f));
        // The animator sits on the outer cover because the death state hides the glow, which would
        // otherwise take the animator with it.
        return Ui.Cover("ContinueEffect", glow).With(new Animator(graph), out var animator)
            .With(new ContinueEffect
            {
                _animator = animator,
                _fieldFrameTransform = frame,
                _holderEffectInfo = [new(HolderID.SpTetriminoHolder, special)],
            })
            .Inactive()
            .Listed();
    }
}

/*
 * Builds the window that raises a character's level and the one that adds plays, by tickets or by
 * watching a video. Both share the same stepper and the same pair of answer buttons, and each
 * hands its controls to one component that fills in the blank texts. The level-up celebration is
 * passed as a factory, so it is not part of the window's tree.
 */
using Pommo.GameData;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.Characters;
using Pommo.Utilities;

namespace Pommo.Scenes.Characters;

/// <summary>The windows in which a character gains levels and plays. They come inactive.</summary>
internal static class TrainingWindows
{
    /// <summary>
    /// The stepper's buttons reach the component as target level down and up, and LevelUp is handed
    /// over uncalled, so nothing of the effect exists yet.
    /// </summary>
    public static SceneObject Strengthen() => Theme.Window(
            "Strengthen", "つよくする",
            CharacterDetails.Status().Ref(out CharacterStatusDetailUI status),
            Stepper(Theme.Text("いくつ上げる？", 30), out var down, out var up),
            Ui.Image(
                    "Ui/Panel/Flat",
                    Theme.Text("ひつようなコイン", 26).At(Anchor.Left, 26, 0),
                    Ui.Icon("Item/LocalCurrency", 64).At(20, 0),
                    Theme.Outlined("", 48).Named("Cost").At(Anchor.Right, -30, 2).Ref(out Label cost))
                .Colored(Color.Hex(0xFFEBB8)).Size(Theme.ContentWidth, 92),
            Answers(out var cancel, out var apply))
        .With(new CharacterStrengthenUI
        {
            _detailUI = status,
            _targetLevelDownButton = down,
            _targetLevelUpButton = up,
            _targetLevelNeedExperienceText = cost,
            _cancelButton = cancel,
            _applyButton = apply,
            _effectObject = new(LevelUp),
        })
        .Inactive();

    public static SceneObject MorePlays()
    {
        // Built ahead of the window because its label and its cool-down need separate steps.
        var video = AdsTemplates.Button("動画を見て +1", 400).Named("Video").GreyWhenOff().Ref(out Button watch);
        // Looked up before the cool-down is added, so the button's own label is the only one that
        // can be found.
        var offer = video.GetInChildren<Label>()!;
        // The time type ties this cool-down to the record for gaining plays.
        video.Add(AdsTemplates.CoolDown(TimeRecordData.TimeType.IncreaseCharacterADS).At(30, 8).Ref(out AdsTimeUI coolDown));
        // The notice is added to the window itself, after its content, so it lies over it and is
        // hidden with it.
        return Theme.Window(
                "MorePlays", "残機をふやす",
                Theme.Inset(
                    Theme.ContentWidth, 176,
                    Theme.Text("", 32).Named("Name").At(0, 50).Ref(out Label name),
                    Theme.Outlined("", 68).Named("Now").At(-130, -24).Ref(out Label now),
                    Ui.Icon("Ui/Icon/Right", 56).At(0, -24).Swaying(6, 1),
                    Theme.Outlined("", 68, Palette.Gold).Named("After").At(130, -24).Ref(out Label after)),
                Layout.Column(
                    6,
                    Theme.Text("おやつ1こで、残機が1ふえるよ", 26),
                    Stepper(
                        Layout.Row(
                            10,
                            Ui.Icon(null, 110).Ref(out Image ticket),
                            Theme.Text("×", 34),
                            Theme.Text("", 52).Named("Tickets").Ref(out Label used)),
                        out var down,
                        out var up),
                    Layout.Row(12, Theme.Caption("のこりのおやつ"), Theme.Text("", 30).Named("Held").Ref(out Label held))),
                video,
                Answers(out var cancel, out var apply))
            .Add(Theme.Notice("VideoFailed", "動画をさいごまで見ると、\n残機が1ふえるよ。").Ref(out YesNoPopUpUI failed))
            .With(new CharacterIncreasePlayCountUI
            {
                _characterNameText = name,
                _currentPlayCountText = now,
                _futurePlayCountText = after,
                _ticketImage = ticket,
                _useTicketCountText = used,
                _hasTicketCountText = held,
                _useTicketDownButton = down,
                _useTicketUpButton = up,
                _adsButton = watch,
                _adsButtonText = offer,
                _adsTimeUI = coolDown,
                _adsErrorPop = failed,
                _cancelButton = cancel,
                _applyButton = apply,
            })
            .Inactive();
    }

    /// <summary>
    /// The buttons are 96 wide and centred 200 to each side, so their inner edges are at 152 and
    /// the middle has 304 to itself.
    /// </summary>
    private static SceneObject Stepper(SceneObject middle, out Button down, out Button up) => Ui.Box(
            "Stepper",
            Theme.IconButton("Minus", Tone.Danger, 96).Sounding("Se/Toggle").GreyWhenOff().At(-200, 0).Ref(out down),
            middle,
            Theme.IconButton("Plus", Tone.Good, 96).Sounding("Se/Toggle").GreyWhenOff().At(200, 0).Ref(out up))
        .Size(Theme.ContentWidth, 100);

    /// <summary>
    /// Hands out both buttons unwired; the window's component gives them their effect. The apply
    /// button turns grey when it is off.
    /// </summary>
    private static SceneObject Answers(out Button cancel, out Button apply) => Layout.Row(
        Theme.CloseButton("やめる").Ref(out cancel),
        Theme.Button("けってい").Sounding("Se/Purchase").GreyWhenOff().Ref(out apply));

    /// <summary>
    /// Each call builds a new celebration with its own animator.
    /// </summary>
    private static SceneObject LevelUp()
    {
        // Used for the graph's state and for AutoDestory, which must name the same state.
        const string state = "Celebrate";
        const float length = 1.5f;
        // The clip scales this box alone; the confetti and twinkles stand beside it and keep their
        // size.
        var cheer = Ui.Box("Cheer", Scenery.Rays(760), Theme.Headline("レベルアップ！", 88, Palette.Gold).Turned(4));
        // Keys are time and scale: from 0.2 up to 1 at 0.3 seconds, overshooting on the way,
        // slowly to 1.05 at 1.3, then down to 0.01 at 1.5. A length of 0.5 or less would put the
        // third key at or before the second.
        var clip = new Clip(length)
            .Scale(cheer, (0, 0.2f), (0.3f, 1, Ease.OutBack), (length - 0.2f, 1.05f), (length, 0.01f))
            .Sounding("Se/PowerUp");
        // The animator is attached first because AutoDestory takes it from the out variable.
        return Ui.Box("LevelUp", cheer, Scenery.Confetti(), Scenery.Twinkles(620, 360, 18)).At(0, -20)
            .With(new Animator(new AnimationGraph().State(state, clip)), out var animator)
            .With(new AutoDestory { _animator = animator, _stateName = state, _layer = 0 });
    }
}

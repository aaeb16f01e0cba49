using Pommo.UI;

namespace Pommo.Scenes;

// The parts that carry one of the game's shared widgets. Windows come inactive.
internal static partial class Theme
{
    /// <summary>Lets the back key press this button whenever a finger could.</summary>
    public static SceneObject OnBackKey(this SceneObject button) =>
        button.With(new BackButtonController { _button = button.Require<Button>() });

    /// <summary>The button at the foot of a window that closes it.</summary>
    public static SceneObject CloseButton(string text = "とじる", Tone tone = Tone.Plain) =>
        Button(text, tone).Sounding("Se/Close").OnBackKey();

    /// <summary>The cross for a corner, named "Close".</summary>
    public static SceneObject RoundClose() => IconButton("Close", Tone.Danger, 80).Sounding("Se/Close").OnBackKey();

    /// <summary>The round button, named "Back", that leaves a page.</summary>
    public static SceneObject BackButton() => IconButton("Left").Named("Back").Sounding("Se/Cancel").OnBackKey();

    /// <summary>A <see cref="YesNoPopUpUI"/>. The back key answers no.</summary>
    public static SceneObject YesNo(string name, string message, string yes = "はい", string no = "いいえ", Tone tone = Tone.Primary)
    {
        var noButton = CloseButton(no).Sounding("Se/Cancel").Ref(out Button refuse);
        var yesButton = Button(yes, tone).Sounding("Se/Decide").Ref(out Button accept);
        return Window(name, Message(message, out var text), Layout.Row(noButton, yesButton))
            .With(new YesNoPopUpUI { _yesButton = accept, _noButton = refuse, _messageText = text })
            .Inactive();
    }

    /// <summary>A <see cref="YesNoPopUpUI"/> with one button, which answers yes.</summary>
    public static SceneObject Notice(string name, string message = "", string button = "OK") =>
        Window(name, Message(message, out var text), CloseButton(button, Tone.Primary).Ref(out Button accept))
            .With(new YesNoPopUpUI { _yesButton = accept, _messageText = text })
            .Inactive();

    /// <summary>A scene's answer to the back key, with its question. Put it last on the canvas of the scene's windows.</summary>
    public static SceneObject SceneBack(SceneBackButtonController.HandlingType handling)
    {
        var question = handling == SceneBackButtonController.HandlingType.ExitGame
            ? YesNo("QuitWindow", "ゲームを終了しますか？", tone: Tone.Danger)
            : YesNo("ToTitleWindow", "タイトルにもどりますか？");
        return Ui.Cover("SceneBack", question.Ref(out YesNoPopUpUI popUp))
            .With(new SceneBackButtonController { _handlingType = handling, _yesNoPopUpUI = popUp });
    }

    /// <summary>A balloon that stays inside its parent. Its text does not wrap by itself.</summary>
    public static SceneObject ToolTip(out ToolTip toolTip) =>
        Ui.Image("Ui/Panel/Dark", Text("", 26).Colored(Color.White).Stretch().Ref(out Label label))
            .Named("ToolTip")
            .Pivot(Anchor.Bottom)
            .With(new OpacityGroup { CatchesHits = false }, out var group)
            .With(new ToolTip { _label = label, _group = group, _labelPaddingWidth = 44 }, out toolTip)
            .Inactive();

    /// <summary>A <see cref="ToggleSwitch"/>.</summary>
    public static SceneObject Switch(string name, bool isOn = false)
    {
        const float height = 72;
        var on = Outlined("ON", 24).At(-30, 0).With(new OpacityGroup());
        var off = Outlined("OFF", 24).At(32, 0).With(new OpacityGroup());
        var knob = Ui.Image("Ui/Round/Plain").Named("Knob").Size(height + 4).At(0, -2);
        var color = Capsule("Ui/Bar/Capsule", height - 20).Stretch(4).Ref(out Image background);
        var face = Ui.Box("", Capsule("Ui/Bar/Track", height - 12, color).Stretch(4, 6), on, off, knob).Size(156, height);
        return Pressable(name, face, new ToggleSwitch
        {
            IsOn = isOn,
            _backGroundImage = background,
            _onColorBackGround = Palette.Good,
            _offColorBackGround = Color.Hex(0xB4BCD9),
            _transitionSpeed = 8,
            _handleRectTransform = knob.UiRect,
            _onIconObject = on,
            _offIconObject = off,
        }).Sounding("Se/Toggle");
    }

    private static SceneObject Message(string message, out Label label) =>
        Layout.Column(Body(message, 32).Named("Message").Ref(out label)).Padding(new Margins(0, 20));
}

/*
 * Builds the pause window together with the option, information, rule and retire windows it leads
 * to. The others are made first, because PausePopUpWindowUI is given them along with the buttons
 * that belong to them. Everything goes under one cover, which is returned, while the pause window
 * itself is also passed out to the caller.
 */
using Pommo.Scenes.Common;
using Pommo.Tutorial;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>The pause window, and those that open from it.</summary>
internal static class PauseWindows
{
    private const float ButtonWidth = 480;

    public static SceneObject Build(out SceneObject pause)
    {
        var options = OptionWindow.Build();
        var information = InformationWindow.Build().Listed();
        var howTo = HowToPlay.Build().Ref(out TutorialBook book);
        var retire = Retire().Ref(out RetireUI retireWindow);

        pause = Theme.Window(
            "PauseWindow",
            "ポーズ",
            Ui.Box("Character", CharacterPortrait.Build(PlayerType.I, 230).Bobbing()).Size(190),
            Theme.Button("つづける", Tone.Good, ButtonWidth, 116).Sounding("Se/Resume").OnBackKey().Ref(out Button close),
            Entry("ステージじょうほう", "Info", Tone.Sky).Ref(out Button showInformation),
            Entry("あそびかた", "Help", Tone.Sky).Ref(out Button showHowTo),
            Entry("オプション", "Gear", Tone.Sky).Ref(out Button showOptions),
            Entry("リタイア", "Close", Tone.Danger).Ref(out Button showRetire));
        // Attach hands back the component rather than the object, and the click handler below
        // needs it to start its routine.
        var window = pause.Inactive().Attach(new PausePopUpWindowUI
        {
            _closeButton = close,
            _optionWindowButton = showOptions,
            _retireButton = showRetire,
            _infomationButton = showInformation,
            _tutorialButton = showHowTo,
            _optionWindow = options,
            _infomationWindow = information,
            _retireUIWindow = retireWindow,
            _tutorialBook = book,
        });
        // Resuming runs as a routine on the window's component, and the routine is given the
        // window's object to work on.
        close.Clicked += () => window.StartRoutine(PauseUI.OnPlay(null, window.SceneObject));
        // The other windows follow the pause window so that they open in front of it.
        return Ui.Cover("PauseWindows", pause, options, information, howTo, retire);
    }

    /// <summary>
    /// The label is shifted by 22 to make room for the icon at the left edge.
    /// </summary>
    private static SceneObject Entry(string text, string icon, Tone tone) => Theme.Button(
        text, tone, ButtonWidth, 96, Ui.Icon($"Ui/Icon/{icon}", 50).At(Anchor.Left, 28, 8), Theme.Outlined(text, 34).At(22, 8));

    /// <summary>
    /// The buttons are caught while the window is built, so RetireUI has to be attached after that.
    /// </summary>
    private static SceneObject Retire() => Theme.Window(
            "RetireWindow",
            CharacterPortrait.Build(PlayerType.I, 230, "Sad").Height(190),
            Theme.Body("ステージをあきらめますか？", 34),
            Theme.Caption("つかったハートやアイテムはもどりません。"),
            Layout.Row(
                Theme.CloseButton("もどる").Ref(out Button close),
                Theme.Button("あきらめる", Tone.Danger).Sounding("Se/Decide").Ref(out Button retire)))
        .With(new RetireUI { _closeButton = close, _retireButton = retire })
        .Inactive();
}

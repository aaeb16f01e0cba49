/*
 * Builds the title's object tree in one call. The windows come first, because their components are
 * handed out through Ref and then given to the buttons and the TitleManager that refer to them;
 * the controls, the prologue player and the manager follow, and SceneFrame.Menu joins them into
 * one scene. The parts know each other only through these references and click handlers, so a
 * window must exist before the control that opens it. The last step adjusts the quit question,
 * which has to wait until the finished scene can be searched.
 */
using Pommo.Engine.Platform;
using Pommo.Menu.Title;
using Pommo.Scenes.Common;
using Pommo.Social;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Scenes.Opening;

/// <summary>The title: the way into the game, with the account's windows behind two small buttons.</summary>
internal static class TitleScene
{
    private const string PrologueDirectionID = "00000";

    public static SceneObject Build()
    {
        var account = TitleWindows.NewAccount().Ref(out CreateNewAcountUI newAccount);
        var termsText = TitleWindows.TermsText().Ref(out TermsOfServiceContentUI termsContent);
        // Terms keeps the text window's component and the account window's whole object, so both
        // are built before it.
        var termsWindow = TitleWindows.Terms(termsContent, account).Ref(out TermsOfServiceUI terms);
        var takeOverWindow = TitleWindows.TakeOver().Ref(out TakeOverUserDataUI takeOver);
        var socialWindow = SocialWindows.Social().Ref(out SocialPopUI social);
        var cloudWindow = SocialWindows.Cloud().Ref(out CloudUserDataPopUI cloud);
        var quitQuestion = Theme.SceneBack(SceneBackButtonController.HandlingType.ExitGame);

        // One player serves twice: the click plays it, and the manager receives the same instance
        // as _waitForSEFinished. Two separate players would leave the manager watching one that
        // the click never starts.
        var startSound = new SoundPlayer { _requestItem = SoundManager.SoundRequestItem.Se("Se/TitleStart") };
        var controls = SceneFrame.SafePanel(
            Ui.Box("Start", StartButton().With(startSound).OnClick(startSound.Play).Ref(out Button start))
                .At(Anchor.Bottom, 0, 290).Pulsing(0.025f),
            Layout.Row(
                Theme.Button("アカウント", Tone.Plain, 250, 84).OnClick(terms.Show),
                Theme.Button("引き継ぎ", Tone.Plain, 250, 84).OnClick(takeOver.Show)).At(Anchor.Bottom, 0, 96),
            Theme.IconButton("Star", Tone.Violet).Named("Leaderboard").At(Anchor.BottomLeft, 18, 96).Ref(out Button leaderboard),
            Theme.IconButton("Up").Named("CloudSave").At(Anchor.BottomRight, -18, 96).Ref(out Button cloudSave),
            UserLabel("{0} さん", UserDataUI.UserDataType.NickName, newAccount).At(Anchor.BottomLeft, 20, 46),
            UserLabel("ID: {0}", UserDataUI.UserDataType.UserID, newAccount).At(Anchor.BottomLeft, 20, 12),
            Theme.Outlined("", 24).Named("Version").At(Anchor.BottomRight, -20, 14).Ref(out Label version)
                .With(new VersionUI { _versionText = version, _formatText = "Ver. {0}" }));

        // Nothing starts this by itself, as _playOnActive is off and its object enters the scene
        // inactive; the manager gets the reference. With CancelOnInput, SequenceMoviePlayer closes
        // the movie at a tap and adds no skip button.
        var prologue = new FullScreenMovieController
        {
            _directionID = PrologueDirectionID,
            _mode = MovieControlMode.CancelOnInput,
            _playOnActive = false,
        };
        var manager = new TitleManager
        {
            _gameStartButton = start,
            _leaderboardButton = leaderboard,
            _cloudUserDataButton = cloudSave,
            _socialPopUI = social,
            _cloudUserDataPopUI = cloud,
            _termsOfServiceUI = terms,
            _prologueMoviePlayer = prologue,
            _waitForSEFinished = startSound,
        };

        var scene = SceneFrame.Menu(
            AppDefine.MenuType.Title,
            SceneFrame.Music("Bgm/Title"),
            new SceneObject("Prologue").With(prologue).Inactive(),
            SceneFrame.Canvas("Canvas", TitleScenery.Build(), controls).With(manager).Listed(),
            SceneFrame.Windows(
                termsWindow, termsText, account, takeOverWindow, socialWindow, SocialWindows.Login(cloud), cloudWindow, quitQuestion));

        // The start button raises the blocker, under which the question could not be answered.
        var quit = quitQuestion.Require<SceneBackButtonController>();
        // Inactive objects are searched too, so the blocker is found even while it is not raised.
        var blocker = scene.GetInChildren<RayCastBlocker>(includeInactive: true)!.SceneObject;
        // Appends to the existing list, since replacing it would drop the conditions the question
        // already has.
        quit._requiredInactiveObjects = [.. quit._requiredInactiveObjects, blocker];
        return scene;
    }

    private static SceneObject StartButton() =>
        Theme.Button("スタート", Tone.Primary, 460, 136, Theme.Headline("スタート", 58).At(0, 10)).Sounding(null);

    private static SceneObject UserLabel(string format, UserDataUI.UserDataType type, CreateNewAcountUI newAccount)
    {
        var text = Theme.Outlined("", 24).Named(type.ToString()).Size(520, 36).Align(Anchor.Left).BestFit().Ref(out Label label);
        // A nickname is typed by a player, so anything in it that resembles a tag has to appear as
        // plain characters.
        label.ReadsTags = false;
        var display = text.Attach(new UserDataUI { _text = label, _formatString = format, _userDataType = type });
        // The new state is ignored: any change refreshes the label, which is how a freshly made
        // account's name and ID get here without rebuilding the scene.
        newAccount.StateChanged += _ => display.Refresh();
        return text;
    }
}

/*
 * Builds two debug scenes, one for scores and achievements and one for cloud saves, that work
 * against the local games service. Each makes a Desk, gives it buttons and lets it assemble the
 * screen: a board with a status line, the buttons, and switches for sign-in and network. Setup
 * that replaces the shared SocialManager and CloudSaveManager instances waits for OnStarted, so it
 * runs when the scene starts and not while it is being built. Most button handlers end in Desk.Say
 * or Desk.Open, which write the status line or replace the open window.
 */
using Pommo.CloudSaves;
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.Scenes.Common;
using Pommo.Scenes.Opening;
using Pommo.Scenes.Platform;
using Pommo.Social;
using Pommo.Utilities;

namespace Pommo.Scenes.Debugging;

/// <summary>The leaderboards, the achievements and the cloud save, which the shipped game never signs in to.</summary>
internal static class GamesServiceScenes
{
    public const string SocialName = "DebugSocial";
    public const string CloudName = "DebugCloudSave";

    private const string FirstArea = "0001";

    /// <summary>
    /// Looked up on each use, so it follows whichever local service is current.
    /// </summary>
    private static LocalSavedGames SavedGames => LocalGamesService.Current.SavedGames;

    public static SceneObject BuildSocial()
    {
        var desk = new Desk();
        // Counts in thousands. The value is cut to a whole number before it is multiplied, so 120
        // sends 120000 and 87.6 would send 87000.
        var amount = Theme.Slider("Score", 600, 0, 200).Set<Slider>(static slider => slider.Value = 120).Ref(out Slider thousands);
        return desk.Build(
            "ランキングと実績",
            Wide("きろくを見る", Tone.Primary, () => desk.Open(SocialWindows.Social())),
            amount,
            Layout.Row(
                Half("スコアを送る", Tone.Good, () => ReportScore(desk, (long)thousands.Value * 1000)),
                Half("実績を送る", Tone.Good, () => ReportAchievements(desk))),
            Layout.Row(
                Half("ベストスコア", Tone.Sky, () => SocialManager.Instance.ShowLeaderboardScreen()),
                Half("実績の達成率", Tone.Sky, () => SocialManager.Instance.ShowAchievementScreen())));
    }

    public static SceneObject BuildCloud()
    {
        var desk = new Desk();
        return desk.Build(
            "クラウドセーブ",
            Wide("セーブをくらべる", Tone.Primary, () => desk.Open(SocialWindows.Cloud())),
            Layout.Row(
                Half("別端末で新しく", Tone.Sky, () => SaveElsewhere(desk, TimeSpan.Zero, "別の端末から、新しいセーブが届きました")),
                Half("別端末で古く", Tone.Sky, () => SaveElsewhere(desk, TimeSpan.FromDays(1), "別の端末から、きのうのセーブが届きました"))),
            Layout.Row(
                Half("クラウドを壊す", Tone.Danger, () => SavedGames.Damage(Main.UserDataFileName, desk.Outcome("クラウドのセーブを壊しました"))),
                Half("クラウドを消す", Tone.Danger, () => CloudSaveManager.Instance.Delete())))
            .With(new OnStarted(static () =>
            {
                // The new manager must be in place before the next line, because Install is called
                // on whatever Instance returns.
                CloudSaveManager.SetInstance(new CloudSaveManager());
                CloudSaveManager.Instance.Install(new PlatformCloudSave(SavedGames, Main.UserDataFileName, null));
            }));
    }

    private static SceneObject Wide(string text, Tone tone, Action action) => Theme.Button(text, tone, 624, 116).OnClick(action);

    private static SceneObject Half(string text, Tone tone, Action action) => Theme.Button(text, tone, 300).OnClick(action);

    /// <summary>
    /// The answer arrives through the callback, so the status line changes only once the service
    /// has replied.
    /// </summary>
    private static void ReportScore(Desk desk, long score) =>
        SocialManager.Instance.ReportAreaScore(score, FirstArea, isSent => desk.Say(isSent ? $"{score}点を送りました" : Desk.Unreachable));

    private static void ReportAchievements(Desk desk)
    {
        // These four calls hand back no outcome here, so the message says only that the progress
        // is being sent, not that it arrived.
        var social = SocialManager.Instance;
        social.ReportPlayerRankAchievement();
        social.ReportAreaClearAchievement();
        social.ReportTotalCharacterLevelAchievement();
        social.ReportCharacterTypeCountAchievement();
        desk.Say("いまのセーブの進みぐあいを送ります");
    }

    /// <summary>The other device has this one's save with a little more experience, and uploaded it that long ago.</summary>
    private static void SaveElsewhere(Desk desk, TimeSpan ago, string message)
    {
        // Works on a clone, so the extra experience and the changed time record never reach the
        // save this device is using.
        var other = new UserDataController(StoredJson.Clone(Main.Instance.UserDataController.UserData));
        other.UserData.RankExperiencePoint++;
        // Zero stamps the save with the current time, and one day puts it 864,000,000,000 ticks
        // earlier. This is what makes it the newer or the older one in the comparison.
        other.SetTimeRecord(TimeRecordData.TimeType.CloudSave, Main.Instance.TimeManager.CurrentTickTime - ago.Ticks);
        // Comes last because WriteData has to see both changes made above.
        SavedGames.CommitFromAnotherDevice(Main.UserDataFileName, CloudSaveManager.WriteData(other.UserData), desk.Outcome(message));
    }

    /// <summary>What the two scenes share: switches for the sign-in and the network, and a line for outcomes.</summary>
    private sealed class Desk
    {
        public const string Unreachable = "サービスにつながりません";

        /// <summary>
        /// Parent of every window that Open spawns. Build puts it into the scene beside the canvas,
        /// so windows are not part of the board's layout.
        /// </summary>
        private readonly SceneObject _windows = SceneFrame.Windows();
        private readonly Label _status = Theme.Text("この端末の中だけのサービスです", 26).Require<Label>();
        private SceneObject? _window;

        public SceneObject Build(string title, params ReadOnlySpan<SceneObject> controls)
        {
            // On means no forced fault and off means offline. The cast requires the reachability
            // service to be a SimulatedNetwork; any other one throws when the switch is used.
            var switches = Layout.Row(
                Check("ログイン", static isOn => LocalGamesService.Current.IsSignedIn = isOn),
                Check("ネットワーク", static isOn => ((SimulatedNetwork)Host.Current.Service<IReachability>()).Fault =
                    isOn ? ForcedFault.None : ForcedFault.Offline));
            var board = Layout.Column(20, [Theme.Inset(624, 80, _status.SceneObject), .. controls, switches]).Padding(new Margins(36, 40))
                .With(new Image { Sprite = Sprite.Load("Ui/Panel/Card") });
            var screen = SceneFrame.Canvas(
                "Canvas",
                Scenery.DaySky(),
                Theme.Banner(title, Tone.Violet, 540).At(Anchor.Top, 0, -24),
                PommoFigure.Build("Happy").At(0, 360),
                Scenery.Twinkles(420, 260).At(0, 370),
                board.At(0, -200));
            return SceneFrame.Menu(AppDefine.MenuType.None, SceneFrame.Music("Bgm/Menu"), screen, _windows).With(new OnStarted(static () =>
            {
                // Matches the sign-in switch, which is drawn as on from the beginning.
                LocalGamesService.Current.IsSignedIn = true;
                SocialManager.SetInstance(new SocialManager());
            }));
        }

        public void Say(string text) => _status.Text = text;

        /// <summary>
        /// Makes a callback for a service call. Every status but Success gives the same unreachable
        /// text, whatever the cause.
        /// </summary>
        public Action<SavedGameStatus> Outcome(string success) => status => Say(status == SavedGameStatus.Success ? success : Unreachable);

        /// <summary>A window keeps what it has loaded, so each look at the service takes a new one.</summary>
        public void Open(SceneObject window)
        {
            // The window before is destroyed first, so at most one is open. On the first call
            // there is none. Keep the object that Spawn returns, since that is the one to destroy
            // next time.
            _window?.Destroy();
            _window = window.Spawn(_windows);
            _window.SetActive(true);
        }

        /// <summary>
        /// The handler is added after the initial state is given, so it is there for later changes
        /// only. Anything the first state stands for must be set elsewhere.
        /// </summary>
        private static SceneObject Check(string text, Action<bool> changed) =>
            Theme.Check(text, 290, isOn: true).Set<Toggle>(toggle => toggle.ValueChanged += changed);
    }
}

/*
 * Tests saving to the cloud from three sides. Most tests open the cloud debug scene and tap its
 * buttons, which upload, download, plant a copy from another device or cause trouble, and then
 * compare the texts, the player data and the save file. Two go below the screens: one hands pairs
 * of copies straight to OnConflict, the other runs PlatformCloudSave against a scripted service
 * that times out or fails a set number of times.
 */
using Pommo.CloudSaves;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.Playtest.Tours;
using Pommo.Scenes.Common;
using Pommo.Scenes.Debugging;
using Pommo.Scenes.Opening;
using Pommo.Social;
using Pommo.Sound;
using static Pommo.CloudSaves.CloudSaveManager;
using static Pommo.Sound.SoundManager.ControlVolumeParam;

namespace Pommo.Tests.Services;

public sealed class CloudSaveTests
{
    /// <summary>
    /// Looked up through Main.Instance at each use, since a download or a restart can put another
    /// controller in place of the one a test began with.
    /// </summary>
    private static int Experience => Main.Instance.UserDataController.RankExperiencePoint;

    /// <summary>
    /// The upload holds 3 points and the local save then grows to 5. The download gives 4 if the
    /// other device's copy is the newer and 3 if it is the older, so a result of 5 would mean that
    /// the local save had not been replaced.
    /// </summary>
    [Theory]
    [InlineData("別端末で新しく", 4)]
    [InlineData("別端末で古く", 3)]
    public void Of_two_conflicting_copies_the_one_uploaded_last_is_downloaded(string otherDevice, int expected)
    {
        using var game = DebugTour.Open(GamesServiceScenes.CloudName);
        Main.Instance.UserDataController.AddExperiencePoint(3);
        game.Tap("セーブをくらべる");
        game.WaitFor("クラウドデータが見つかりません");
        Assert.Equal("-\nRank 1\nExp 3", game.TextOf("LocalCard/Description"));
        game.Tap("アップロード");
        game.Run(3);
        game.Tap(otherDevice);
        Main.Instance.UserDataController.AddExperiencePoint(2);

        game.Tap("セーブをくらべる");
        game.Tap("ダウンロード");

        Assert.Equal(expected, Experience);
        // The restart shows that the downloaded save reached the disk and not just the running
        // game.
        game.Restart();
        Assert.Equal(expected, Experience);
    }

    /// <summary>The music plays on through a download, at the volume of the save that came down, as every other sound does.</summary>
    [Fact]
    public void A_downloaded_save_brings_its_volumes_to_what_plays_at_once()
    {
        using var game = DebugTour.Open(GamesServiceScenes.CloudName);
        var sound = SoundManager.Instance;
        (sound.VolumeData.BGM, sound.VolumeData.SE, sound.VolumeData.VOICE) = (0.3f, 0.4f, 0.6f);
        game.Tap("セーブをくらべる");
        game.WaitFor("クラウドデータが見つかりません");
        game.Tap("アップロード");
        game.Run(1);
        // The levels change after the upload, so that the old ones can come back from the cloud
        // copy alone. The three uploaded values differ, which would expose two kinds that were
        // swapped.
        foreach (var kind in (TargetType[])[TargetType.BGM, TargetType.SE, TargetType.Voice])
        {
            sound.SetVolumeData(kind, 1);
        }

        game.Tap("セーブをくらべる");
        game.Tap("ダウンロード");

        Assert.Equal((0.3f, 0.4f, 0.6f), SoundLevels.Volumes());
        Assert.NotNull(sound.CurrentBGM);
    }

    [Theory]
    [InlineData("クラウドを壊す", "クラウドデータが破損したので。\n読み込めません。")]
    [InlineData("ネットワーク", "ネットワーク接続が検出されませんでした。")]
    [InlineData("ログイン", "クラウドデータを読み込めません")]
    public void Trouble_gives_its_message_and_leaves_the_local_save_alone(string trouble, string message)
    {
        using var game = DebugTour.Open(GamesServiceScenes.CloudName);
        game.Tap("セーブをくらべる");
        game.Tap("アップロード");
        game.Run(2);
        // Taken before the trouble starts. Afterwards the same controller object and the same
        // bytes must still be there, which rules out both a reload and a rewrite of the file.
        var file = Path.Combine(game.DataFolder, Main.UserDataFileName);
        var (player, bytes) = (Main.Instance.UserDataController, File.ReadAllBytes(file));

        game.Tap(trouble);
        game.Tap("セーブをくらべる");
        game.WaitFor(message);
        game.Tap("OK");

        game.WaitUntilGone("CloudCard");
        Assert.Same(player, Main.Instance.UserDataController);
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_window_goes_on_showing_what_was_uploaded_while_the_local_save_moves_on()
    {
        using var game = DebugTour.Open(GamesServiceScenes.CloudName);
        game.Tap("セーブをくらべる");
        var window = game.Component<CloudUserDataPopUI>();
        game.Tap("アップロード");
        Main.Instance.UserDataController.AddExperiencePoint(2);

        // Shows the window again after the local save has moved on. The upload was made at 0
        // points and 2 were added since, so the cards must read Exp 0 and Exp 2.
        window.SceneObject.SetActive(true);

        Assert.EndsWith("Exp 0", game.TextOf("CloudCard/Description"), StringComparison.Ordinal);
        Assert.EndsWith("Exp 2", game.TextOf("LocalCard/Description"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("別端末で新しく", true)]
    [InlineData("別端末で古く", false)]
    public void Signing_in_fails_but_would_offer_a_newer_cloud_save(string otherDevice, bool isOffered)
    {
        using var game = DebugTour.Open(GamesServiceScenes.CloudName);
        Main.Instance.UserDataController.SaveUserData(saveToCloud: true);
        game.Run(3);
        game.Tap(otherDevice);
        game.Run(1);
        // The cloud window is built first because the login window takes a reference to it, to
        // open it after a successful sign-in.
        var cloudWindow = SocialWindows.Cloud().Ref(out CloudUserDataPopUI cloud);
        SceneFrame.Windows(SocialWindows.Login(cloud).Ref(out SocialLoginPopUI login), cloudWindow).Spawn();

        login.SceneObject.SetActive(true);
        login.SocialAuthenticate();
        Assert.Equal("ログインできませんでした。", login._description.Text);
        game.Step(2);
        Assert.False(login.SceneObject.IsActive);

        // Signing in has just failed, so the success is reported by hand. The cloud window then
        // opens if the cloud copy is newer than the local save, and stays shut if it is older.
        login.OnAuthenticated(isSignedIn: true);
        game.Run(2);
        Assert.Equal(("ログインに成功しました！", isOffered), (login._description.Text, game.Shows("CloudCard")));
    }

    [Fact]
    public void A_damaged_copy_loses_a_conflict_and_a_tie_keeps_the_original()
    {
        using var game = new DataWorld();
        // The readable copy has the earlier date and the damaged one the later, so a choice made
        // by date would pick the wrong one.
        var sound = new CloudSaveBase.ConflictData(WriteData(game.Player.UserData), 1);
        var damaged = new CloudSaveBase.ConflictData([1, 2, 3], 2);

        Assert.Equal(CloudSaveBase.EConflictChoice.UnMerged, OnConflict(damaged, sound));
        Assert.Equal(CloudSaveBase.EConflictChoice.Original, OnConflict(sound, damaged));
        // Both sides hold the same bytes and the second has the later ModificationDate. The
        // original still wins, so that date does not break the tie.
        Assert.Equal(CloudSaveBase.EConflictChoice.Original, OnConflict(sound, sound with { ModificationDate = 2 }));
    }

    /// <summary>
    /// Two failed commits and then a good one make 3 commits; a third failure ends the attempt at
    /// 3. Two late openings still lead to one commit, while openings that go on timing out end with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, 3)]
    [InlineData(0, 3, false, 3)]
    [InlineData(2, 0, true, 1)]
    [InlineData(6, 0, false, 0)]
    public void Time_outs_and_failed_commits_are_retried_twice_each(int timeOuts, int failedCommits, bool expected, int commits)
    {
        using var game = new TestWorld();
        var service = new FlakySavedGames(timeOuts, failedCommits);
        // Stays null if the callback does not run, which sets a missing answer apart from a failed
        // save. The service answers within each call, so the world needs no stepping.
        bool? isSaved = null;

        new PlatformCloudSave(service, "Flaky", null).Save([1], TimeSpan.Zero, default, null, null, saved => isSaved = saved);

        Assert.Equal((expected, commits), (isSaved, service.Commits));
    }

    private sealed class FlakySavedGames(int timeOuts, int failedCommits) : ISavedGames
    {
        private int _openings;

        public int Commits { get; private set; }

        public void Open(string name, Func<SavedGameConflict, SavedGameVersion> resolve, Action<SavedGameStatus, SavedGameMetadata?> opened)
        {
            // Counts the opening before comparing: with timeOuts at 2, openings 1 and 2 are late
            // and come without metadata, and the third succeeds.
            var isLate = ++_openings <= timeOuts;
            opened(isLate ? SavedGameStatus.TimeoutError : SavedGameStatus.Success, isLate ? null : new(name));
        }

        /// <summary>
        /// Commits counts attempts, failed ones included.
        /// </summary>
        public void Commit(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus> committed) =>
            committed(++Commits <= failedCommits ? SavedGameStatus.InternalError : SavedGameStatus.Success);

        public void Read(SavedGameMetadata game, Action<SavedGameStatus, byte[]> read) => throw new NotSupportedException();

        public void Delete(SavedGameMetadata game) => throw new NotSupportedException();
    }
}

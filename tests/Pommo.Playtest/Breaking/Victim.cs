using Pommo.GameData;
using Pommo.Playtest.Playing;
using Pommo.Storage;

namespace Pommo.Playtest.Breaking;

/// <summary>
/// The process that gets killed: it plays one stage over and over, and stands between the game and its storage to announce every write
/// on standard output.
/// </summary>
internal sealed class Victim(IStorage storage, int saveNumber) : IStorage
{
    public const string Starting = "starting";
    public const string Entering = "entering";

    /// <summary>Followed by the number of the newest save and the name of the file, as is <see cref="Written"/>.</summary>
    public const string Writing = "writing";
    public const string Written = "written";

    /// <summary>Far more than a kill waits for; only an orphan gets through them.</summary>
    private const int Plays = 20;

    public static void Play(string folder, int seed)
    {
        Console.WriteLine(Starting);
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title), DataFolder = folder, Seed = seed });
        game.WaitForTitle();
        var saved = Main.Instance.UserDataController;
        StorageStrategy.Instance.SetStorage(new Victim(StorageStrategy.Instance.Storage, CrashSite.NumberOf(saved.UserData)));
        for (var play = 0; play < Plays; play++)
        {
            Console.WriteLine(Entering);
            var stage = StagePlay.Enter(game, CrashSite.StageID, player => player.RecoverLife(1));
            stage.PlayOut(Players.Create("good", seed));
            stage.WaitUntilSaved();
            game.WaitForScene(nameof(SceneType.SinglePlayResult));
            game.Minimise(TimeSpan.Zero);
        }
    }

    public bool Save<T>(string name, T data, bool writeLog = false)
    {
        if (data is UserData save)
        {
            CrashSite.Stamp(save, ++saveNumber);
        }

        Console.WriteLine($"{Writing} {saveNumber} {name}");
        var isSaved = storage.Save(name, data, writeLog);
        Console.WriteLine($"{Written} {saveNumber} {name}");
        return isSaved;
    }

    public bool Exist(string name) => storage.Exist(name);

    public bool Delete(string name) => storage.Delete(name);

    public TextAsset LoadTextAsset(string name) => storage.LoadTextAsset(name);

    public T LoadAsset<T>(string name, bool writeLog = false) => storage.LoadAsset<T>(name, writeLog);

    public T LoadRawJson<T>(string name) => storage.LoadRawJson<T>(name);

    public byte[] LoadRawData(string name) => storage.LoadRawData(name);

    public bool RestoreBackup(string name) => storage.RestoreBackup(name);

    public string SetAside(string name) => storage.SetAside(name);
}

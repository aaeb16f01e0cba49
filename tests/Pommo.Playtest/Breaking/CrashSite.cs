using System.Globalization;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Breaking;

/// <summary>A data folder for things to go wrong in. Its saves are numbered, so that a start tells which of them it found.</summary>
internal sealed class CrashSite : IDisposable
{
    public const string StageID = "0000010001";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pommo-crash-");

    public string Folder => _folder.FullName;

    /// <summary>A player two areas in, killed in a stage with a boost: save 2, save 1 as its backup, and the record of the play.</summary>
    public static CrashSite Create()
    {
        using var game = Progress.OnMap(saved =>
        {
            Progress.ClearAreas(2);
            saved.AddItemStock(ItemStocks.ItemType.ScoreUpTicket, 3, isNew: true);
            saved.AddItemStock(ItemStocks.ItemType.ScoreUp, 1, isNew: false);
        });
        StagePlay.Enter(game, StageID);
        var saved = Main.Instance.UserDataController;
        for (var number = 1; number <= 2; number++)
        {
            Stamp(saved.UserData, number);
            saved.SaveUserData(saveToCloud: false);
        }

        return CopyOf(game.DataFolder);
    }

    public static CrashSite CopyOf(string folder)
    {
        var site = new CrashSite();
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, site.PathOf(Path.GetFileName(file)));
        }

        return site;
    }

    public static void Stamp(UserData save, int number) => save.NickName = $"{number}";

    /// <summary>0 for a new player.</summary>
    public static int NumberOf(UserData save) => int.TryParse(save.NickName, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Starts the game here, and goes by the title and the map into a stage.</summary>
    /// <param name="forgives">The diagnostics that do not fail the start.</param>
    /// <returns>The number of the save that the game found, and the plays of <see cref="StageID"/> that it has booked.</returns>
    public (int Save, int Plays) Start(Predicate<Diagnostic> forgives)
    {
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title), DataFolder = Folder, Forgives = forgives });
        game.WaitForTitle();
        if (UserInGameData.Exist())
        {
            throw game.Failure("The interrupted play was not settled");
        }

        var saved = Main.Instance.UserDataController;
        var found = (NumberOf(saved.UserData), saved.FindStageData(StageID, MissionDatas.TermType.Total)?.PlayCount ?? 0);
        game.SkipTutorials();
        Progress.SeeStories();
        saved.UserData.HasFreeLife = true;
        game.Tap("スタート");
        game.WaitForMap();
        StagePlay.Enter(game, StageID);
        return found;
    }

    public void Dispose() => _folder.Delete(recursive: true);
}

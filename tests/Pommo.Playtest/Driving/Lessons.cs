using Pommo.GameData;
using Pommo.Playtest.Playing;

namespace Pommo.Playtest;

/// <summary>Brings a player to one tutorial, with the progress that leads there and every other tutorial completed.</summary>
internal static class Lessons
{
    public const string FirstStage = "000001";
    public const string FirstPieces = "000002";
    public const string Swipe = "000003";
    public const string Special = "000005";
    public const string StageDetail = "000006";
    public const string Duel = "000012";
    public const string Characters = "005000";
    public const string PrizeTab = "005001";

    public static string[] InMenus { get; } = [FirstStage, Swipe, Characters, PrizeTab];

    public static string[] InPlays { get; } = [FirstPieces, Special, StageDetail, Duel];

    /// <summary>A game in which that tutorial has just begun.</summary>
    /// <param name="prepare">Changes the saved state first.</param>
    public static GameRun Open(string id, Action? prepare = null)
    {
        var game = GameRun.FromTitle();
        game.WaitUntilLoaded();
        var saved = Main.Instance.UserDataController;
        Array.ForEach(saved.UserData.TutorialPlayData, tutorial => tutorial.IsComplete = tutorial.TutorialID != id);
        Progress.SeeStories();
        if (id == PrizeTab)
        {
            Progress.ClearAreas(1);
            saved.SetFlag(UserFlagType.FirstAreaClear, false);
        }
        else if (id != FirstStage)
        {
            Array.ForEach(["0000010000", "0000010001", "0000010002", "0000010003"], static stage => Progress.Clear(stage));
        }

        prepare?.Invoke();
        saved.SaveUserData(saveToCloud: false);
        game.GoTo(id);
        return game;
    }

    /// <summary>From the title to the place of a tutorial, by touches.</summary>
    public static void GoTo(this GameRun game, string id)
    {
        game.StartFromTitle();
        if (Main.Instance.StageDataManager.GetAllStageData().FirstOrDefault(stage => stage.Params.TutorialID == id) is { } stage)
        {
            game.StartStage(stage.ID);
            _ = new StagePlay(game);
        }
        else if (id == Characters)
        {
            game.OpenCharacters();
        }
    }
}

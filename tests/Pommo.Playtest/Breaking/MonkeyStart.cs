using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Playtest.Breaking;

/// <summary>The games that a <see cref="Monkey"/> is let loose on.</summary>
internal static class MonkeyStart
{
    private const int Areas = 5;

    /// <summary>One seed in four starts with no save. The others start anywhere from the first boss to beyond the last.</summary>
    /// <param name="frameTime">The seconds of each frame, as on a display of that refresh rate.</param>
    /// <param name="stallEvery">Every frame of that many stalls, as on a busy machine; 0 for none.</param>
    public static GameRun Create(int seed, float frameTime = GameRun.FrameTime, int stallEvery = 0)
    {
        var game = new GameRun(new() { Seed = seed, FrameTime = frameTime, StallEvery = stallEvery });
        if (seed % 4 != 1)
        {
            game.WaitForScene(nameof(SceneType.Title));
            Advance(Main.Instance.UserDataController, cleared: Math.Abs(seed / 2 % (Areas + 1)), new Random(seed));
            game.Restart();
        }

        return game;
    }

    private static void Advance(UserDataController saved, int cleared, Random random)
    {
        Progress.ClearAreas(cleared);
        if (cleared == 0 || (cleared < Areas && random.Next(3) > 0))
        {
            Progress.ReachBoss(StageDatas.CreateAreaID(cleared + 1));
        }

        if (random.Next(3) > 0)
        {
            Progress.SeeStories();
        }

        foreach (var tutorial in saved.UserData.TutorialPlayData)
        {
            tutorial.IsComplete = random.Next(3) > 0;
        }

        if (random.Next(2) == 0)
        {
            saved.BefriendEveryone();
        }

        foreach (var item in Enum.GetValues<ItemStocks.ItemType>().Where(IsStocked))
        {
            saved.AddItemStock(item, random.GetItems([0, 1, 3, 500, 500], 1)[0], isNew: true);
        }

        // Strong enough for the last boss.
        saved.GetEquipCharacterData()!.Level = Math.Max(1, 2 * cleared);
        saved.AddLocalCurrency(random.Next(100_000));
        saved.AddExperiencePoint(random.Next(1 + (1000 * cleared)));
        saved.SaveUserData(saveToCloud: false);
    }

    private static bool IsStocked(ItemStocks.ItemType item) =>
        ItemTypeConverter.Instance.ToItemID(item) is { Length: > 0 } id && Main.Instance.ItemDataManager.GetParam(id) is { Visible: not 0 };
}

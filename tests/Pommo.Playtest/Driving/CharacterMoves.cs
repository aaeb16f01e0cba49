using Pommo.GameData;

namespace Pommo.Playtest;

/// <summary>Finds the way to the character screen by touches. A card is named by its character's ID.</summary>
internal static class CharacterMoves
{
    /// <summary>Gives the player all eight characters, with three plays for each that needs them.</summary>
    public static void BefriendEveryone(this UserDataController saved)
    {
        foreach (var number in Enumerable.Range(2, 7))
        {
            saved.AddCharacterStock($"c000{number}", 3);
        }
    }

    /// <summary>Presses the footer's tab and waits until the screen takes touches.</summary>
    public static void OpenCharacters(this GameRun game)
    {
        game.Tap("Footer/ポンモ");
        game.WaitForScene(nameof(SceneType.Briefing));
        game.WaitUntil(() => !Main.Instance.SceneLoader.IsBusy, what: "the character screen to open");
    }

    public static void SortCharacters(this GameRun game, string order)
    {
        game.Tap("List/Sort");
        game.Tap($"SortWindow/{order}");
        game.Step(2);
    }
}

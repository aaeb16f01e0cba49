using Pommo.GameData;

namespace Pommo.Playtest;

/// <summary>Shortcuts for the character screens. A card is named by its character's ID.</summary>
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

    public static void SortCharacters(this GameRun game, string order)
    {
        game.Tap("List/Sort");
        game.Tap($"SortWindow/{order}");
        game.Step(2);
    }
}

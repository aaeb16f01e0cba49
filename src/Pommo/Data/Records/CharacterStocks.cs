/*
 * Keeps a record for each character and finds it by ID with a linear search. Create gives each row
 * of the character table a record that starts as not owned. Lookups hand out the live record, so a
 * change to it changes the stock.
 */
using Pommo.MasterData;
using Pommo.Utilities;

namespace Pommo.GameData;

/// <summary>The player's record of every character, owned or not.</summary>
internal sealed class CharacterStocks
{
    public CharacterData[] Characters = [];

    /// <summary>
    /// Without a manager the stock starts empty.
    /// </summary>
    public static CharacterStocks Create(CharacterDataManager? characterDataManager) => new()
    {
        Characters = [.. characterDataManager?.CharacterDatas.Items.Select(row => new CharacterData { ID = row.ID }) ?? []],
    };

    public CharacterData? FindCharacterData(string characterID)
    {
        foreach (var character in Characters)
        {
            if (character.ID == characterID)
            {
                return character;
            }
        }

        return null;
    }

    public bool HaveCharacter(string characterID) => FindCharacterData(characterID) is { Have: true };

    public int GetHaveCharacterCount() => Characters.Count(character => character.Have);

    /// <summary>Adds copies and marks the character as owned, even for an amount of 0.</summary>
    public void AddCharacterStock(string characterID, int amount)
    {
        // An unknown ID is ignored; no record is made for it.
        if (FindCharacterData(characterID) is not { } character)
        {
            return;
        }

        character.Have = true;
        character.Amount += amount;
    }

    public CharacterStocks Clone() => StoredJson.Clone(this);
}

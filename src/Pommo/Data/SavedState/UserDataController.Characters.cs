using Pommo.Debugging;
using Pommo.MasterData;
using Pommo.Social;
using static Pommo.MasterData.CharacterDataParam;

namespace Pommo.GameData;

// The characters that the player holds and equips.
internal sealed partial class UserDataController
{
    /// <summary>Writing this is not counted as a change of character; <see cref="EquipCharacter"/> is.</summary>
    public string EquipCharacterID
    {
        get => UserData.EquipCharacterID;
        set => UserData.EquipCharacterID = value;
    }

    public string LastPlayEquipCharacter
    {
        get => UserData.LastPlayEquipCharacterID;
        set => UserData.LastPlayEquipCharacterID = value;
    }

    public CharacterData? GetCharacteStockData(string characterID) => UserData.CharacterStock.FindCharacterData(characterID);

    public CharacterData? GetEquipCharacterData() => GetCharacteStockData(EquipCharacterID);

    public void EquipCharacter(string characterID)
    {
        if (characterID == EquipCharacterID)
        {
            return;
        }

        EquipCharacterID = characterID;
        foreach (var term in UserData.GamePlayDatas)
        {
            term.ChangePommoCount++;
        }

        // The change is made in a menu, and the badge of the missions is to count it before the next play.
        MissionCompliteCheck(MissionDataManager.MissionModeType.GamePlay);
    }

    public void AddCharacterStock(string characterID, int amount) => AddCharacterStock(characterID, amount, out _);

    /// <summary>Adds copies of a character and marks it as owned. Copies over the cap become ticket pieces.</summary>
    public void AddCharacterStock(string characterID, int amount, out int excessAmount)
    {
        excessAmount = GetExcessCharacterAmount(characterID, amount);
        if (excessAmount > 0)
        {
            AddItemStock(ItemStocks.ItemType.ChallengeTicketPieces, GetCharacterExchangeAmount(characterID, excessAmount), true);
        }

        UserData.CharacterStock.AddCharacterStock(characterID, amount - excessAmount);
        if (GetCharacteStockData(characterID) is { FirstGetDate: CharacterData.NEVER } newcomer)
        {
            newcomer.FirstGetDate = Root.TimeManager.CurrentTickTime;
        }

        Logger.Write("get {0} ", characterID);
        SocialManager.Instance?.ReportCharacterTypeCountAchievement();
    }

    public int GetExcessCharacterAmount(string characterID, int amount) =>
        Math.Max((GetCharacteStockData(characterID)?.Amount ?? 0) + amount - Root.GameSettingData.CharacterAmountMax, 0);

    /// <summary>The ticket pieces that so many copies are worth.</summary>
    public int GetCharacterExchangeAmount(string characterID, int amount) =>
        Math.Max(amount, 0) * FindCharacterParam(characterID)?.GetRarityType() switch
        {
            RarityType.Common => Root.GameSettingData.CharacterRarity1ToOzonePiecesRate,
            RarityType.UnCommon => Root.GameSettingData.CharacterRarity2ToOzonePiecesRate,
            RarityType.Rera => Root.GameSettingData.CharacterRarity3ToOzonePiecesRate,
            _ => 0,
        };

    public int HasCharacterTypeCount(bool onlyEquippableCharacter) => ListOwnedCharacters(onlyEquippableCharacter).Count();

    public int HasNotShownCharacterStatusCount(bool onlyEquippableCharacter)
    {
        // The footer asks every frame.
        var count = 0;
        foreach (var character in UserData.CharacterStock.Characters)
        {
            count += !character.ShowStatusDetail && IsOwned(character, onlyEquippableCharacter) ? 1 : 0;
        }

        return count;
    }

    public int GetTotalCharacterLevel() => ListOwnedCharacters(onlyEquippable: true).Sum(character => character.Level);

    /// <summary>Every character that has an information page, owned or not.</summary>
    public string[] CreateAllCharacterIDs() =>
        [.. UserData.CharacterStock.Characters.Select(character => character.ID).Where(HasInformationPage)];

    /// <summary>The characters that the player can equip.</summary>
    public string[] CreateHasCharacterIDs() => [.. ListOwnedCharacters(onlyEquippable: true).Select(character => character.ID)];

    /// <summary>The highest level that a character can reach at a rank; -1 stands for the player's own rank.</summary>
    public int GetCharacterLevelCap(CharacterDataParam characterParam, int userRank = -1)
    {
        if (Root.RankExperienceDataManager.GetParmFromInt(userRank == -1 ? UserData.Rank : userRank) is not { } rank)
        {
            return 0;
        }

        return characterParam.GetRarityType() switch
        {
            RarityType.Common => rank.LevelCapCommon,
            RarityType.UnCommon => rank.LevelCapUnCommon,
            RarityType.Rera => rank.LevelCapRare,
            _ => 0,
        };
    }

    private IEnumerable<CharacterData> ListOwnedCharacters(bool onlyEquippable) =>
        UserData.CharacterStock.Characters.Where(character => IsOwned(character, onlyEquippable));

    private static bool IsOwned(CharacterData character, bool onlyEquippable) =>
        character.Have && (!onlyEquippable || FindCharacterParam(character.ID) is { IsEquipment: true });

    private static bool HasInformationPage(string characterID) => FindCharacterParam(characterID) is { HasInformation: not 0 };

    private static CharacterDataParam? FindCharacterParam(string characterID) => Root.CharactorDataManager.GetParam(characterID);
}

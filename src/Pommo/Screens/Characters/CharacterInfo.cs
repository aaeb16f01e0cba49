using Pommo.Common;
using Pommo.Engine.Rendering;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.Characters;

/// <summary>What the character screens know of one character: its saved record, its table row and its level sheet.</summary>
internal sealed class CharacterInfo
{
    public CharacterInfo(CharacterData data, CharacterDataParam dataParam)
    {
        (Data, DataParam) = (data, dataParam);
        if (dataParam.IsEquipment)
        {
            LevelDataManager = new CharactorLevelDataManager();
            LevelDataManager.LoadCharactorLevelData(dataParam.LevelSheetPath);
        }
    }

    public enum StatusType
    {
        ComboExp,
        ComboTime,
        WaitTime,
        Score,
        Base,
    }

    public CharacterData Data { get; }

    public CharacterDataParam DataParam { get; }

    /// <summary>Null for a character that cannot be equipped.</summary>
    public CharactorLevelDataManager? LevelDataManager { get; }

    public CharacterLevelDataParam? CurrentLevelDataParm => LevelDataManager?.GetParam(Data.Level);

    /// <summary>The plays that are left, as the player reads them.</summary>
    public string AmountText => DataParam.IsFreeUse ? "∞" : $"{Data.Amount}";

    /// <summary>The highest level that the player's present rank allows.</summary>
    public int LevelCap => Main.Instance.UserDataController.GetCharacterLevelCap(DataParam);

    public static Sprite? LoadSprite(CharacterDataParam character) => SpriteLoder.Load(character.ImagePath, character.SpriteName);
}

/*
 * Builds the breakdown in OnCreate from the packet that Show has stored. UpdateText adds up the
 * base points, raises them by the boost item if one was used, and takes that subtotal as the base
 * of both the rank and the character bonus. CreateItem places each row before the divider or
 * before the total, so the order of the calls is the order on screen.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using static System.FormattableString;

namespace Pommo.UI;

/// <summary>The window that breaks the final score down into its bonuses. Its rows explain the total; they are not summed.</summary>
internal sealed class ScoreDitialUI : Component
{
    internal required Template<ScoreDitialItemUI> _itemTemplate;

    /// <summary>Stands in the list between the rows up to the subtotal and those after it.</summary>
    internal required SceneObject _divider;

    /// <summary>The list's last entry.</summary>
    internal required Label _totalText;

    internal required Button _closeButton;

    public enum ScoreBonusType
    {
        UserRank,
        BoostItem,
        Character,
    }

    public static float ScoreUpFactor => ItemLook.FindItem(ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.ScoreUp)).Value;

    public StageResultDataPacket StageResultDataPacket { get; private set; } = null!;

    private static UserDataController Player => Main.Instance.UserDataController;

    public void Show(StageResultDataPacket result)
    {
        // Stored before the object is activated, because OnCreate reads it and it is null until
        // the first Show.
        StageResultDataPacket = result;
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        UpdateText();
        _closeButton.Clicked += Close;
    }

    /// <summary>
    /// A player without data for the equipped character counts as level 1. A level without a row
    /// gives the factor 1, which means a bonus of 0.
    /// </summary>
    private static float GetCharacterBonus()
    {
        var levels = new CharactorLevelDataManager();
        levels.LoadCharactorLevelData(ItemLook.FindCharacter(Player.EquipCharacterID).LevelSheetPath);
        return levels.GetParam(Player.GetEquipCharacterData()?.Level ?? 1)?.ScoreBonus ?? 1;
    }

    private float GetMultiplier(ScoreBonusType type) => type switch
    {
        ScoreBonusType.UserRank => Main.Instance.RankExperienceDataManager.GetParmFromInt(GetPlayedRank())?.ScoreBonus ?? 1,
        ScoreBonusType.BoostItem => ScoreUpFactor,
        ScoreBonusType.Character => GetCharacterBonus(),
        _ => 1,
    };

    // The score was made with the rank from before the play, which a secret play does not note.
    private int GetPlayedRank() => StageResultDataPacket.OriginalUserRank is > 0 and var rank ? rank : Player.GetUserRank();

    private void UpdateText()
    {
        var result = StageResultDataPacket;
        var subtotal = result.PlayerScore + result.TimeBonus + result.PerfectCleanBonus;
        CreateItem(isUpper: true, "スコア", $"+ {result.PlayerScore}");
        CreateItem(isUpper: true, "タイムボーナス", $"+ {result.TimeBonus}");
        if (StageDatas.GetGameType(result.StageID) == StageDatas.GameType.Solo)
        {
            CreateItem(isUpper: true, "全消しボーナス", $"+ {result.PerfectCleanBonus}");
        }

        if (result.IsUseBoostItem(ItemStocks.ItemType.ScoreUp))
        {
            var factor = GetMultiplier(ScoreBonusType.BoostItem);
            // Just the part of the factor above 1 is extra: 1.5 on a subtotal of 1500 adds 750,
            // and the resulting 2250 is the base for the rows below.
            var bonus = (long)((factor - 1) * subtotal);
            subtotal += bonus;
            CreateItem(isUpper: true, Invariant($"アイテム効果 x{factor:0.00}"), $"+ {bonus}");
        }

        CreateItem(isUpper: true, "小計", $"{subtotal}");
        CreateBonus("ランク", ScoreBonusType.UserRank);
        CreateBonus(ItemLook.FindCharacter(Player.EquipCharacterID).Name, ScoreBonusType.Character);
        _totalText.Text = $"合計スコア\n{result.FinalPlayerScore}";

        void CreateBonus(string name, ScoreBonusType type)
        {
            // The row prints the part above 1, unlike the boost row, which prints the whole
            // factor. A multiplier of 1.25 reads x0.25 and, on 2250, gives 562 once the fraction
            // is dropped. The subtotal stays as it is, so the rank and character bonuses do not
            // compound.
            var share = GetMultiplier(type) - 1;
            CreateItem(isUpper: false, Invariant($"{name} x{share:0.00}"), $"+ {(long)(share * subtotal)}");
        }
    }

    private void CreateItem(bool isUpper, string label, string value)
    {
        var row = _itemTemplate.Spawn(_divider.Parent);
        row.SetText(label, value);
        // The row takes the index of the divider or the total and so pushes it down by one; a
        // later row of the same group lands after the earlier ones.
        row.SceneObject.SiblingIndex = (isUpper ? _divider : _totalText.SceneObject).SiblingIndex;
    }
}

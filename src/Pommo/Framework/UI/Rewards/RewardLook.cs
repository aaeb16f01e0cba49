using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>The one item or character that stands for a reward where there is room for no more, and its amount.</summary>
internal readonly record struct RewardLook(ItemLook Look, int Amount)
{
    public static RewardLook FirstItem(RewardParam reward) =>
        new(ItemLook.Of(ItemLook.FindItem(RewardDatas.GetIDs(reward.ItemIDs)[0])), RewardDatas.GetAmounts(reward.Amounts)[0]);

    public static RewardLook FirstCharacter(RewardParam reward) => new(
        ItemLook.Of(ItemLook.FindCharacter(RewardDatas.GetIDs(reward.CharacterIDs)[0])),
        RewardDatas.GetAmounts(reward.CharacterAmounts)[0]);
}

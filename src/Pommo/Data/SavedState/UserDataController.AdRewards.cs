using Pommo.MasterData;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

// The reward of a video watched to its end, which is the player's from the moment its cards open, whether or not one is taken.
internal sealed partial class UserDataController
{
    /// <summary>
    /// Notes the reward that the cards will reveal, until <see cref="GrantAdsReward"/>. The map's offer has been used, and cools down
    /// from now. The caller saves.
    /// </summary>
    public void OweAdsReward(string rewardID, AdsRewardDatas.Category category)
    {
        (UserData.OwedAdsRewardID, UserData.OwedAdsRewardCategory) = (rewardID, category);
        if (category == AdsRewardDatas.Category.AreaMap)
        {
            SetTimeRecord(TimeType.AreaMapItemADS, Root.TimeManager.CurrentTickTime);
        }
    }

    /// <summary>
    /// Grants a video's reward, characters first. The boost's offer adds a ticket of its own for each boost, which it switches on, and
    /// a free play. The reward is no longer owed. The caller saves.
    /// </summary>
    public void GrantAdsReward(RewardParam reward, AdsRewardDatas.Category category)
    {
        UserData.OwedAdsRewardID = "";
        foreach (var (characterID, amount) in ListGrants(reward.CharacterIDs, reward.CharacterAmounts))
        {
            AddCharacterStock(characterID, amount);
        }

        foreach (var (itemID, amount) in ListGrants(reward.ItemIDs, reward.Amounts))
        {
            AddItemStock(itemID, amount, isNew: true);
        }

        if (category != AdsRewardDatas.Category.Boost)
        {
            return;
        }

        UserData.HasFreeLife = true;
        var converter = ItemTypeConverter.Instance;
        var granted = Array.ConvertAll(RewardDatas.GetIDs(reward.ItemIDs), converter.ToItemType);
        foreach (var boost in PlayItems.GetCanTakeBoostItems(StageDatas.GameType.Solo).Where(granted.Contains))
        {
            // The play that uses the boost spends this ticket, in place of one of the player's; one is all that a play uses.
            AddItemStock(converter.ToBuyTicket(boost), 1, isNew: false);
            SetItemStock(boost, 1, isNew: false);
        }
    }

    /// <summary>Grants, and saves, the reward of cards that a quit closed before one was taken.</summary>
    public void GrantOwedAdsReward()
    {
        if (UserData.OwedAdsRewardID.Length == 0)
        {
            return;
        }

        if (Root.RewardDataManager.GetParam(UserData.OwedAdsRewardID) is { } reward)
        {
            GrantAdsReward(reward, UserData.OwedAdsRewardCategory);
        }
        else
        {
            Diagnostics.Report($"The save owes the reward of a video, {UserData.OwedAdsRewardID}, which no longer exists.");
            UserData.OwedAdsRewardID = "";
        }

        SaveUserData(saveToCloud: false);
    }
}

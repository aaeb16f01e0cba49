namespace Pommo.MasterData;

/// <summary>A list of rewards per stage. The stage table's own reward columns are what the game pays.</summary>
internal sealed class StageRewardListDatas
{
    public StageRewardListDataParam[] Datas = [];
}

internal sealed class StageRewardListDataParam
{
    public string areaId = "";
    public string stageId = "";
    public List<RewardData> mission = [];
    public List<RewardData> scoreRank = [];
    public List<RewardData> lap = [];

    public sealed class RewardData
    {
        public string rewardID = "default";
    }
}

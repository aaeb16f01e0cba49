namespace Pommo.MasterData;

/// <summary>Loads the table of leaderboards and achievements.</summary>
internal sealed class SocialEventDataManager
{
    public const string FilePath = "Data/SocialEvent/SocialEvent";

    public SocialEventDatas Datas { get; } = MasterDataResource.Load<SocialEventDatas>(FilePath);

    public SocialEventDataItem? GetSocialEventItem(string socialEventID) => Datas.GetItem(socialEventID);

    public SocialEventDataParam? GetSocialEventParam(string socialEventID) => Datas.GetParam(socialEventID);
}

namespace Pommo.MasterData;

/// <summary>The mission table. An ID starts with the two digits of its <see cref="MissionDataManager.MissionModeType"/>.</summary>
internal sealed class MissionDatas : MasterDataTable<MissionDataItem, MissionDataParam>
{
    /// <summary>The span over which statistics count; also the index of that span's record in the saved state.</summary>
    public enum TermType { None = -1, Total, Daily, Weekly, Monthly, Last, Max }

    /// <summary>What must be done before a mission opens.</summary>
    public enum PlayConditionType { None, Mission, Stage, Area, Max }
}

internal sealed class MissionDataItem : MasterDataRow<MissionDataParam>;

internal sealed class MissionDataParam
{
    public int TermType;
    public int TargetGameMode;

    /// <summary>Empty for any area.</summary>
    public string TargetAreaID = "";

    /// <summary>Empty for any stage.</summary>
    public string TargetStageID = "";

    /// <summary>Selects the mission's class, which gives the four values their meaning.</summary>
    public int Type;

    public string Value1 = "";
    public string Value2 = "";
    public string Value3 = "";
    public string Value4 = "";
    public string Title = "";
    public string Text = "";
    public int PlayConditionType;
    public string PlayConditionValue = "";
    public string PlayConditionText = "";
    public string RewardID = "";

    public MissionDatas.TermType GetTermType() => (MissionDatas.TermType)TermType;
}

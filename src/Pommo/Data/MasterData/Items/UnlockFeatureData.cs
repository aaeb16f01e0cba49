namespace Pommo.MasterData;

/// <summary>What completed missions unlock.</summary>
internal sealed class UnlockFeatureData : MasterDataTable<UnlockFeatureParamItem, UnlockFeatureParam>;

internal sealed class UnlockFeatureParamItem : MasterDataRow<UnlockFeatureParam>;

/// <summary>A feature is unlocked where its field is exactly 1.</summary>
internal sealed class UnlockFeatureParam
{
    public string MissionID = "";
    public string IllustrationID = "";
    public int SecondTetriminoBase;
    public int ThirdTetriminoBase;
    public int HalfCoolTime;
    public int ZeroCoolTime;
    public int HalfPommoExp;
    public int PommoExp;
}

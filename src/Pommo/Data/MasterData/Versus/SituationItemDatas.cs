namespace Pommo.MasterData;

/// <summary>The items that the reel deals in versus play.</summary>
internal sealed class SituationItemDatas : MasterDataTable<SituationItem, SituationItemParam>;

internal sealed class SituationItem : MasterDataRow<SituationItemParam>;

/// <summary>What <see cref="Count"/>, <see cref="Power"/>, <see cref="Rate"/> and <see cref="Time"/> mean depends on the kind.</summary>
internal sealed class SituationItemParam
{
    public string Type = "";

    /// <summary>Whether the item is used as soon as it is dealt.</summary>
    public bool Auto;

    public int Score;
    public int Count;
    public int Power;
    public float Rate;
    public float Time;
}

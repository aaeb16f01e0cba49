namespace Pommo.MasterData;

/// <summary>The seconds that the duel's power gauge takes to move, by duel level.</summary>
internal sealed class DuelMoveGaugeDatas : MasterDataTable<DuelMoveGaugeItem, DuelMoveGaugeParam>;

internal sealed class DuelMoveGaugeItem : MasterDataRow<DuelMoveGaugeParam>;

internal sealed class DuelMoveGaugeParam
{
    public float TimeOfLevel1 = 1;
    public float TimeOfLevel2 = 1.5f;
    public float TimeOfLevel3 = 2;

    public float GetTime(int level) => level switch
    {
        2 => TimeOfLevel2,
        3 => TimeOfLevel3,
        _ => TimeOfLevel1,
    };
}

namespace Pommo.MasterData;

/// <summary>The seconds that a combo stays open, by combo count.</summary>
internal sealed class ComboTimeDatas : ComboTable<ComboTimeItem, ComboTimeParam>
{
    public float GetTime(int comboCount) => At(comboCount)?.Time ?? 0;
}

internal sealed class ComboTimeItem : MasterDataRow<ComboTimeParam>;

internal sealed class ComboTimeParam : ComboParam
{
    public float Time;
}

namespace Pommo.MasterData;

/// <summary>The special-attack experience that a combo earns, by combo count.</summary>
internal sealed class ComboExpDatas : ComboTable<ComboExpItem, ComboExpParam>
{
    public float GetExp(int comboCount) => At(comboCount)?.Exp ?? 0;
}

internal sealed class ComboExpItem : MasterDataRow<ComboExpParam>;

internal sealed class ComboExpParam : ComboParam
{
    public float Exp;
}

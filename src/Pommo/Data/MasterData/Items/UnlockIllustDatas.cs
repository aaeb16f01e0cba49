/*
 * Binds the generic table and row types to a record that holds an illustration's path; the lookups
 * are inherited.
 */
namespace Pommo.MasterData;

/// <summary>The illustrations that missions unlock.</summary>
internal sealed class UnlockIllustDatas : MasterDataTable<UnlockIllustItem, UnlockIllustParam>;

internal sealed class UnlockIllustItem : MasterDataRow<UnlockIllustParam>;

internal sealed class UnlockIllustParam
{
    public string IllustrationPath = "";
}

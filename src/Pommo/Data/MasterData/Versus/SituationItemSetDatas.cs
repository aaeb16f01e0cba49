/*
 * Stores each set as flat, numbered fields and lets callers read them by slot. GetItemTypeID and
 * GetItemTypeRate both go through GetSlot, which pairs the ID and the weight of one slot, so the
 * two cannot come from different slots. A new slot needs both fields, an enum member and a case in
 * GetSlot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pommo.MasterData;

/// <summary>The sets from which the reel draws, one for each score situation of a stage.</summary>
internal sealed class SituationItemSetDatas : MasterDataTable<SituationItemSet, SituationItemSetParam>;

internal sealed class SituationItemSet : MasterDataRow<SituationItemSetParam>;

/// <summary>Sixteen slots, each a situation-item ID and its weight. The stored names skip the number 15.</summary>
internal sealed class SituationItemSetParam
{
    public const string INVALID_ID = "None";

    /// <summary>
    /// The number in a name ties an ID to its weight: ItemTypeID3 goes with ItemTypeRate3. An unset
    /// slot has an empty ID and the weight 0.
    /// </summary>
    public string ItemTypeID0 = "", ItemTypeID1 = "", ItemTypeID2 = "", ItemTypeID3 = "";
    public string ItemTypeID4 = "", ItemTypeID5 = "", ItemTypeID6 = "", ItemTypeID7 = "";
    public string ItemTypeID8 = "", ItemTypeID9 = "", ItemTypeID10 = "", ItemTypeID11 = "";
    public string ItemTypeID12 = "", ItemTypeID13 = "", ItemTypeID14 = "", ItemTypeID16 = "";
    public int ItemTypeRate0, ItemTypeRate1, ItemTypeRate2, ItemTypeRate3;
    public int ItemTypeRate4, ItemTypeRate5, ItemTypeRate6, ItemTypeRate7;
    public int ItemTypeRate8, ItemTypeRate9, ItemTypeRate10, ItemTypeRate11;
    public int ItemTypeRate12, ItemTypeRate13, ItemTypeRate14, ItemTypeRate16;

    [SuppressMessage("Naming", "CA1712", Justification = "The members are named for the stored fields that they select.")]
    public enum ItemTypeID
    {
        /// <summary>
        /// The values run from 0 to 15 without a gap, although the names skip a number:
        /// ItemTypeID16 has the value 15. A loop over the values therefore reaches all sixteen
        /// slots, but a value from 15 up must not be read as the number in the name.
        /// </summary>
        ItemTypeID0, ItemTypeID1, ItemTypeID2, ItemTypeID3, ItemTypeID4, ItemTypeID5, ItemTypeID6, ItemTypeID7,
        ItemTypeID8, ItemTypeID9, ItemTypeID10, ItemTypeID11, ItemTypeID12, ItemTypeID13, ItemTypeID14, ItemTypeID16,
    }

    public string GetItemTypeID(ItemTypeID typeID) => GetSlot(typeID).ID;

    public int GetItemTypeRate(ItemTypeID typeID) => GetSlot(typeID).Rate;

    /// <summary>
    /// Inside this switch the qualified names are enum members and the bare ones are the fields. A
    /// value outside the enum, such as 16, gives an empty ID with the weight 1, unlike an unset
    /// slot, whose weight is 0.
    /// </summary>
    private (string ID, int Rate) GetSlot(ItemTypeID typeID) => typeID switch
    {
        ItemTypeID.ItemTypeID0 => (ItemTypeID0, ItemTypeRate0),
        ItemTypeID.ItemTypeID1 => (ItemTypeID1, ItemTypeRate1),
        ItemTypeID.ItemTypeID2 => (ItemTypeID2, ItemTypeRate2),
        ItemTypeID.ItemTypeID3 => (ItemTypeID3, ItemTypeRate3),
        ItemTypeID.ItemTypeID4 => (ItemTypeID4, ItemTypeRate4),
        ItemTypeID.ItemTypeID5 => (ItemTypeID5, ItemTypeRate5),
        ItemTypeID.ItemTypeID6 => (ItemTypeID6, ItemTypeRate6),
        ItemTypeID.ItemTypeID7 => (ItemTypeID7, ItemTypeRate7),
        ItemTypeID.ItemTypeID8 => (ItemTypeID8, ItemTypeRate8),
        ItemTypeID.ItemTypeID9 => (ItemTypeID9, ItemTypeRate9),
        ItemTypeID.ItemTypeID10 => (ItemTypeID10, ItemTypeRate10),
        ItemTypeID.ItemTypeID11 => (ItemTypeID11, ItemTypeRate11),
        ItemTypeID.ItemTypeID12 => (ItemTypeID12, ItemTypeRate12),
        ItemTypeID.ItemTypeID13 => (ItemTypeID13, ItemTypeRate13),
        ItemTypeID.ItemTypeID14 => (ItemTypeID14, ItemTypeRate14),
        ItemTypeID.ItemTypeID16 => (ItemTypeID16, ItemTypeRate16),
        _ => ("", 1),
    };
}

using Pommo.MasterData;
using Pommo.Storage;
using Pommo.Utilities;
using static Pommo.GameData.ItemStocks;

namespace Pommo.GameData;

/// <summary>What a running play has taken along. It is on disk for as long as the play runs, in case the game is killed.</summary>
internal sealed class UserInGameData
{
    public const string DefaultUserInGameDataFilePath = "InGameData";

    public string StageID = "";
    public StageDatas.GameType GameType = StageDatas.GameType.None;
    public int ContinueCount;

    /// <summary>
    /// The plays of the stage in the save as this play began, or -1 when unknown. A save that holds more has booked this play, which
    /// a kill between the booking's save and the deletion of this record leaves behind.
    /// </summary>
    public int StagePlayCount = -1;

    /// <summary>The in-play items that have not been used yet.</summary>
    public ItemTypeLongTable InGameItems = new();

    public ItemTypeLongTable BoostItems = new();

    public UserInGameData()
    {
    }

    /// <summary>Notes the items that a play starts with, and saves.</summary>
    public UserInGameData(string stageID, StageDatas.GameType gameType)
    {
        StageID = stageID;
        GameType = gameType;
        StagePlayCount = Player.FindStageData(stageID, MissionDatas.TermType.Total)?.PlayCount ?? -1;
        foreach (var boost in PlayItems.GetCanTakeBoostItems(gameType))
        {
            BoostItems.SetValue(boost, Player.GetItemStock(boost));
        }
        foreach (var item in PlayItems.GetCanTakeItems(gameType))
        {
            InGameItems.SetValue(item, Player.GetItemStock(item));
        }

        Save();
    }

    private static UserDataController Player => Main.Instance.UserDataController;

    private static IStorage Storage => StorageStrategy.Instance.Storage;

    /// <summary>Whether the next start settles its play. One that an earlier version kept for a secret play is only deleted.</summary>
    public bool IsSettled => IsKeptFor(GameType);

    /// <summary>Whether it knows the plays that the save held as its play began, and so can tell if the save has booked it.</summary>
    public bool IsWitnessed => StagePlayCount >= 0;

    /// <summary>Whether it can tell, and the save has booked its play already.</summary>
    public bool IsBooked => IsWitnessed && Player.FindStageData(StageID, MissionDatas.TermType.Total)?.PlayCount > StagePlayCount;

    /// <summary>
    /// Whether a play of the kind keeps a record, from which the next start settles it if it is cut off: books a retire and spends what
    /// it took along. A secret play is neither booked nor charged for, however it ends.
    /// </summary>
    public static bool IsKeptFor(StageDatas.GameType gameType) => gameType != StageDatas.GameType.Secret;

    public static bool Exist() => Storage.Exist(DefaultUserInGameDataFilePath);

    public static bool Delete() => Storage.Delete(DefaultUserInGameDataFilePath);

    /// <exception cref="InvalidDataException">The record is damaged.</exception>
    public static UserInGameData? Load()
    {
        var record = Exist() ? Storage.LoadRawJson<UserInGameData>(DefaultUserInGameDataFilePath) : null;
        return record is null || (record.InGameItems.IsWellFormed && record.BoostItems.IsWellFormed)
            ? record
            : throw new InvalidDataException("It lists items that no play takes along.");
    }

    /// <summary>Notes how many of an item are left, and saves.</summary>
    public void UpdateAndSave(ItemType itemType)
    {
        if (BoostItems.HasValue(itemType))
        {
            BoostItems.SetValue(itemType, Player.GetItemStock(itemType));
        }
        if (InGameItems.HasValue(itemType))
        {
            InGameItems.SetValue(itemType, Player.GetItemStock(itemType));
        }

        Save();
    }

    public bool Save()
    {
        InGameItems.Apply();
        BoostItems.Apply();
        return Storage.Save(DefaultUserInGameDataFilePath, this, false);
    }

    /// <summary>
    /// Books the play as given up, and saves: its boosts are spent, and unused in-play items return to their tickets. False when the
    /// save failed.
    /// </summary>
    public bool Resolve()
    {
        var converter = ItemTypeConverter.Instance;
        var play = new GamePlayStageData { StageID = StageID, PlayCount = 1, RetireCount = 1, ContinueCount = ContinueCount };
        Player.UpdateStagePlayData(play);

        foreach (var (boost, amount) in BoostItems.GetTable())
        {
            Player.AddItemStock(converter.ToBuyTicket(boost), -amount, false);
            Player.SetItemStock(boost, 0, false);
        }

        foreach (var (item, unused) in InGameItems.GetTable())
        {
            var ticket = converter.ToBuyTicket(item);
            var taken = Main.Instance.GameSettingData.TakenIntoPlay(converter.ToItemID(ticket), Player.GetItemStock(ticket));
            Player.AddItemStock(ticket, unused - taken, false);
            Player.SetItemStock(item, 0, false);
        }

        return Player.SaveUserData(false);
    }

    internal sealed class ItemTypeLongPair : KeyAndValue<ItemType, long>;

    internal sealed class ItemTypeLongTable : TableBase<ItemType, long, ItemTypeLongPair>
    {
        /// <summary>Whether it holds only kinds that a ticket pays for, and each of them once.</summary>
        public bool IsWellFormed => list.All(pair => pair is not null && ItemTypeConverter.Instance.ToBuyTicket(pair.Key) != ItemType.None)
            && list.DistinctBy(pair => pair.Key).Count() == list.Count;
    }
}

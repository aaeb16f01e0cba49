using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using static Pommo.GameData.ItemStocks;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Processor.GameProcessor;

/// <summary>Books a finished play in the saved state: its statistics, the items that it took along, and what a clear earns.</summary>
internal sealed partial class PlayRecorder(GameProcessorBase play, long startDate)
{
    private readonly BaseGameData _data = play.BaseGameData;
    private readonly StageDataParam _stage = play.BaseGameData.StageDataParam;
    private readonly UserDataController _saved = Main.Instance.UserDataController;

    /// <summary>The stage's saved record. Merging a play changes it, so it is looked up anew each time.</summary>
    private GamePlayStageData? Total => _saved.FindStageData(_data.StageID, TermType.Total);

    /// <param name="result">Null unless the stage was cleared. It is given the final score and the rewards.</param>
    /// <remarks>
    /// The booking is saved once, and only then is the record of the running play deleted: a game killed before that save settles
    /// the play as given up at its next start, and one killed after it finds the record's play booked, and books it no more. A save
    /// that fails leaves the record in place for the same reason.
    /// </remarks>
    public void SavePlayData(MissionModeType missionType, StageResultDataPacket? result)
    {
        _data.KeepItemStocks();
        if (Total is { } before && !_saved.SaveOnceAfter(() => Book(missionType, result, before), saveToCloud: true))
        {
            _saved.LeaveUserInGameData();
            return;
        }

        _saved.DeleteUserInGameData();
    }

    private void Book(MissionModeType missionType, StageResultDataPacket? result, GamePlayStageData before)
    {
        NoteCharacter();
        var record = new GamePlayStageData
        {
            StageID = _data.StageID,
            PlayCount = 1,
            RetireCount = play.IsAbort ? 1 : 0,
            ContinueCount = play.ContinueCount,
        };
        if (result is not null)
        {
            RecordClear(record, result, before);
        }

        _saved.UpdateStagePlayData(record);
        ClearBoostItem();
        ClearAndRestoreInGameItem();
        if (result is not null && Total is { } after)
        {
            GrantClear(missionType, result, after);
        }

        if (!play.IsAbort)
        {
            _saved.VideoAdsToShowCountDown();
        }
    }

    /// <summary>The mission for changing character compares with the last play's, so it is checked before that is replaced.</summary>
    private void NoteCharacter()
    {
        if (_saved.EquipCharacterID != _saved.LastPlayEquipCharacter)
        {
            _saved.MissionCompliteCheck(MissionModeType.GamePlay);
            _saved.LastPlayEquipCharacter = _saved.EquipCharacterID;
        }
    }

    private void ClearBoostItem()
    {
        foreach (var boost in PlayItems.GetCanTakeBoostItems(play.GameType))
        {
            Settle(boost, used: _saved.GetItemStock(boost));
        }
    }

    private void ClearAndRestoreInGameItem()
    {
        foreach (var item in PlayItems.GetCanTakeItems(play.GameType))
        {
            Settle(item, used: (_data.StageDataPacket?.OriginalItemStocks.GetStockAmount(item) ?? 0) - _saved.GetItemStock(item));
        }
    }

    /// <summary>What a play takes along is only lent from the tickets, which pay for what it has used.</summary>
    private void Settle(ItemType item, long used)
    {
        var ticket = ItemTypeConverter.Instance.ToBuyTicket(item);
        if (used > 0)
        {
            _saved.AddItemStock(ticket, -Math.Min(used, _saved.GetItemStock(ticket)), false);
        }

        _saved.SetItemStock(item, 0, false);
    }
}

using Pommo.MasterData;
using Pommo.Storage;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// Telling a damaged save from a sound one. The file has no check value, so damage that still parses shows only in what it says.
internal sealed partial class UserDataController
{
    private static UserDataController? LoadOrSetAside()
    {
        string reason;
        try
        {
            var controller = Load(Main.UserDataFileName);
            if (controller.FitsTables())
            {
                return controller;
            }

            // When the backup does not fit either, it is the tables that have changed, and the player must not be lost over that.
            // A row may also have taken another's place: without a record of its own, such a stage could never be booked.
            if (!BackupFitsTables())
            {
                return Complete(controller.UserData, compareEveryRow: true);
            }

            reason = "It does not fit the game's tables.";
        }
        catch (InvalidDataException error)
        {
            reason = error.Message;
        }

        var keptAs = Storage.SetAside(Main.UserDataFileName);
        Diagnostics.Report($"The save file is damaged and was moved to {keptAs}. Its backup is used if there is one. {reason}");
        return null;
    }

    private static UserDataController Load(string name) =>
        UserDataVersionUpdater.VersionUpdateFromNoCryptoBinary(Storage.LoadRawData(name), out var userData)
            ? Complete(userData, compareEveryRow: false)
            : throw new InvalidDataException("Its version is not supported.");

    private static bool BackupFitsTables()
    {
        var backup = LocalStorage.GetBackupName(Main.UserDataFileName);
        try
        {
            return Storage.Exist(backup) && Load(backup).FitsTables();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool HasLevel(CharacterDataParam character, int level)
    {
        var sheet = new CharactorLevelDataManager();
        sheet.LoadCharactorLevelData(character.LevelSheetPath);
        return sheet.GetParam(level) is not null;
    }

    /// <summary>Whether every row has its record, and everything that the record chooses has its row.</summary>
    private bool FitsTables() =>
        Root.AreaMapDataManager.AreaMapDatas.Items.All(row => FindAreaData(row.ID, TermType.Total) is not null)
        && Root.StageDataManager.GetAllStageData().All(row => HasStageRecords(row.ID))
        && Root.MissionDataManager.Datas.Items.All(row => GetMissionSuccessFlagData(row.ID) is not null)
        && Root.TutorialDataManager.Datas.Items.All(row => FindTutorial(row.ID) is not null)
        && Root.CharactorDataManager.CharacterDatas.Items.All(HasCharacterRecord)
        && UserData.ItemStocks.Items.Select(item => item.Type).Order().SequenceEqual(new ItemStocks().Items.Select(item => item.Type))
        && FindCharacterParam(EquipCharacterID) is { IsEquipment: true }
        && FindCharacterParam(LastPlayEquipCharacter) is not null
        && Root.AreaMapDataManager.GetParam(LastPlayAreaID) is not null
        && GetRankExperienceParam() is not null
        && UserData.Life is >= 0 and <= UserData.MAX_LIFE
        && Enum.IsDefined(LastPlayAreaField)
        && UserData.MenuData.All(menu => Enum.IsDefined(menu.SortType) && Enum.IsDefined(menu.VisibleType));

    private bool HasStageRecords(string stageID) =>
        Enumerable.Range(0, UserData.TERM_COUNT).All(term => FindStageData(stageID, (TermType)term) is { } record
            && Enum.IsDefined(record.ScoreRank));

    // Most characters are still at the first level, which spares the start their sheets.
    private bool HasCharacterRecord(CharacterDataItem row) =>
        GetCharacteStockData(row.ID) is { } record && (record.Level == 1 || HasLevel(row.Params, record.Level));
}

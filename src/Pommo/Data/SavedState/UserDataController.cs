using Pommo.CloudSaves;
using Pommo.Storage;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

/// <summary>
/// The one way to read and change the player's record. Operations change it in memory, and callers save after a change that must
/// survive; the few that save by themselves say so.
/// </summary>
internal sealed partial class UserDataController
{
    public UserDataController(UserData userData)
    {
        UserData = userData;
        Initialize();
    }

    public UserData UserData { get; set; }

    /// <summary>Inside <see cref="SaveOnceAfter"/>, whose end saves.</summary>
    private bool _holdsSaves;

    private static Main Root => Main.Instance;

    private static IStorage Storage => StorageStrategy.Instance.Storage;

    /// <summary>A new player with the first reward and character, already saved.</summary>
    public static UserDataController CreateUserData()
    {
        var settings = Root.GameSettingData;
        var controller = new UserDataController(ClearUserData());
        controller.ReciveReward(settings.InitlaizeRewardID);
        controller.EquipCharacterID = settings.CharacterID;
        controller.LastPlayEquipCharacter = settings.CharacterID;
        controller.SaveUserData(false);
        return controller;
    }

    /// <summary>
    /// The stored player, migrated and completed. A damaged save is set aside and its backup takes its place; null when neither is good.
    /// </summary>
    /// <exception cref="IOException">The save may be sound but cannot be reached. Starting anyway would write over it.</exception>
    public static UserDataController? LoadUserData()
    {
        try
        {
            // Else a new player would start, whose second save would put itself in the backup's place.
            if (Storage.RestoreBackup(Main.UserDataFileName))
            {
                Diagnostics.Report("The save file was missing, and its backup took its place.");
            }

            while (Storage.Exist(Main.UserDataFileName))
            {
                if (LoadOrSetAside() is { } controller)
                {
                    return controller;
                }
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var path = LocalStorage.GetFilePath(Main.UserDataFileName);
            throw new IOException($"The save file {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>A controller over a record from elsewhere, which gains records for the rows that it lacks.</summary>
    public static UserDataController LoadUserData(UserData userData) => Complete(userData, compareEveryRow: true);

    /// <summary>A controller over a record that has gained records for the rows that are newer than it.</summary>
    private static UserDataController Complete(UserData userData, bool compareEveryRow)
    {
        userData.AddMissingRecords(
            Root.AreaMapDataManager,
            Root.StageDataManager,
            Root.TutorialDataManager,
            Root.CharactorDataManager,
            Root.DirectionDataManager,
            Root.MissionDataManager,
            compareEveryRow);
        return new UserDataController(userData);
    }

    /// <summary>Drops any interrupted play and returns a blank record, which is not saved.</summary>
    public static UserData ClearUserData()
    {
        UserInGameData.Delete();
        return UserData.CreateDefaultUserData(
            Root.AreaMapDataManager,
            Root.StageDataManager,
            Root.TutorialDataManager,
            Root.CharactorDataManager,
            Root.DirectionDataManager,
            Root.MissionDataManager);
    }

    /// <summary>
    /// Runs steps of which some save on their own, such as a new rank that refills the lives, and then saves once: a game killed
    /// in the middle of them has saved all of them or none.
    /// </summary>
    public bool SaveOnceAfter(Action steps, bool saveToCloud)
    {
        _holdsSaves = true;
        try
        {
            steps();
        }
        finally
        {
            _holdsSaves = false;
        }

        return SaveUserData(saveToCloud);
    }

    /// <summary>Writes the whole record. After a failure the old file stands, and the next save tries again.</summary>
    public bool SaveUserData(bool saveToCloud)
    {
        if (_holdsSaves)
        {
            // The save that ends the held steps writes this one's changes too.
            return true;
        }

        var now = Root.TimeManager.CurrentTickTime;
        UserData.Version = UserData.LastestVersion;
        SetTimeRecord(TimeType.LocalSave, now);
        if (saveToCloud)
        {
            SetTimeRecord(TimeType.CloudSave, now);
        }

        var isSaved = Storage.Save(Main.UserDataFileName, UserData, false);
        if (saveToCloud)
        {
            CloudSaveManager.Instance?.Save();
        }

        return isSaved;
    }
}

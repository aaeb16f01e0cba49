using Pommo.Debugging;
using Pommo.Engine.Rendering;
using Pommo.GameData;
using Pommo.Utilities;
using static Pommo.CloudSaves.CloudSaveBase;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.CloudSaves;

/// <summary>Sends the saved state to the cloud and fetches it back. Until a back end is installed, there is no cloud.</summary>
internal sealed class CloudSaveManager : Singleton<CloudSaveManager>
{
    private CloudSaveBase? _cloudSave;
    private bool _isSaving;
    private bool _isloading;

    public enum StatusType
    {
        None,
        EnableSkip,
        LoginSucceeded,
        LoginFailed,
        NotLogin,
        NotSupported,
        NoNetwork,
        NoDataFound,
        IsAuthenticating,
        IsLoading,
        VersionUpdateFailed,
    }

    public static string GetDescription(StatusType statusType) => statusType switch
    {
        StatusType.EnableSkip => "ログイン中。。。\n\nログインにすこし時間がかかります。\n必要におうじてスキップできます。",
        StatusType.LoginSucceeded => "ログインに成功しました！",
        StatusType.LoginFailed => "ログインできませんでした。",
        StatusType.NotLogin => "ログインしていません。\n\nこの機能を使用するには\nログインしてください。",
        StatusType.NotSupported => "このプラットフォームはサポートされていません。",
        StatusType.NoNetwork => "ネットワーク接続が検出されませんでした。",
        StatusType.NoDataFound => "クラウドデータを読み込めません",
        StatusType.IsAuthenticating => "ログイン中...",
        StatusType.IsLoading => "ロード中...",
        StatusType.VersionUpdateFailed => "クラウドデータが破損したので。\n読み込めません。",
        _ => "",
    };

    /// <summary>Registers a manager and opens the game's save in it, unless there is one already.</summary>
    public static void EnsureOpened(Action<bool> onOpened)
    {
        if (SetInstance(new CloudSaveManager()))
        {
            Instance.Initialize(Main.UserDataFileName, onOpened);
        }
        else
        {
            onOpened(true);
        }
    }

    /// <summary>When the record was last sent to the cloud; the minimum date if it never was.</summary>
    public static DateTime GetSaveTime(UserData userData) =>
        new(Math.Clamp(TicksOf(userData, TimeType.CloudSave), 0, DateTime.MaxValue.Ticks));

    /// <summary>A record as the cloud holds it.</summary>
    public static byte[] WriteData(UserData userData) =>
        AesCrypter.Instance.CryptProcess(StoredJson.Serialize(userData), isDecryptor: false);

    /// <summary>Null for bytes that are damaged, or of a version that cannot be migrated.</summary>
    public static UserData? ReadData(byte[] data)
    {
        try
        {
            return UserDataVersionUpdater.VersionUpdate(data, out var userData) ? userData : null;
        }
        catch (InvalidDataException error)
        {
            Logger.WriteError(error.Message);
            return null;
        }
    }

    /// <summary>The copy that was uploaded last wins, whenever the service received it. A damaged copy loses to a sound one.</summary>
    public static EConflictChoice OnConflict(ConflictData original, ConflictData unmerged)
    {
        return original.Data.Length > 0 && unmerged.Data.Length > 0
            ? DefaultConflictChoiceResolver(ByUpload(original), ByUpload(unmerged))
            : DefaultConflictChoiceResolver(original, unmerged);

        static ConflictData ByUpload(ConflictData version) =>
            version with { ModificationDate = ReadData(version.Data) is { } record ? GetSaveTime(record).Ticks : -1 };
    }

    public static Picture GetScreenshot() => Screenshot.Take(World.Current);

    /// <summary>No platform that the game ships on has a back end, so this always answers false.</summary>
    public void Initialize(string filename, Action<bool>? onSaveGameOpenedAction)
    {
        Logger.Write("There is no cloud for {0}", filename);
        onSaveGameOpenedAction?.Invoke(false);
    }

    public void Install(CloudSaveBase cloudSave) => _cloudSave = cloudSave;

    public void Save()
    {
        if (_cloudSave is null || _isSaving)
        {
            return;
        }

        var userData = Main.Instance.UserDataController.UserData;
        var (data, picture) = (WriteData(userData), GetScreenshot());
        var played = new TimeSpan(TicksOf(userData, TimeType.TotalPlay));
        _isSaving = true;
        _cloudSave.Save(data, played, GetSaveTime(userData), picture, OnConflict, _ => _isSaving = false);
    }

    /// <summary>A cloud that holds nothing yet is a success without a record.</summary>
    public void Load(Action<bool, UserData?, StatusType> onLoadCallback)
    {
        if (_cloudSave is null || _isloading)
        {
            onLoadCallback(false, null, _cloudSave is null ? StatusType.NotSupported : StatusType.IsLoading);
            return;
        }

        _isloading = true;
        _cloudSave.Load(OnConflict, (isLoaded, data) =>
        {
            _isloading = false;
            var record = isLoaded && data is not null ? ReadData(data) : null;
            var status = !isLoaded ? StatusType.NoDataFound
                : data is not null && record is null ? StatusType.VersionUpdateFailed
                : StatusType.None;
            onLoadCallback(status == StatusType.None, record, status);
        });
    }

    public void Delete() => _cloudSave?.Delete();

    private static long TicksOf(UserData userData, TimeType type) =>
        Array.Find(userData.TimeRecordDatas, record => record.Type == type)?.Ticks ?? 0;
}

/*
 * Compares two saves, the live local record and one fetched from the cloud, and lets the player
 * replace either. Enabling the window describes the local save, then shows a cloud record that is
 * already held or loads one. Load and outside callers both end in Show, which either displays the
 * record or gives a message and closes. Upload and Download keep the two fields in step with what
 * they have copied.
 */
using System.Globalization;
using Pommo.CloudSaves;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Utilities;
using static Pommo.CloudSaves.CloudSaveManager;

namespace Pommo.Social;

/// <summary>Shows this device's save beside the cloud's, and copies either over the other.</summary>
internal sealed class CloudUserDataPopUI : OnlinePopUI
{
    internal required Label _cloudDataDesciption;
    internal required Label _localDataDesciption;
    internal required Button _downloadButton;
    internal required Button _uploadButton;
    internal required Button _closeButton;

    private UserData? _cloudUserData;
    private UserData? _localUserData;

    /// <summary>
    /// A missing games service counts as not signed in, because the pattern fails on null.
    /// </summary>
    private static bool IsSignedIn => Host.Current.FindService<IGamesService>() is { User.IsAuthenticated: true };

    public void Show(UserData? cloudUserData, StatusType statusType)
    {
        // A status counts as a failure only when no record came with it. StatusType.None without a
        // record goes on and is shown as a cloud that holds no save yet.
        if (statusType != StatusType.None && cloudUserData is null)
        {
            ShowMessageAndClose(statusType);
        }
        else if (!IsOnline || !IsSignedIn)
        {
            ShowMessageAndClose(IsOnline ? StatusType.NotLogin : StatusType.NoNetwork);
        }
        else
        {
            // Stored before the window is activated, because OnEnable reads this field to decide
            // whether it must load.
            _cloudUserData = cloudUserData;
            _cloudDataDesciption.Text = cloudUserData is null ? "クラウドデータが見つかりません" : Describe(cloudUserData);
            SceneObject.SetActive(true);
        }
    }

    public override void ShowMessage(StatusType statusType)
    {
        // Clears the cloud column, so that an earlier description does not stand beside the
        // message.
        _cloudDataDesciption.Text = "";
        base.ShowMessage(statusType);
    }

    public void Upload()
    {
        if (_localUserData is not null)
        {
            Main.Instance.UserDataController.SaveUserData(saveToCloud: true);

            // A copy, since the live record goes on changing and the cloud's does not.
            _cloudUserData = StoredJson.Clone(Main.Instance.UserDataController.UserData);
            Close();
        }
    }

    /// <summary>The next save writes the downloaded record to the save file.</summary>
    public void Download()
    {
        if (_cloudUserData is not null)
        {
            // The copy keeps later play from changing _cloudUserData. The whole controller is
            // replaced, so the local record must be read again from the new one.
            Main.Instance.UserDataController = UserDataController.LoadUserData(StoredJson.Clone(_cloudUserData));
            _localUserData = Main.Instance.UserDataController.UserData;
            Close();
        }
    }

    protected override void OnStart()
    {
        _downloadButton.Clicked += Download;
        _uploadButton.Clicked += Upload;
        _closeButton.Clicked += Close;
    }

    protected override void OnEnable()
    {
        _downloadButton.Interactable = _uploadButton.Interactable = IsOnline;
        _localUserData = Main.Instance.UserDataController.UserData;
        _localDataDesciption.Text = Describe(_localUserData);
        if (!IsOnline)
        {
            ShowMessageAndClose(StatusType.NoNetwork);
        }
        else if (_cloudUserData is not null)
        {
            Show(_cloudUserData, StatusType.None);
        }
        else if (CloudSaveManager.Instance is not null || IsSignedIn)
        {
            ShowMessage(StatusType.IsLoading);
            EnsureOpened(Load);
        }
        else
        {
            ShowMessageAndClose(StatusType.NotLogin);
        }
    }

    private static string Describe(UserData userData)
    {
        // DateTime.MinValue is treated as having no save time and is shown as a dash.
        var time = GetSaveTime(userData);
        var date = time == DateTime.MinValue ? "-" : time.ToString("yyyy/MM/dd (HH:mm:ss)", CultureInfo.InvariantCulture);
        return $"{date}\nRank {userData.Rank}\nExp {userData.RankExperiencePoint}";
    }

    private void Load(bool isOpened)
    {
        if (!isOpened)
        {
            ShowMessageAndClose(StatusType.NoDataFound);
            return;
        }

        CloudSaveManager.Instance.Load((_, cloudUserData, status) =>
        {
            // The player may have left without waiting for the answer.
            if (IsActiveAndEnabled)
            {
                // The loading message goes before Show runs, since Show may put up a message of
                // its own in the same window, which hiding afterwards would remove.
                _messagePopUI.SceneObject.SetActive(false);
                Show(cloudUserData, status);
            }
        });
    }
}

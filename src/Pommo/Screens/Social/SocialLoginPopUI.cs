/*
 * Carries a sign-in from the request to the comparison of saves. SocialAuthenticate starts it,
 * OnAuthenticated reports the result and on success opens the cloud saves, and OnLoaded offers the
 * cloud record if it is newer. Meanwhile OnUpdate counts the wait and reveals the close button
 * when it has lasted too long. Close marks the window as done for good.
 */
using Pommo.CloudSaves;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.GameData;
using static Pommo.CloudSaves.CloudSaveManager;

namespace Pommo.Social;

/// <summary>Signs the player in and offers a newer cloud save. Sign-in is switched off, so it closes as it starts.</summary>
internal sealed class SocialLoginPopUI : Component
{
    internal required Label _description;
    internal required Button _closeButton;
    internal required CloudUserDataPopUI _cloudUserDataPopUI;

    /// <summary>How long a sign-in may take before the player is allowed to skip it.</summary>
    internal float _minWaitTime = 3;

    private float _currentWaitTime;
    /// <summary>
    /// Once set by Close it is not reset, so the window closes again whenever it is enabled.
    /// </summary>
    private bool _isProcessed;

    public void SocialAuthenticate()
    {
        _description.Text = GetDescription(StatusType.IsAuthenticating);
        SocialManager.Instance?.Authenticate(OnAuthenticated);
    }

    public void OnAuthenticated(bool isSignedIn)
    {
        if (isSignedIn)
        {
            EnsureOpened(LoadCloudSave);
        }
        else
        {
            Logger.WriteWarning("Unable to authenticate");
        }

        // The close button appears after either result, so the player need not wait for the cloud
        // save to load.
        OfferToClose(isSignedIn ? StatusType.LoginSucceeded : StatusType.LoginFailed);
    }

    public void Close()
    {
        _isProcessed = true;
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => Close();

    protected override void OnEnable()
    {
        if (_isProcessed)
        {
            Close();
        }
    }

    protected override void OnUpdate()
    {
        // Counting stops once the button is showing, so the skip text does not replace the result
        // of a sign-in.
        if (_closeButton.SceneObject.IsActive || _currentWaitTime >= _minWaitTime)
        {
            return;
        }

        _currentWaitTime += Clock.DeltaTime;
        if (_currentWaitTime >= _minWaitTime)
        {
            OfferToClose(StatusType.EnableSkip);
        }
    }

    private void OfferToClose(StatusType status)
    {
        _description.Text = GetDescription(status);
        _closeButton.SceneObject.SetActive(true);
    }

    private void LoadCloudSave(bool isOpened)
    {
        if (isOpened)
        {
            CloudSaveManager.Instance.Load(OnLoaded);
        }
        else
        {
            Close();
        }
    }

    private void OnLoaded(bool isLoaded, UserData? cloud, StatusType status)
    {
        // Only a strictly newer cloud save is offered; with equal times, or after a failed load,
        // the window just closes.
        if (isLoaded && cloud is not null && GetSaveTime(Main.Instance.UserDataController.UserData) < GetSaveTime(cloud))
        {
            _cloudUserDataPopUI.Show(cloud, status);
        }

        Close();
    }
}

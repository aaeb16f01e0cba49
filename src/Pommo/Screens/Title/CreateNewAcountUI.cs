using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.Network;

namespace Pommo.Menu.Title;

/// <summary>Registers the player on the account server under a nickname. After a failure it stays open for another try.</summary>
internal sealed class CreateNewAcountUI : TitleWindow
{
    internal required Button _submitButton;
    internal required Button _cancelButton;
    internal required TextField _nickNameInputField;

    /// <summary>A nickname must be longer than this.</summary>
    internal int _nickNameStringMinLength = 1;
    internal int _nickNameStringMaxLength = 9;

    private const int MAX_USER_ID_LENGTH = 64;

    /// <summary>What stands in a reply's text for bytes that are not UTF-8.</summary>
    private const char UNDECODABLE = '\uFFFD';

    public event Action<RequestState>? StateChanged;

    public enum RequestState
    {
        None,
        Running,
        Failed,
        Created,
    }

    public RequestState State
    {
        get;
        private set
        {
            field = value;
            StateChanged?.Invoke(value);
        }
    }

    /// <summary>Ignored while a request runs: a second one would make a second account.</summary>
    public void TryCreateNewAcount()
    {
        if (State != RequestState.Running)
        {
            Submit(_nickNameInputField.Text).Forget();
        }
    }

    public void Cancel() => Hide();

    protected override void OnStart()
    {
        _submitButton.Interactable = false;
        _submitButton.Clicked += TryCreateNewAcount;
        _cancelButton.Clicked += Cancel;
        _nickNameInputField.CharacterLimit = _nickNameStringMaxLength;
    }

    protected override void OnUpdate() => _submitButton.Interactable = _nickNameInputField.Length > _nickNameStringMinLength;

    private static async Task<string?> RequestUserID(string password, string nickname)
    {
        Logger.Write("TryCreateNewAcount nickname:{0}", nickname);
        try
        {
            var reply = await AuthAPI.CreateNewAccount(password, nickname);
            var userID = reply.HasError ? null : reply.ConvertJsonToClass<CreateNewAccountResponce>()?.data?.userId;
            if (IsUserID(userID))
            {
                return userID;
            }

            Logger.WriteError(reply.HasError ? reply.ErrorMassage : "The reply names no usable user ID.");
        }
        catch (Exception error) when (error is HttpRequestException or JsonException)
        {
            Logger.WriteError(error.Message);
        }

        return null;
    }

    /// <summary>
    /// Whether a server's user ID can be kept and shown. A blank one, one with control characters or with bytes that were not
    /// UTF-8, or one longer than any ID could be, comes from a broken reply: kept, it would name no account on the server, and a
    /// long one would swell every save.
    /// </summary>
    private static bool IsUserID([NotNullWhen(true)] string? userID) =>
        !string.IsNullOrWhiteSpace(userID)
        && userID.Length <= MAX_USER_ID_LENGTH
        && !userID.Any(static letter => char.IsControl(letter) || letter == UNDECODABLE);

    /// <summary>The password goes first: an account whose password was lost could never be used.</summary>
    private static bool Keep(string userID, string password, string nickname)
    {
        if (!Host.Current.Service<ICredentialStore>().Store(userID, password))
        {
            return false;
        }

        Logger.Write("TryCreateNewAcount Test - CreateSuccess! ");
        var player = Main.Instance.UserDataController;
        player.UserData.NickName = nickname;
        player.UserData.UserID = userID;
        player.SaveUserData(saveToCloud: false);
        return true;
    }

    private async Task Submit(string nickname)
    {
        State = RequestState.Running;
        var created = false;
        try
        {
            var password = Guid.NewGuid().ToString();
            created = await RequestUserID(password, nickname) is { } userID && Keep(userID, password, nickname);
        }
        finally
        {
            State = created ? RequestState.Created : RequestState.Failed;
        }

        if (created)
        {
            Hide();
        }
    }
}

using System.Globalization;
using Pommo.Engine.UI;

namespace Pommo.Menu.Title;

/// <summary>Shows the player's user ID or nickname.</summary>
internal sealed class UserDataUI : Component
{
    internal required Label _text;
    internal string _formatString = "{0}";
    internal UserDataType _userDataType;

    public enum UserDataType
    {
        UserID,
        NickName,
    }

    public static string GetUserDataByType(UserDataType type) => type switch
    {
        UserDataType.UserID => Main.Instance.UserDataController.UserData.UserID,
        UserDataType.NickName => Main.Instance.UserDataController.UserData.NickName,
        _ => "",
    };

    /// <summary>Without an account there is nothing to put in the format, and the label stays empty.</summary>
    public void Refresh() => _text.Text = GetUserDataByType(_userDataType) is { Length: > 0 } value
        ? string.Format(CultureInfo.InvariantCulture, _formatString, value)
        : "";

    protected override void OnStart() => Refresh();
}

using System.Text;

namespace Pommo.Network;

/// <summary>Where the account server is.</summary>
internal static class URL
{
    public const string SERVER_URL_SETTING = "ServerUrl";

    /// <summary>Such as "https://host:23001/clientapis". Empty when the game has no server.</summary>
    public static string ServerURL => Host.Current.Settings[SERVER_URL_SETTING];

    public static Encoding Encoding => Encoding.UTF8;
}

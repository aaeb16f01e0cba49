namespace Pommo.Network;

/// <summary>The reply to a logout, with its field spelled as the server spells it.</summary>
internal sealed class LogoutResponce
{
    public string code = "";
}

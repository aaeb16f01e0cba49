namespace Pommo.Network;

/// <summary>The reply to a login, with its fields spelled as the server spells them.</summary>
internal sealed class LoginResponce
{
    public string code = "";
    public LoginResponceData data = new();
}

internal sealed class LoginResponceData
{
    public string token = "";
}

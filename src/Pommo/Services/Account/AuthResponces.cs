namespace Pommo.Network;

/// <summary>The reply to a new account. The fields of these records are spelled as the server spells them.</summary>
internal sealed class CreateNewAccountResponce
{
    public string code = "";
    public CreateNewAccountResponceData data = new();
}

internal sealed class CreateNewAccountResponceData
{
    public string userId = "";
}

internal sealed class LoginResponce
{
    public string code = "";
    public LoginResponceData data = new();
}

internal sealed class LoginResponceData
{
    public string token = "";
}

internal sealed class LogoutResponce
{
    public string code = "";
}

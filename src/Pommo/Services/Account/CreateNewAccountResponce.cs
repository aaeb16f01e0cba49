namespace Pommo.Network;

/// <summary>The reply to a new account, with its fields spelled as the server spells them.</summary>
internal sealed class CreateNewAccountResponce
{
    public string code = "";
    public CreateNewAccountResponceData data = new();
}

internal sealed class CreateNewAccountResponceData
{
    public string userId = "";
}

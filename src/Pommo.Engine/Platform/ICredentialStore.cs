namespace Pommo.Engine.Platform;

/// <summary>Keeps passwords across runs, apart from the save.</summary>
public interface ICredentialStore
{
    /// <summary>Replaces the account's password; false when it could not be kept.</summary>
    bool Store(string account, string password);

    string? Find(string account);
}

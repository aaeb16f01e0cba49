namespace Pommo.Engine.Platform;

/// <summary>Hands an address to the system's browser or store.</summary>
public interface ILinkOpener
{
    /// <summary>Only http, https and market links are opened; anything else gives false.</summary>
    bool Open(string url);
}

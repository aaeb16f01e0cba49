namespace Pommo.Engine.Platform;

/// <summary>Tells whether the online services are worth trying.</summary>
public interface IReachability
{
    bool IsInternetReachable { get; }
}

namespace Pommo.Network.Buttle;

/// <summary>The joining end of a match between two devices. Until there is a transport, it has nothing to do.</summary>
internal sealed class Client : Component;

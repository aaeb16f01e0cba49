using System.Net;
using System.Net.Sockets;

namespace Pommo.Debugging.TcpServer;

internal static class IpAddressGetter
{
    /// <summary>This device's first IPv4 address; null when it has none or its name cannot be looked up.</summary>
    public static string? GetIpv4Address()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString();
        }
        catch (SocketException)
        {
            return null;
        }
    }
}

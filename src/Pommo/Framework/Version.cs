/*
 * Builds the version text from three constants, padding the last two numbers to at least two
 * digits, so that 1, 0 and 1 give "1.00.01".
 */
namespace Pommo;

/// <summary>The client version that the title shows.</summary>
internal static class Version
{
    private const int CLIENT_MAJOR_VERSION = 1;
    private const int CLIENT_MINOR_VERSION = 0;
    private const int CLIENT_MAINTENANCE_VERSION = 1;

    public static int ClientMajorVersion => CLIENT_MAJOR_VERSION;

    public static int ClientMinorVersion => CLIENT_MINOR_VERSION;

    public static int ClientMaintenanceVersion => CLIENT_MAINTENANCE_VERSION;

    public static string ClientVersionString => $"{ClientMajorVersion}.{ClientMinorVersion:00}.{ClientMaintenanceVersion:00}";
}

namespace Pommo.Desktop;

/// <summary>How many files, sockets and pipes the system lets the program hold open at once.</summary>
internal static unsafe class OpenFiles
{
    /// <summary>
    /// The game holds about ninety at its busiest, most of them its own libraries; the rest leaves room for saves, the log and the
    /// driver. With too few, the runtime fails wherever it is, at times before the game can say anything.
    /// </summary>
    public const int NEEDED = 256;

    private const int RLIMIT_NOFILE = 7;

    private static readonly delegate* unmanaged<int, ulong*, int> GetLimit =
        (delegate* unmanaged<int, ulong*, int>)CLibrary.Find("getrlimit");

    /// <summary>The limit, which the runtime has already raised as far as it may go; null where it cannot be read.</summary>
    public static ulong? Limit
    {
        get
        {
            // The current limit and the most that it may be raised to.
            var limits = stackalloc ulong[2];
            return GetLimit is not null && GetLimit(RLIMIT_NOFILE, limits) == 0 ? limits[0] : null;
        }
    }

    /// <exception cref="StartupException">The game would run out of files.</exception>
    public static void CheckEnough()
    {
        if (Limit is { } limit and < NEEDED)
        {
            throw new StartupException(
                $"Only {limit} files may be open at once here, and the game needs {NEEDED}. "
                + "Raise the limit (ulimit -n), and start it again.");
        }
    }
}

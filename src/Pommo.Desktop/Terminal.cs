namespace Pommo.Desktop;

/// <summary>
/// Standard output and error, which may be closed, or lead to a full disk, when the game is started from a launcher or a script.
/// What cannot be written there never stops the game; the log has all that matters.
/// </summary>
internal static class Terminal
{
    /// <summary>Writes a line that the player asked for.</summary>
    /// <exception cref="StartupException">Standard output takes nothing.</exception>
    public static void Say(string line)
    {
        try
        {
            Console.Out.WriteLine(line);
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            throw Unwritable(exception);
        }
    }

    /// <summary>Writes a line to standard error, if it takes anything.</summary>
    public static void Complain(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
        }
    }

    /// <summary>Whether an exception is what writing to a closed or full standard stream throws.</summary>
    public static bool IsUnwritable(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The runtime says "Access to the path is denied" of a closed stream; the reason that it hides says more.</summary>
    public static StartupException Unwritable(Exception exception) =>
        new($"Nothing can be written to standard output: {exception.GetBaseException().Message}.");
}

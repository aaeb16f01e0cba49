namespace Pommo.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that tells the player how to get it.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    /// <summary>A part of the program's own folder is not there, as when the program was copied or moved without the rest.</summary>
    public static StartupException Missing(string path) =>
        new($"'{Path.TrimEndingDirectorySeparator(path)}' is missing. Install the game again: it needs the whole folder that it came in.");
}

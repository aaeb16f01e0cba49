using System.Runtime.InteropServices;

namespace Pommo.Desktop;

/// <summary>
/// Keeps the data folder the game's alone for the run. Better no game than an evening's progress that turns out not to have been
/// saved: a second copy on the folder would save over the first's progress with its own older state. The system lets go of the
/// locks when the program ends in any way, so a crash leaves no copy shut out.
/// </summary>
internal sealed partial class DataFolderClaim : IDisposable
{
    /// <summary>Held open by the copy of the game that plays on a data folder.</summary>
    public const string LOCK_FILE = "pommo.lock";

    private const int O_RDONLY = 0;
    private const int LOCK_EX = 2;
    private const int LOCK_NB = 4;

    private const int NO_FOLDER = -1;

    private readonly int _folder;
    private readonly FileStream _lockFile;

    private DataFolderClaim(int folder, FileStream lockFile) => (_folder, _lockFile) = (folder, lockFile);

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game plays on it.</exception>
    public static DataFolderClaim Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot save in '{folder}'. Make that folder writable, or name another with --data-dir.");
        }

        var running = new StartupException(
            $"The game is already running on '{folder}'. Go on playing in its window, or name another folder with --data-dir.");

        // Outside Windows, a file that is held open can still be deleted or replaced, by a backup or sync tool as by a player tidying
        // up, and a second copy would then lock a new one. The folder itself stays the same while it is in use, so that is locked too.
        var folderLock = OperatingSystem.IsWindows() ? NO_FOLDER : LockFolder(folder) ?? throw running;
        var path = Path.Combine(folder, LOCK_FILE);
        try
        {
            // The lock file still keeps out an earlier version of the game, which locked only that.
            return new(folderLock, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Release(folderLock);
            throw exception switch
            {
                _ when Directory.Exists(path) => new StartupException(
                    $"'{path}' must be a file, not a folder. Move it away, and start again."),
                IOException => running,
                _ => new StartupException(
                    $"Cannot open '{path}', which keeps a second copy of the game off the folder: {exception.Message}"),
            };
        }
    }

    public void Dispose()
    {
        _lockFile.Dispose();
        Release(_folder);
    }

    /// <summary>
    /// The folder's descriptor, which holds its lock, or null when another process holds the lock. On a file system without locks the
    /// folder goes unlocked, as the runtime's own file locks do there, rather than the game never starting.
    /// </summary>
    private static int? LockFolder(string folder)
    {
        var descriptor = Open(folder, O_RDONLY | CloseOnExec);
        if (descriptor < 0)
        {
            throw new StartupException($"Cannot open '{folder}': {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
        }

        if (Flock(descriptor, LOCK_EX | LOCK_NB) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
        {
            Release(descriptor);
            return null;
        }

        return descriptor;
    }

    private static void Release(int descriptor)
    {
        // A descriptor that will not close holds its lock only until the program ends, which is soon.
        if (descriptor != NO_FOLDER)
        {
            _ = Close(descriptor);
        }
    }

    // The folder's descriptor must not outlive the game in a program that it starts, such as the browser that opens a link.
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

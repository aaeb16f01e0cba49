namespace Pommo.Engine.Platform;

/// <summary>A text file of lines that cannot grow without end: when full, it replaces its one predecessor, "….old".</summary>
public sealed class BoundedLog(string file, long maxBytes = 256 * 1024)
{
    /// <summary>False when the file cannot be written. A log is never worth stopping the game for.</summary>
    public bool TryAppend(string line)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true } current && current.Length >= maxBytes)
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.AppendAllLines(file, [line]);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

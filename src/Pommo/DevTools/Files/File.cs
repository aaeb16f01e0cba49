using Pommo.Debugging.TcpServer;
using Pommo.Utilities;

namespace Pommo.Debugging.IO;

/// <summary>Saves what debug scenes make as plain JSON, here or through the desktop tool.</summary>
internal static class File
{
    private const string RESOURCES = "Resources/";

    // The tool does not say when it has written the file.
    private static readonly TimeSpan ToolWriteTime = TimeSpan.FromSeconds(1);

    public enum Target
    {
        Server = 0,
        Local = 1,
    }

    public static void Save<T>(string saveFilePath, T saveData, Target type, Client? tcpServer)
    {
        if (type == Target.Local)
        {
            System.IO.File.WriteAllText(saveFilePath, StoredJson.Serialize(saveData));
        }
        else if (type == Target.Server)
        {
            tcpServer?.SendObjectMessage(saveData, MessageTarget.File, saveFilePath);
            Thread.Sleep(ToolWriteTime);
        }
    }

    public static string ConvertOSPathToEnginePath(string path) => path.Replace('\\', '/');

    /// <summary>The path by which a file below a "Resources" folder is loaded.</summary>
    public static string ConvertAssetFullPathToResourcesPath(string fullPath) =>
        ConvertOSPathToEnginePath(fullPath).Split(RESOURCES, 2) is [_, var inside]
            ? Path.ChangeExtension(inside, null)
            : throw new ArgumentException($"'{fullPath}' is not below a resources folder.", nameof(fullPath));
}

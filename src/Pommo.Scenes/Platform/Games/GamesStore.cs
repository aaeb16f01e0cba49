using System.Collections;
using System.Text.Json;
using Pommo.Common;
using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>The far end of the games service's stand-in: JSON files in the data folder, reached after a short wait.</summary>
internal sealed class GamesStore(IReachability network)
{
    private const float Latency = 0.25f;

    public bool IsSignedIn { get; set; }

    /// <summary>Runs <paramref name="work"/> later, if the service can be reached by then, and answers how that went.</summary>
    public void Request(Action work, Action<SavedGameStatus>? answer) =>
        TheadDispacther.Instance.RegisterCoroutione(Serve(work, answer));

    /// <summary>Null when there is no such record.</summary>
    public static T? Read<T>(string name) where T : class =>
        File.Exists(FileOf(name)) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(FileOf(name))) : null;

    public static void Write<T>(string name, T record)
    {
        var file = FileOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".new", JsonSerializer.SerializeToUtf8Bytes(record));
        File.Move(file + ".new", file, overwrite: true);
    }

    private static string FileOf(string name) =>
        Path.Combine(Host.Current.DataFolder, "games-service", Uri.EscapeDataString(name) + ".json");

    private static SavedGameStatus Try(Action work)
    {
        try
        {
            work();
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Diagnostics.Report("The games service's files cannot be used", error);
            return SavedGameStatus.InternalError;
        }
    }

    private IEnumerator Serve(Action work, Action<SavedGameStatus>? answer)
    {
        yield return Wait.Seconds(Latency);
        var status = !network.IsInternetReachable ? SavedGameStatus.TimeoutError
            : !IsSignedIn ? SavedGameStatus.AuthenticationError
            : Try(work);
        answer?.Invoke(status);
    }
}

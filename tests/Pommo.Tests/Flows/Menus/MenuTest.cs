using Pommo.GameData;
using Pommo.Playtest;

namespace Pommo.Tests.Flows.Menus;

/// <summary>A game that starts on the map, from where a test walks into the menus by touches.</summary>
public abstract class MenuTest : IDisposable
{
    internal static UserDataController Saved => Main.Instance.UserDataController;

    internal GameRun Game { get; private set; } = null!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    internal void Start(Action<UserDataController>? prepare = null) => Game = Progress.OnMap(prepare);

    /// <summary>Kills the game, so that only what has been saved already comes back, and returns to the map.</summary>
    internal void Restart()
    {
        Game.KillAndRestart();
        Game.StartFromTitle();
    }
}

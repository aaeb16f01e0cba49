using Pommo.Scenes;

namespace Pommo.Playtest;

/// <summary>How a <see cref="GameRun"/> starts. The defaults give a new player at the game's beginning.</summary>
internal sealed record RunOptions
{
    public static Settings ShippedSettings { get; } = Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    public string? Scene { get; init; }

    public Catalog Catalog { get; init; } = GameContent.Catalog;

    /// <summary>The game seeds itself from the time of day, so this is the start's distance from noon, in milliseconds.</summary>
    public int Seed { get; init; }

    public Settings Settings { get; init; } = ShippedSettings;

    public Vector2 ScreenSize { get; init; } = new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);

    public Rect? SafeArea { get; init; }

    /// <summary>A folder that outlives the run, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Picks the diagnostics that are the right answer to a fault which the run has planted itself.</summary>
    public Predicate<Diagnostic> Forgives { get; init; } = _ => false;

    /// <summary>Runs before every start, to put files into the data folder or to provide other services.</summary>
    public Action<Host>? Prepare { get; init; }

    /// <summary>The seconds that each frame takes, as on a display of that refresh rate.</summary>
    public float FrameTime { get; init; } = GameRun.FrameTime;

    /// <summary>When set, every frame of that many stalls for a quarter of a second, as on a machine under load; 0 for none.</summary>
    public int StallEvery { get; init; }

    /// <summary>Steps the world by one frame of the seconds given. A run that draws or measures its frames does so here.</summary>
    public Action<World, float> PlayFrame { get; init; } = static (world, seconds) => world.Step(seconds);
}

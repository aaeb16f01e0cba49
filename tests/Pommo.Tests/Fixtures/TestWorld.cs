using Pommo.Scenes;

namespace Pommo.Tests;

/// <summary>An empty world for tests of single components. A diagnostic that the test did not take fails it.</summary>
internal sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<Diagnostic> _reports = [];

    public TestWorld(
        Catalog? catalog = null,
        string? dataFolder = null,
        Settings? settings = null,
        TimeProvider? clock = null,
        ContentStore? content = null) =>
        World = new World(new Host
        {
            Catalog = catalog ?? GameContent.Catalog,
            Content = content ?? ContentStore.Shipped,
            DataFolder = dataFolder!,
            Settings = settings ?? Settings.Empty,
            WallClock = clock ?? TimeProvider.System,
            DiagnosticSink = _reports.Add,
        });

    public World World { get; }

    /// <summary>Puts a component on a new active object.</summary>
    public T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Spawn(World.Scenes.Root).Attach(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>The diagnostics so far, which the test expects.</summary>
    public List<Diagnostic> TakeReports()
    {
        List<Diagnostic> taken = [.. _reports];
        _reports.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        if (_reports.Count > 0)
        {
            Assert.Fail(string.Join('\n', _reports));
        }
    }
}

using Pommo.Desktop;
using Pommo.Desktop.Display;
using Pommo.Desktop.Services;
using Pommo.Engine.Audio;
using Pommo.Engine.Rendering;
using Pommo.Playtest;
using Pommo.Transitions;
using SkiaSharp;
using static SDL.SDL3;

namespace Pommo.Bench;

/// <summary>The cost of one frame of the game.</summary>
internal readonly record struct FrameCost(Cost Logic, Cost Drawing)
{
    public Cost Whole => Logic + Drawing;
}

/// <summary>A playtest's game in the program's real window, with sound, run as fast as it will go.</summary>
internal sealed class Rig : IDisposable
{
    private readonly GameWindow _window = new(new Host());
    private readonly GRContext _gpu;
    private readonly Action<SKCanvas, SKRectI> _drawGame;
    private readonly Renderer _renderer;
    private readonly AudioDevice _audio;

    public Rig()
    {
        _gpu = _window.Gpu ?? throw new StartupException("There is no OpenGL here.");
        SDL_GL_SetSwapInterval(0);
        _window.Show();
        Game = new GameRun(new RunOptions
        {
            Scene = nameof(SceneType.Title),
            PlayFrame = PlayFrame,
        });
        _renderer = new Renderer(Game.World, _gpu, _window.HandOver);
        _drawGame = _renderer.Draw;
        _audio = new AudioDevice(Mixer.Current);

        // The program's own collection between scenes, so that the figures are those that players get.
        Game.World.Host.CollectGarbage = () => DesktopGame.CollectGarbage(_audio, _gpu);
        Game.WaitForTitle();
        Game.SkipTutorials();
        Progress.SeeStories();
    }

    public GameRun Game { get; }

    public GRContext Gpu => _gpu;

    /// <summary>Draws one frame in so many.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>Is told the cost of each frame.</summary>
    public Action<FrameCost>? Watcher { get; set; }

    public string Describe() => $"Pommo in an OpenGL window of {_window.Size.X} x {_window.Size.Y}, on .NET {Environment.Version}";

    /// <summary>Changes the scene, whether or not the current one has a way there.</summary>
    public void GoTo(SceneType scene)
    {
        var loader = Main.Instance.SceneLoader;
        Game.WaitUntil(() => !loader.IsBusy);
        loader.LoadScene(scene, TransitionType.SimpleImage, Main.Instance.CurrentScene);
        Game.WaitUntil(() => !loader.IsBusy);
    }

    /// <summary>Shows a frame, and waits until the driver has finished it.</summary>
    public Cost Draw(Action<SKCanvas, SKRectI> draw)
    {
        SDL_PumpEvents();
        var before = Cost.Spent;
        _window.Draw(draw);
        _gpu.Flush(submit: true, synchronous: true);
        return Cost.Spent - before;
    }

    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
        Game.Dispose();
        _window.Dispose();
    }

    private void PlayFrame(World world, float seconds)
    {
        var before = Cost.Spent;
        world.Step(seconds);
        var frame = new FrameCost(Cost.Spent - before, world.Frame % DrawEvery == 0 ? Draw(_drawGame) : default);
        Watcher?.Invoke(frame);
    }
}

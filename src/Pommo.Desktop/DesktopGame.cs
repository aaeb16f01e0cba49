using System.Runtime;
using Pommo.Desktop.Display;
using Pommo.Desktop.Services;
using Pommo.Engine.Audio;
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.Scenes.Platform;
using SkiaSharp;
using static SDL.SDL3;

namespace Pommo.Desktop;

/// <summary>Runs the game in a window until the player, the game or a signal ends it.</summary>
internal static unsafe class DesktopGame
{
    /// <summary>How often a minimised game looks whether a signal has asked it to end.</summary>
    private const int IDLE_WAKE_MILLISECONDS = 250;

    private const string DISPLAY_LOST = "The display has gone away, so the game has ended.";

    /// <param name="scene">The scene to start in; the game's first when null.</param>
    /// <param name="isCheck">Ends after the first frame, and says on standard output when that has been shown.</param>
    public static void Run(string dataFolder, string? scene, bool isCheck)
    {
        // Heard from the first moment, so that a Ctrl+C while the window opens still ends the game in order.
        using var signals = new QuitSignals();
        OpenFiles.CheckEnough();
        if (!Directory.Exists(ContentStore.Shipped.Folder))
        {
            throw StartupException.Missing(ContentStore.Shipped.Folder);
        }

        if (!Fonts.HasJapanese)
        {
            throw new StartupException(
                "There is no Japanese font. Install M PLUS 2 (on Debian: apt install fonts-mplus) or Noto Sans CJK JP.");
        }

        using var claim = DataFolderClaim.Take(dataFolder);
        var host = CreateHost(dataFolder);
        using var window = new GameWindow(host);
        host.AffordsShaders = window.Gpu is not null;
        using var world = new World(host);
        using var renderer = new Renderer(world, window.Gpu, window.HandOver);
        using var audio = new AudioDevice(Mixer.Current);
        host.CollectGarbage = () => CollectGarbage(audio, window.Gpu);
        using var lost = new LostDisplay(() =>
        {
            world.Dispose();
            Terminal.Complain($"pommo: {DISPLAY_LOST}");
            DiagnosticsLog.TryAppend(dataFolder, DISPLAY_LOST);
        });
        var events = new WindowEvents(window, world);
        var pacer = new FramePacer();

        // One delegate for the whole run: the method group in the loop would make a new one every frame.
        var draw = renderer.Draw;

        if (signals.IsQuitRequested)
        {
            return;
        }

        GameContent.Begin(world, scene);
        window.Show();
        while (!world.IsQuitRequested && !signals.IsQuitRequested)
        {
            events.Pump();
            if (world.IsInBackground)
            {
                SDL_WaitEventTimeout(null, IDLE_WAKE_MILLISECONDS);
                pacer.Restart();
                continue;
            }

            world.Step(pacer.BeginFrame());
            window.Draw(draw);
            if (isCheck)
            {
                Terminal.Say($"The first frame is on the screen, drawn {(window.Gpu is null ? "without" : "with")} OpenGL.");
                return;
            }

            pacer.EndFrame(Math.Min(window.RefreshRate, world.FrameRateLimit ?? float.MaxValue));
        }
    }

    /// <summary>
    /// What the game has let go of between scenes goes back to the system: the managed heap, Skia's glyph atlases, spare buffers and
    /// targets, and the holes that the old scene's blocks leave in the C library's heap.
    /// </summary>
    internal static void CollectGarbage(AudioDevice audio, GRContext? gpu)
    {
        // Music and voices come and go in the large-object heap, which is otherwise never compacted and keeps the holes they leave.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        audio.CollectGarbageUnheard();

        // Glyph atlases too, which otherwise keep every page that the text of the scenes so far has filled, in a play that needs one.
        gpu?.PurgeResources();
        NativeHeap.Trim();
    }

    private static Host CreateHost(string dataFolder)
    {
        var host = new Host
        {
            Catalog = GameContent.Catalog,
            DataFolder = dataFolder,
            Settings = DesktopSettings.Load(),
            Workers = TaskScheduler.Default,
            DiagnosticSink = new DiagnosticsLog(dataFolder).Write,
        };
        return StandIns.ProvideTo(host)
            .Provide<IClipboard>(new SystemClipboard())
            .Provide<ILinkOpener>(new LinkOpener(url => SDL_OpenURL(url)));
    }
}

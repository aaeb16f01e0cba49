/*
 * Starts the program on its own virtual display with its own data folder, and lets a test act on
 * it with mouse, keys and signals. WaitForWindow must come before any input or look at the screen,
 * because it stores the window id that the others pass to xdotool. Points are turned from the
 * game's screen into places on the display at each use. The waits share one polling loop, which
 * fails the test early if the program ends.
 */
using System.Diagnostics;
using System.Globalization;
using Pommo.Desktop.Display;

namespace Pommo.Tests.Desktop;

/// <summary>The real program in a window on a <see cref="VirtualDisplay"/>. Points are those of the game's screen.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Used by Repeat, whose goal may lie behind many steps, while a single wait gets the shorter
    /// Patience.
    /// </summary>
    private static readonly TimeSpan StoryPatience = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan RepeatPause = TimeSpan.FromSeconds(2);

    private readonly VirtualDisplay _display = new(1280, 1024);
    private readonly Process _program;
    /// <summary>
    /// Reading starts with the program, so its standard error cannot fill the pipe and block it.
    /// </summary>
    private readonly Task<string> _errors;
    private string _window = "";

    /// <param name="save">The file of a saved state to start from.</param>
    public WindowedGame(string renderer, string[] options, string? save = null)
    {
        // The save must be in place before the program starts, or it would begin as a new player.
        if (save is not null)
        {
            File.Copy(save, Path.Combine(DataFolder, Main.UserDataFileName));
        }

        _program = VirtualDisplay.Start(
            "dotnet",
            [Program, "--data-dir", DataFolder, .. options],
            ("DISPLAY", _display.Name), ("SDL_AUDIO_DRIVER", "dummy"), ("POMMO_RENDERER", renderer));
        _errors = _program.StandardError.ReadToEndAsync();
    }

    public static string Program { get; } = Path.Combine(AppContext.BaseDirectory, "Pommo.Desktop.dll");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pommo-").FullName;

    public void WaitForWindow() =>
        WaitUntil(() => (_window = _display.Do($"search --onlyvisible --pid {_program.Id}")).Length > 0, "the window");

    /// <summary>
    /// Moving to the top left first keeps the window's corner on the display even when its size
    /// exceeds it.
    /// </summary>
    public void Resize(int width, int height) => _display.Do($"windowmove {_window} 0 0 windowsize --sync {_window} {width} {height}");

    public void Click(Vector2 point) => _display.Do($"{MoveTo(point)} click 1");

    public void LoseDisplay() => _display.Stop();

    public void PressEscape() => _display.Do($"windowfocus --sync {_window} key Escape");

    /// <summary>
    /// One xdotool command holds the whole drag, so the button stays down throughout. From x = 0 to
    /// 60 it stops at 10, 20 and so on up to 60, and the pauses add up to one second.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        var moves = Enumerable.Range(1, steps).Select(step => $"{MoveTo(Vector2.Lerp(from, to, (float)step / steps))} sleep 0.1");
        _display.Do($"{MoveTo(from)} mousedown 1 sleep 0.2 {string.Join(' ', moves)} sleep 0.2 mouseup 1");
    }

    /// <summary>Does something again and again, as a player would who cannot tell when the game is ready for it.</summary>
    public void Repeat(Action action, Func<bool> until, string what)
    {
        var next = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        WaitUntil(Attempt, what, StoryPatience);

        bool Attempt()
        {
            if (until())
            {
                return true;
            }

            if (clock.Elapsed >= next)
            {
                action();
                // Counted from the end of the action, so a slow one still gets its full pause
                // before the next.
                next = clock.Elapsed + RepeatPause;
            }

            return false;
        }
    }

    /// <summary>
    /// Alpha is left out. A difference of 0.02 in all three channels is a distance of about 0.035
    /// and passes; 0.03 gives about 0.052 and fails.
    /// </summary>
    public bool Shows(Vector2 point, Color color) =>
        _display.PixelAt(ToDisplay(point)) is var seen
        && Vector3.Distance(new(seen.R, seen.G, seen.B), new(color.R, color.G, color.B)) < 0.05f;

    public void WaitForColor(Vector2 point, Color color) => WaitUntil(() => Shows(point, color), $"{color} at {point}");

    /// <summary>
    /// Ends the program as a logout would, with signals as <see cref="VirtualDisplay.Terminate"/> sends them, and gives its exit code
    /// and what it wrote to standard error.
    /// </summary>
    public (int ExitCode, string Errors) Quit(string signals = "TERM", double secondsBetween = 0)
    {
        VirtualDisplay.Terminate(_program, signals, secondsBetween);
        return WaitForEnd();
    }

    public void WaitForFile(string name) => WaitUntil(() => File.Exists(Path.Combine(DataFolder, name)), name);

    public (int ExitCode, string Errors) WaitForEnd()
    {
        Assert.True(_program.WaitForExit(Patience), "The program did not end.");
        // Standard error is complete only when its pipe closes, so the result is taken after the
        // exit.
        return (_program.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        // The program goes first, while its display still stands, and the data folder last, when
        // nobody writes to it.
        _program.Kill();
        _program.WaitForExit();
        _program.Dispose();
        _display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private string MoveTo(Vector2 point)
    {
        var place = ToDisplay(point);
        return $"mousemove {(int)place.X} {(int)place.Y}";
    }

    private Vector2 ToDisplay(Vector2 point)
    {
        // Asked anew for every point, since Resize moves and changes the window. The answer has
        // lines such as WIDTH=600, which become the entries of the dictionary.
        var window = _display.Do($"getwindowgeometry --shell {_window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        var box = new Letterbox(new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT), new Vector2(window["WIDTH"], window["HEIGHT"]));
        return new Vector2(window["X"], window["Y"]) + box.ToWindow(point);
    }

    private void WaitUntil(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_program.HasExited || clock.Elapsed > (patience ?? Patience))
            {
                // Killing it first closes standard error; otherwise reading the errors for the
                // message could wait forever on a program that hangs.
                _program.Kill();
                Assert.Fail($"Waited in vain for {what}. {_errors.Result}");
            }
        }
    }
}

using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Pommo.Tests.Desktop;

/// <summary>An X server of its own, with a mouse to move and a screen to read. It needs Xvfb and xdotool.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pommo-display-").FullName;
    private readonly Process _server;

    public VirtualDisplay(int width, int height)
    {
        _server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder, "-nolisten", "tcp", "-noreset"]);
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    public static Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Asks a process to end in order, where <see cref="Process.Kill()"/> would give it no chance.</summary>
    /// <param name="signals">
    /// TERM, as a logout sends, or HUP, as a closing terminal does; or several, one right after another, as a logout sends TERM and
    /// HUP, or an impatient hand presses Ctrl+C twice.
    /// </param>
    /// <param name="secondsBetween">The pause between any two signals.</param>
    public static void Terminate(Process process, string signals = "TERM", double secondsBetween = 0)
    {
        var pause = $"; sleep {secondsBetween.ToString(CultureInfo.InvariantCulture)}; ";
        using var kill = Start("sh", ["-c", string.Join(pause, signals.Split(' ').Select(signal => $"kill -{signal} {process.Id}"))]);
        kill.WaitForExit();
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '), ("DISPLAY", Name));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colour at a point from the top left, read from the server's frame buffer, which is a file in XWD format.</summary>
    public Color PixelAt(Vector2 point)
    {
        const int headerLength = 0, bytesPerLine = 12, colorCount = 19, colorEntryLength = 12;

        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var pixels = Field(headerLength) + Field(colorCount) * colorEntryLength;
        return Color.Hex(BitConverter.ToInt32(dump, pixels + (int)point.Y * Field(bytesPerLine) + (int)point.X * sizeof(int)));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    /// <summary>Ends the server under whatever it shows, as a dropped session would.</summary>
    public void Stop()
    {
        if (!_server.HasExited)
        {
            Terminate(_server);
            _server.WaitForExit();
        }
    }

    public void Dispose()
    {
        Stop();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

using Pommo.Engine.Rendering;
using Pommo.Playtest;
using Pommo.Scenes.Debugging;

namespace Pommo.Tests.Desktop;

public sealed class WindowTests
{
    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests run the program on a virtual X display.");

    [Theory]
    [InlineData("gl")]
    [InlineData("raster")]
    public void Clicks_open_and_close_a_window_at_any_size_and_the_program_ends_cleanly(string renderer)
    {
        // A run without a window tells where the buttons are, and how the corner of the screen looks bright and dimmed.
        var corner = new Vector2(12, 12);
        using var model = new GameRun(new() { Scene = WidgetScene.Name });
        model.Run(0.5f);
        var open = model.CentreOf("あいさつ");
        var bright = ColorAt(model, corner);
        model.Tap("あいさつ");
        model.Run(0.5f);
        var close = model.CentreOf("とじる");
        var dimmed = ColorAt(model, corner);

        using var game = new WindowedGame(renderer, "--scene", WidgetScene.Name);
        game.WaitForWindow();
        game.WaitForColor(corner, bright);
        game.Click(open);
        game.WaitForColor(corner, dimmed);

        game.Resize(1200, 500);
        game.WaitForColor(corner, dimmed);
        game.Click(close);
        game.WaitForColor(corner, bright);

        Assert.Equal((0, ""), game.Quit());
    }

    [Fact]
    public void With_no_display_the_program_says_so_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        using var program = VirtualDisplay.Start("dotnet", [WindowedGame.Program, "--data-dir", folder.FullName], ("DISPLAY", null));
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        folder.Delete(recursive: true);

        Assert.Equal(1, program.ExitCode);
        Assert.Matches(@"\Apommo: There is no display\..*\n\z", errors);
    }

    private static Color ColorAt(GameRun game, Vector2 point) => Screenshot.Take(game.World, new Rect(point, Vector2.One)).GetPixel(0, 0);
}

/*
 * Runs the built program as a process of its own and judges it by what a player or a shell would
 * see: pixels, exit code, output, log and save file. Tests of play first drive a GameRun, a model
 * without a window, to learn where the buttons are and which colours mark a screen, then send real
 * input to a WindowedGame until its pixels match. Many of the refusals go through Check and
 * CheckOn, which start the program from sh with --check, so that a script can set limits or
 * redirect streams first. Saves are judged by copying the file into a model and restarting it.
 */
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Desktop;
using Pommo.Engine.Rendering;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Scenes.Debugging;

namespace Pommo.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// Quoting $@ keeps an argument with spaces whole, and exec puts the program in the shell's
    /// place, so that the exit code is the program's own.
    /// </summary>
    private const string RUN_AS_IS = "exec \"$@\"";

    /// <summary>
    /// xUnit makes a new instance for every test case, so a skip here covers the whole class before
    /// any process is started.
    /// </summary>
    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests run the program on a virtual X display.");

    [Fact]
    public void A_mouse_leads_from_the_title_through_the_story_and_the_map_to_a_landed_piece()
    {
        // A run without a window goes first, and tells where things are and how each screen looks once it has come.
        using var model = new GameRun();
        model.WaitForTitle();
        var start = model.CentreOf("スタート");

        // Tutorials ask for particular moves, which clicks by the clock cannot follow. The guide to the first stage comes all the same.
        var saved = Main.Instance.UserDataController;
        Array.ForEach(saved.UserData.TutorialPlayData, static tutorial => tutorial.IsComplete = true);
        // Main.Instance lives in the test's process, so this writes the model's file. It must be
        // on disk before WindowedGame copies it in its constructor.
        saved.SaveUserData(saveToCloud: false);
        using var game = new WindowedGame("gl", [], Path.Combine(model.DataFolder, Main.UserDataFileName));
        game.WaitForWindow();

        model.ReachFirstMap();
        model.WaitFor("Guide/Hand");
        // The model has to be on the map by now, as Follow takes the landmark's colour from it.
        // Repeated clicks on the start button's place carry the window through the story as well.
        Follow(start, new Vector2(Screen.DESIGN_WIDTH - 8, 8), "the map's footer");

        // Read while the map is still in front, because this is where the window will be clicked
        // to open the same stage.
        var icon = model.CentreOf(MainRoad.FirstStage);
        model.OpenStage(MainRoad.FirstStage);
        model.Run(1);
        var play = model.CentreOf("StagePopUp/あそぶ");
        Follow(icon, play - new Vector2(100, 26), "the stage's pop-up");

        model.Tap("StagePopUp/あそぶ");
        var stage = new StagePlay(model);
        var holder = StagePlay.PointOf(stage.Holder(HolderControllerBase.HolderID.TetriminoHolder1));
        var (width, height) = stage.Data.GetStageSize();
        // The tile at (0, 0) serves twice: its colour shows that the field has come, and PutPiece
        // clicks it after a drag.
        var (middle, corner) = (new Point2D(width / 2, height / 2), stage.PointOf(new Point2D(0, 0)));
        Follow(play, corner, "the field");

        // The window deals other pieces, so any tile about the middle will do, in the colour that the model's piece leaves.
        model.WaitUntil(stage.Holder(HolderControllerBase.HolderID.TetriminoHolder1).CanLock);
        // The nine tiles around the middle, row by row: i = 0 gives the offset (-1, -1), i = 5
        // gives (1, 0), and i = 4 gives (0, 0), so around[4] is the middle itself.
        Vector2[] around = [.. Enumerable.Range(0, 9).Select(i => stage.PointOf(new Point2D(middle.X + i % 3 - 1, middle.Y + i / 3 - 1)))];
        model.Drag(holder, around[4], 0.5f);
        stage.Land(middle);
        model.Run(1);
        // A piece need not cover all nine tiles, so the greenest one stands for it. The check on
        // the next line keeps the colour of a bare field from being taken for a piece, which the
        // window would then show at once.
        var own = around.Select(point => ColorAt(model, point)).MaxBy(static color => color.G);
        Assert.True(own.G > 0.7f, "The model's piece did not land.");
        // Shared between the action and the condition of Repeat: PutPiece sets it, and the
        // condition reads it before another piece is tried.
        var isLanded = false;
        game.Repeat(PutPiece, () => isLanded, "a piece on the field");

        Assert.Equal((0, ""), game.Quit());

        // Repeat looks before it acts, so a landmark must differ in colour from the same point on
        // the screen before. Otherwise no click is sent and the test runs ahead of the window.
        void Follow(Vector2 click, Vector2 landmark, string what)
        {
            var color = ColorAt(model, landmark);
            game.Repeat(() => game.Click(click), () => game.Shows(landmark, color), what);
        }

        void PutPiece()
        {
            game.Drag(holder, around[4]);
            game.Click(corner);

            // A banner or a piece in the hand has that colour too, but does not stay.
            isLanded = IsOwnAfterAWhile() && IsOwnAfterAWhile();
        }

        // Called twice in a row, it wants the colour about 1.2 and 2.4 seconds after the click. If
        // the first look fails, && leaves out the second, and Repeat tries another piece.
        bool IsOwnAfterAWhile()
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.2));
            return around.Any(point => game.Shows(point, own));
        }
    }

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
        // The same point is read before and after the model opens its window, so one pixel can
        // tell open from closed.
        var bright = ColorAt(model, corner);
        model.Tap("あいさつ");
        model.Run(0.5f);
        var close = model.CentreOf("とじる");
        var dimmed = ColorAt(model, corner);

        using var game = new WindowedGame(renderer, ["--scene", WidgetScene.Name]);
        game.WaitForWindow();
        // Waiting for the bright corner first makes sure that the scene is drawn before the click,
        // which could otherwise be lost during the start.
        game.WaitForColor(corner, bright);
        game.Click(open);
        game.WaitForColor(corner, dimmed);

        // This has another shape than the game's screen. The points stay as they are, because
        // WindowedGame asks for the window's geometry each time it turns one into a place on the
        // display.
        game.Resize(1200, 500);
        // The dimmed corner must be seen at the new size before the click, or the click might meet
        // a layout that is still changing.
        game.WaitForColor(corner, dimmed);
        game.Click(close);
        game.WaitForColor(corner, bright);

        Assert.Equal((0, ""), game.Quit());
    }

    [Theory]
    [InlineData("gl")]
    [InlineData("raster")]
    public void A_window_too_large_to_draw_in_leaves_the_game_running_and_it_draws_again_when_smaller(string renderer)
    {
        var corner = new Vector2(12, 12);
        using var model = new GameRun(new() { Scene = WidgetScene.Name });
        model.Run(0.5f);
        var bright = ColorAt(model, corner);

        using var game = new WindowedGame(renderer, ["--scene", WidgetScene.Name]);
        game.WaitForWindow();
        game.WaitForColor(corner, bright);

        // Over two gigabytes of pixels, more than one picture in memory may hold.
        game.Resize(20_000, 30_000);
        // Gives the program time to try a frame at this size. Without the pause the smaller size
        // could overtake it, and nothing would be tested.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Resize(600, 900);
        // Life alone is not enough: the corner must be seen in its colour again, and the exit code
        // and standard error below must show no trace of the failure.
        game.WaitForColor(corner, bright);

        Assert.Equal((0, ""), game.Quit());
    }

    [Fact]
    public void Escape_on_the_title_asks_to_quit_and_the_time_played_is_saved()
    {
        using var model = new GameRun();
        model.WaitForTitle();
        model.Run(2);
        // A little off the centre of the label. What matters is that this point changes colour
        // when the question dims the title.
        var account = model.CentreOf("アカウント") - new Vector2(0, 26);
        var bright = ColorAt(model, account);
        // Stands in the model for the Escape key that the window gets below.
        model.Back();
        model.Run(1);
        var yes = model.CentreOf("QuitWindow/はい");
        var dimmed = ColorAt(model, account);

        using var game = new WindowedGame("gl", ["--scene", nameof(SceneType.Title)]);
        game.WaitForWindow();

        // Presses made during the start would arrive together, and the second would close the question again.
        game.WaitForColor(account, bright);
        // Repeat leaves two seconds after a press and looks for the dimmed title before the next,
        // so a question that has opened is not closed by a second Escape.
        game.Repeat(game.PressEscape, () => game.Shows(account, dimmed), "the question");
        game.Click(yes);

        // No signal is sent here: the click on the answer must end the program by itself.
        Assert.Equal((0, ""), game.WaitForEnd());
        // The model already has a save of its own, hence the overwrite. The restart then makes it
        // load what the window's game wrote.
        File.Copy(Path.Combine(game.DataFolder, Main.UserDataFileName), Path.Combine(model.DataFolder, Main.UserDataFileName), true);
        model.KillAndRestart();
        Assert.True(Main.Instance.UserDataController.GetPlayTime() > 0);
    }

    [Theory]
    [InlineData("TERM", 0)]
    [InlineData("HUP", 0)] // the terminal that started the game closes
    [InlineData("TERM HUP", 0)] // a logout of a desktop session
    [InlineData("INT INT", 0.1)] // Ctrl+C, pressed twice
    public void A_logout_or_a_closed_terminal_ends_the_game_in_order_and_the_time_played_is_saved(string signals, double secondsBetween)
    {
        using var game = new WindowedGame("raster", ["--scene", nameof(SceneType.Title)]);
        game.WaitForWindow();
        // Lets some play time build up, since the test ends by asking for a saved time above zero.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // With two signals, the second arrives while the program may still be ending. It must
        // neither change the exit code nor cut the save short.
        Assert.Equal((0, ""), game.Quit(signals, secondsBetween));
        AssertTimePlayedIsSaved(game);
    }

    [Fact]
    public void A_terminate_while_the_window_opens_ends_the_program_in_order()
    {
        using var game = new WindowedGame("gl", ["--scene", nameof(SceneType.Title)]);
        // The lock file is awaited instead of the window, so that the signal lands earlier in the
        // start, when there may be no window to close yet.
        game.WaitForFile(DataFolderClaim.LOCK_FILE);

        Assert.Equal((0, ""), game.Quit());
    }

    [Theory]
    [InlineData("gl")]
    [InlineData("raster")]
    public void A_display_that_goes_away_ends_the_game_in_order_in_one_line(string renderer)
    {
        using var game = new WindowedGame(renderer, ["--scene", nameof(SceneType.Title)]);
        game.WaitForWindow();
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // Stops the X server while the program is still connected to it. The program gets no
        // signal of its own.
        game.LoseDisplay();

        var message = "The display has gone away, so the game has ended.";
        Assert.Equal((1, $"pommo: {message}\n"), game.WaitForEnd());
        // The log has something before the message on its line, so only the end is compared, with
        // the space that parts them.
        Assert.EndsWith($" {message}\n", File.ReadAllText(Path.Combine(game.DataFolder, "pommo.log")));
        AssertTimePlayedIsSaved(game);
    }

    [Fact]
    public void With_no_display_the_program_says_so_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        // A null value leaves DISPLAY out of the program's environment, and Start takes out
        // WAYLAND_DISPLAY, so a desktop on the tester's machine is not found by either name.
        using var program = VirtualDisplay.Start("dotnet", [WindowedGame.Program, "--data-dir", folder.FullName], ("DISPLAY", null));
        // Read to the end before waiting for the exit: a program that fills the pipe would stand
        // still until somebody reads it.
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        folder.Delete(recursive: true);

        Assert.Equal(1, program.ExitCode);
        // The dot does not match a line break, so with both ends anchored the pattern allows
        // exactly one line.
        Assert.Matches(@"\Apommo: There is no display\..*\n\z", errors);
    }

    [Fact]
    public void The_program_gives_its_version_as_the_title_does_and_as_its_files_are_numbered()
    {
        using var program = VirtualDisplay.Start("dotnet", [WindowedGame.Program, "--version"], ("DISPLAY", null));
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(0, program.ExitCode);
        Assert.Equal("1.00.01\n", output);
        // Parsing drops the padding and the line break: "1.00.01" becomes 1.0.1, which is compared
        // with the first three parts of the assembly's version.
        Assert.Equal(System.Version.Parse(output).ToString(), typeof(Pommo.Desktop.DesktopGame).Assembly.GetName().Version?.ToString(3));
    }

    [Theory]
    [InlineData("/proc")]
    [InlineData("/dev/null/pommo")]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line(string folder)
    {
        // There is no display either, so the folder has to be refused before the program looks for
        // one; otherwise the message would be a different one.
        using var program = VirtualDisplay.Start("dotnet", [WindowedGame.Program, "--data-dir", folder], ("DISPLAY", null));
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        // The folder goes into the pattern unescaped, which works because neither path has a
        // character that is special in a regular expression.
        Assert.Matches($@"\Apommo: Cannot save in '{folder}'\..*\n\z", errors);
    }

    [Theory]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs the name of a folder.")]
    [InlineData(new[] { "--scene", "Nope" }, "There is no scene named 'Nope'.")]
    [InlineData(new[] { "--scene", "title" }, "There is no scene named 'title'.")]
    public void An_option_that_names_nothing_is_refused_in_one_line(string[] arguments, string message)
    {
        using var program = VirtualDisplay.Start("dotnet", [WindowedGame.Program, .. arguments], ("DISPLAY", null));

        // Both are short enough to wait in their pipes: the help that follows the error, and the error.
        program.StandardOutput.ReadToEnd();
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        // Mistakes in the options come without the "pommo: " prefix and with an empty line after
        // them, unlike the other refusals here.
        Assert.Equal((1, $"{message}\n\n"), (program.ExitCode, errors));
    }

    [Theory]
    [InlineData("--version", ">&-", "Bad file descriptor")]
    [InlineData("--version", ">/dev/full", "No space left on device")]
    [InlineData("--help", ">&-", "Bad file descriptor")]
    public void An_answer_with_nowhere_to_go_is_refused_in_one_line(string option, string redirection, string reason)
    {
        // The shell applies the redirection to itself and then becomes the program, which so
        // starts with standard output closed, or with a device where every write fails as on a
        // full disk.
        using var program = VirtualDisplay.Start("sh", [.. InShell($"exec \"$@\" {redirection}"), WindowedGame.Program, option]);
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal((1, $"pommo: Nothing can be written to standard output: {reason}.\n"), (program.ExitCode, errors));
    }

    [Theory]
    [InlineData(">&-", "Bad file descriptor")]
    [InlineData(">/dev/full", "No space left on device")]
    public void A_check_that_cannot_say_how_it_went_fails_in_one_line(string redirection, string reason)
    {
        // The output is dropped, as none can arrive. The same message is expected on standard
        // error and in the log.
        var (exitCode, _, errors, log) = Check($"exec \"$@\" {redirection}");

        var message = $"Nothing can be written to standard output: {reason}.";
        Assert.Equal((1, $"pommo: {message}\n"), (exitCode, errors));
        Assert.EndsWith($" {message}\n", log);
    }

    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void With_standard_error_closed_or_full_reports_still_reach_the_log_and_the_game_plays_on(string redirection)
    {
        // A folder where a save is first written makes the new player's save fail, and be reported.
        var folder = Directory.CreateTempSubdirectory("pommo-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, Main.UserDataFileName + ".tmp"));
        // CheckOn is used instead of Check because the folder has to be prepared before the
        // program starts.
        var (exitCode, output, _, log) = CheckOn(folder.FullName, WindowedGame.Program, $"exec \"$@\" {redirection}");
        folder.Delete(recursive: true);

        Assert.Equal(0, exitCode);
        // Only the beginning is compared, since the rest of the line depends on how the frame was
        // drawn.
        Assert.StartsWith("The first frame is on the screen", output);
        Assert.Contains($"Could not save {folder.FullName}/{Main.UserDataFileName}", log);
    }

    [Fact]
    public void Too_small_a_limit_of_open_files_is_refused_in_one_line()
    {
        // The limit set in the shell outlives exec, so it binds the program without touching the
        // test's own process.
        var (exitCode, output, errors, log) = Check("ulimit -n 100; exec \"$@\"");

        var message = "Only 100 files may be open at once here, and the game needs 256. Raise the limit (ulimit -n), and start it again.";
        Assert.Equal((1, "", $"pommo: {message}\n"), (exitCode, output, errors));
        Assert.EndsWith($" {message}\n", log);
    }

    [Theory]
    [InlineData("POMMO_KEY_CODE", "short", "The setting KeyCode must be 16 printable ASCII characters.")]
    [InlineData("POMMO_RENDERER", "vulkan", "The setting Renderer must be gl or raster, not 'vulkan'.")]
    [InlineData("POMMO_FORCED_FAULT", "Everything", "The setting ForcedFault must be one of None, Offline, AdNotReady, AdFailed.")]
    [InlineData("POMMO_FORCED_FAULT", "7", "The setting ForcedFault must be one of None, Offline, AdNotReady, AdFailed.")]
    public void A_setting_that_the_game_cannot_use_is_refused_in_one_line(string variable, string value, string message)
    {
        var (exitCode, output, errors, log) = Check((variable, value));

        // Empty output shows that the program stopped before it could announce a first frame.
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Equal($"pommo: {message}\n", errors);
        Assert.EndsWith($" {message}\n", log);
    }

    [Fact]
    public void The_renderer_is_named_in_any_case()
    {
        // The whole result is compared, so a different case must not cause even a warning on
        // standard error or in the log.
        Assert.Equal((0, "The first frame is on the screen, drawn without OpenGL.\n", "", ""), Check(("POMMO_RENDERER", "Raster")));
    }

    public enum LockFileFate { Kept, Deleted, Replaced }

    /// <param name="fate">What a backup or sync tool, or a player tidying up, does to the lock file while the first copy plays.</param>
    [Theory]
    [InlineData(LockFileFate.Kept)]
    [InlineData(LockFileFate.Deleted)]
    [InlineData(LockFileFate.Replaced)]
    public void A_second_copy_on_the_same_data_folder_is_refused_while_the_first_plays(LockFileFate fate)
    {
        using var game = new WindowedGame("raster", ["--scene", nameof(SceneType.Title)]);
        game.WaitForWindow();
        var lockFile = Path.Combine(game.DataFolder, DataFolderClaim.LOCK_FILE);
        // Kept has no case, as the file stays untouched. On Linux the other two leave the first
        // copy holding an open file that the name no longer leads to, so a lock found by name
        // alone would let a second copy in.
        switch (fate)
        {
            case LockFileFate.Deleted:
                File.Delete(lockFile);
                break;
            case LockFileFate.Replaced:
                File.WriteAllBytes(lockFile + ".restored", []);
                File.Move(lockFile + ".restored", lockFile, overwrite: true);
                break;
        }

        var refusal =
            $"The game is already running on '{game.DataFolder}'. Go on playing in its window, or name another folder with --data-dir.";

        // The second copy gets a display of its own, so the data folder is all that the two share.
        var (exitCode, output, errors, log) = CheckOn(game.DataFolder);

        Assert.Equal((1, "", $"pommo: {refusal}\n"), (exitCode, output, errors));
        Assert.EndsWith($" {refusal}\n", log);
        Assert.Equal((0, ""), game.Quit());
        // Once the first copy has ended, the folder must be free again, whatever became of the
        // lock file.
        Assert.Equal(0, CheckOn(game.DataFolder).ExitCode);
    }

    [Theory]
    [InlineData("Resources")]
    [InlineData("settings.json")]
    public void A_program_copied_without_a_part_of_its_folder_names_what_is_missing_in_one_line(string part)
    {
        // Links stand in for a copy, but the program itself is copied: the runtime looks for its folder where its file really is.
        var copy = Directory.CreateTempSubdirectory("pommo-");
        var program = Path.Combine(copy.FullName, Path.GetFileName(WindowedGame.Program));
        File.Copy(WindowedGame.Program, program);
        foreach (var entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            var name = Path.GetFileName(entry);
            // Leaves out the part under test, and also the program file, which is already in the
            // copy as a real file.
            if (name != part && !File.Exists(Path.Combine(copy.FullName, name)))
            {
                File.CreateSymbolicLink(Path.Combine(copy.FullName, name), entry);
            }
        }

        var folder = Directory.CreateTempSubdirectory("pommo-");
        var (exitCode, output, errors, log) = CheckOn(folder.FullName, program, RUN_AS_IS);
        // Looked up before the folders are deleted. The result must be false: an incomplete
        // program may not leave a save behind.
        var isSaved = File.Exists(Path.Combine(folder.FullName, Main.UserDataFileName));
        copy.Delete(recursive: true);
        folder.Delete(recursive: true);

        var message =
            $"'{Path.Combine(copy.FullName, part)}' is missing. Install the game again: it needs the whole folder that it came in.";
        Assert.Equal((1, "", $"pommo: {message}\n", false), (exitCode, output, errors, isSaved));
        Assert.EndsWith($" {message}\n", log);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_file_is_refused_in_one_line_that_names_it()
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        // A folder takes the name of the lock file, so it cannot be opened as a file.
        var lockFile = folder.CreateSubdirectory(DataFolderClaim.LOCK_FILE);

        var (exitCode, output, errors, _) = CheckOn(folder.FullName);
        folder.Delete(recursive: true);

        var refusal = $"'{lockFile.FullName}' must be a file, not a folder. Move it away, and start again.";
        Assert.Equal((1, "", $"pommo: {refusal}\n"), (exitCode, output, errors));
    }

    /// <summary>Runs the program with --check on a display and a data folder of its own, and gives what it wrote, its log too.</summary>
    private static (int ExitCode, string Output, string Errors, string Log) Check(params (string Name, string? Value)[] environment) =>
        Check(RUN_AS_IS, environment);

    /// <param name="shell">Starts the program, which it is given as its arguments, as a shell would that set its limits or streams.</param>
    private static (int ExitCode, string Output, string Errors, string Log) Check(
        string shell, params (string Name, string? Value)[] environment)
    {
        // The log is read inside CheckOn, so the folder can go as soon as the result is there.
        var folder = Directory.CreateTempSubdirectory("pommo-");
        var result = CheckOn(folder.FullName, WindowedGame.Program, shell, environment);
        folder.Delete(recursive: true);
        return result;
    }

    private static (int ExitCode, string Output, string Errors, string Log) CheckOn(
        string folder, params (string Name, string? Value)[] environment) => CheckOn(folder, WindowedGame.Program, RUN_AS_IS, environment);

    private static (int ExitCode, string Output, string Errors, string Log) CheckOn(
        string folder, string game, string shell, params (string Name, string? Value)[] environment)
    {
        using var display = new VirtualDisplay(640, 480);
        // The caller's variables come last and Start assigns them in order, so a test can replace
        // the display or the audio driver too.
        using var program = VirtualDisplay.Start(
            "sh",
            [.. InShell(shell), game, "--data-dir", folder, "--check"],
            [("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
        // Standard error is read in the background while standard output is read here. Read one
        // after the other, a full second pipe could hold up the program and the test for good.
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        var log = Path.Combine(folder, "pommo.log");
        // A log that was not written counts as empty, which lets a test ask for "" when nothing
        // should be reported.
        return (program.ExitCode, output, errors.Result, File.Exists(log) ? File.ReadAllText(log) : "");
    }

    /// <summary>The arguments of sh that run a script on the arguments that follow, the first of them the program after dotnet.</summary>
    private static string[] InShell(string script) => ["-c", script, "sh", "dotnet"];

    /// <summary>
    /// Call it after the game has ended, so that the file copied is the one written on the way out.
    /// </summary>
    private static void AssertTimePlayedIsSaved(WindowedGame game)
    {
        using var model = new GameRun();
        File.Copy(Path.Combine(game.DataFolder, Main.UserDataFileName), Path.Combine(model.DataFolder, Main.UserDataFileName), true);
        model.KillAndRestart();
        Assert.True(Main.Instance.UserDataController.GetPlayTime() > 0);
    }

    /// <summary>
    /// Takes a picture one unit wide and high at the point, so its first pixel is the colour there.
    /// </summary>
    private static Color ColorAt(GameRun game, Vector2 point) => Screenshot.Take(game.World, new Rect(point, Vector2.One)).GetPixel(0, 0);
}

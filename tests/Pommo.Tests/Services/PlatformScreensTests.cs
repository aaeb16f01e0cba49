using Pommo.Engine.Animation;
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Inputs;
using Pommo.Scenes.Platform;
using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Tests.Services;

public sealed class PlatformScreensTests : IDisposable
{
    /// <summary>
    /// Kept as a field because the movie test adds its template after the world has been built.
    /// </summary>
    private readonly Catalog _catalog = new();
    private readonly DataWorld _game;

    public PlatformScreensTests()
    {
        // Named as a player's folder may be, with what a link to a page in it would otherwise read as something else.
        _game = new DataWorld(_catalog, $"pommo %41 {(OperatingSystem.IsWindows() ? "" : "\\")} ポンモ #? ");
        StandIns.ProvideTo(Host.Current);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_shows_early_scripts_intact_and_in_order_and_hides_under_a_window()
    {
        List<string> messages = [];
        var area = Ui.Fill("Page", Color.Clear).Stretch(100);
        var page = area.Attach(new WebView { _container = area.UiRect, _defaultUrl = "Pages/License.html" });
        page.OnWebViewCallbackAction = messages.Add;
        var cover = Ui.Fill("Cover", Color.Black).Inactive();
        Ui.Canvas("Canvas", 0, area, cover).Spawn();
        // Both scripts arrive before the first step, so the page has to keep them until it can run
        // them. In the first, the escaped quotes and backslash become plain ones, <br> becomes a
        // line break and &amp; an ampersand, while the bracketed address must survive as text and
        // not vanish as a tag.
        page.EvaluateJS("""document.write("A \"B\" C:\\new<br><https://example.com> &amp;" + '<br>');""");
        page.EvaluateJS("document.write('two')");
        _game.Run.Step(3);

        var written = area.GetAllInChildren<Label>().Skip(1).Select(label => label.Text);
        Assert.Equal(["A \"B\" C:\\new\n<https://example.com> &", "two"], written);
        Assert.Equal(["ua=Pommo"], messages);

        cover.SetActive(true);
        _game.Run.Step();
        Assert.Empty(area.GetAllInChildren<Label>());

        cover.SetActive(false);
        _game.Run.Step();
        Assert.NotEmpty(area.GetAllInChildren<Label>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_movie_holds_the_back_key_and_is_saved_as_shown_only_if_it_played(bool exists)
    {
        // Without the template the movie cannot be found: it never holds the back key, and one
        // report is left behind.
        if (exists)
        {
            _catalog.AddTemplate("Movie", () => Ui.Cover("Film").With(new Sequencer { Duration = 2, AtEnd = SequenceEnd.Hold }));
        }

        _game.Main.DirectionDataManager.GetParam("00000")!.DataPath1 = "Movie";
        var backKey = _game.Run.Spawn(new BackButtonManager());
        var movie = _game.Run.Spawn(new FullScreenMovieController { _mode = MovieControlMode.Minimal, _playOnActive = false });

        movie.Play();
        // The film lasts 2 seconds, so it is still playing at 1.9 and over at 2.2.
        _game.Run.Run(1.9f);
        Assert.Equal((exists, !exists), (movie.IsPlaying, backKey.Enabled));

        _game.Run.Run(0.3f);
        Assert.Equal((false, true), (movie.IsPlaying, backKey.Enabled));
        Assert.Equal(exists ? 0 : 1, _game.Run.TakeReports().Count);

        // Starts again before reading the flag, so that the saved value is what counts.
        _game.Start();
        Assert.Equal(exists, _game.Player.FindDirectionShowData("00000")!.IsShow);
    }

    [Fact]
    public void A_capture_holds_its_rectangle_in_whole_pixels_and_replaces_the_file()
    {
        var file = Path.Combine(_game.Folder, "capture.png");
        File.WriteAllText(file, "old");
        var top = Ui.Fill("Top", Color.Red).At(Anchor.Top, 0, 0).Size(200, 100);
        var area = Ui.Box("Area", top).At(Anchor.BottomLeft, 10.4f, 100.2f).Size(100.2f, 200.4f);
        Ui.Canvas("Canvas", 0, area).Spawn();
        var capture = _game.Run.Spawn(new ScreenCapture(area.UiRect));

        capture.StartRoutine(capture.OnCaptureWithWriteFile(file));
        // The capture has not finished yet, so there is no sprite until the world has stepped.
        Assert.Null(capture.CreateSprite());
        _game.Run.Step(2);

        var saved = Picture.FromPng("Saved", File.ReadAllBytes(file))!;
        // The edges are widened to whole pixels. Across, 10.4 to 110.6 becomes 10 to 111, a width
        // of 101; upwards, 100.2 to 300.6 becomes 100 to 301, a height of 201.
        Assert.Equal(new Rect(10, 100, 101, 201), ScreenCapture.CalcurateScreenSpaceRect(area.UiRect));
        Assert.Equal(new Vector2(101, 201), capture.CreateSprite()!.Size);
        // Rows count from the bottom: row 190 lies in the red strip along the top and row 10 in
        // the empty part below it.
        Assert.Equal((Color.Black, Color.Red), (saved.GetPixel(50, 10), saved.GetPixel(50, 190)));
    }
}

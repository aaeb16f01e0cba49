using System.Text;
using System.Text.Json.Nodes;
using Pommo.Analytics;
using Pommo.Engine.Platform;
using Pommo.Scenes.Platform;

namespace Pommo.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pommo-").FullName;
    private readonly TestWorld _game;

    public LocalServicesTests()
    {
        // The key goes into the settings so that the analytics test can search the written lines
        // for it.
        _game = new TestWorld(dataFolder: _folder, settings: Settings.Empty.With("AnalyticsKey", "secret-key"));
        StandIns.ProvideTo(_game.World.Host);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        _game.Dispose();
    }

    [Fact]
    public void Analytics_events_go_to_a_file_without_the_key()
    {
        var analytics = _game.Spawn(new AttributionManager());
        analytics.TrackStageClear("0000010000", isCleared: false);
        analytics.TrackStageClearCount("0000010000", 12);
        analytics.TrackPurchaseEvent("coin", -1, 2, "", "r1");

        // The login event precedes the three tracked calls, and a purchase with a revenue of -1 is
        // logged as cancel_purchase.
        var lines = File.ReadAllLines(Path.Combine(_folder, LocalAnalytics.FILE_NAME));
        Assert.Equal(
            ["af_login", "af_stage_clear_0000010000_not_cleared", "af_stage_clear_count_0000010000_count(12)", "cancel_purchase"],
            lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.Contains(
            """{"af_currency":"JPY","af_revenue":"-1","af_quantity":"2","af_content_type":"coin","af_receipt_id":"r1"}""", lines[^1]);
        Assert.DoesNotContain("secret-key", string.Concat(lines));
    }

    [Fact]
    public void A_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var file = Path.Combine(_folder, "log");
        var log = new BoundedLog(file, maxBytes: 50);
        for (var i = 0; i < 100; i++)
        {
            log.TryAppend($"line {i}");
        }

        // The 100 lines come to at least 790 bytes, so a total of 120 or less proves that old ones
        // were dropped. The sum covers the whole folder, in case the log is spread over several
        // files.
        Assert.InRange(Directory.GetFiles(_folder).Sum(name => new FileInfo(name).Length), 50, 120);
        Assert.Equal("line 99", File.ReadLines(file).Last());
    }

    [Fact]
    public void A_password_survives_a_restart_and_lies_private_and_enciphered_whatever_the_account_is_called()
    {
        Assert.True(new LocalCredentialStore(Host.Current).Store("../user", "open-sesame"));

        // A second store must get the password from what was saved, not from the first one's
        // memory.
        var later = new LocalCredentialStore(Host.Current);
        Assert.Equal("open-sesame", later.Find("../user"));
        Assert.Null(later.Find("stranger"));
        // Used directly as a file name, "../user" could climb out of the store's own subfolder
        // into this one.
        Assert.Empty(Directory.GetFiles(_folder));
        foreach (var file in Directory.GetFiles(_folder, "*", SearchOption.AllDirectories))
        {
            // Latin-1 turns each byte into one character, so a plain password would be found even
            // among binary data.
            Assert.DoesNotContain("open-sesame", File.ReadAllText(file, Encoding.Latin1));
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_links_are_opened(string url, bool opens)
    {
        List<string> launched = [];
        // Records the link and reports success instead of launching anything.
        new LinkOpener(link =>
        {
            launched.Add(link);
            return true;
        }).Open(url);

        Assert.Equal(opens ? [url] : [], launched);
    }
}

/*
 * Runs each leg of the tour as its own test, saving pictures to a temporary folder that is deleted
 * afterwards, and checks the tour's own text check on small canvases with known faults.
 */
using Pommo.Engine.UI;
using Pommo.Playtest;
using Pommo.Playtest.Tours;

namespace Pommo.Tests.Flows;

public sealed class TourTests : IDisposable
{
    private readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("pommo-tour-");

    public static TheoryData<string> Legs => [.. Tour.Legs.Keys];

    public void Dispose() => _pictures.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_screen_of_a_leg_is_reached_and_readable(string leg)
    {
        // The leg itself throws on a screen that it cannot reach or read; the pictures show that
        // it got somewhere.
        Tour.Legs[leg](new Tour(_pictures.FullName));

        Assert.NotEmpty(_pictures.GetFiles("*.png"));
    }

    [Theory]
    [InlineData("Area001", "Card", 0, "the code's name")]
    [InlineData("Grow_Slow", "Card", 0, "the code's name")]
    [InlineData("x{0}", "Card", 0, "the code's name")]
    [InlineData("Map/Gift/Gold", "Card", 0, "the code's name")]
    [InlineData("x35", "Card", 80, "cut off")]
    [InlineData("x35", "Card", 0, null)]
    [InlineData("公式サイト https://example.org/Pommo/read_me.html", "Page", 0, null)]
    [InlineData("Commit: 1e6aca117", "Page", 0, null)]
    [InlineData("x35", "Strip", 80, null)]
    public void The_tour_fails_on_text_that_is_cut_off_or_a_name_of_the_code(string text, string holder, float x, string? fault)
    {
        using var game = new GameRun(new() { Scene = "Title" });
        game.WaitForScene("Title");
        var label = Ui.Label(text, 28).At(x, 0);
        // The same label at x 80 is cut off in a card 160 wide, but accepted inside a strip of 600
        // that reaches beyond the clipped box.
        var held = holder == "Strip" ? Ui.Box("Strip", label).Size(600, 100) : label;
        Ui.Canvas("Check", 50, Ui.Box(holder, held).Size(holder == "Page" ? 700 : 160, 100).Clip()).Spawn();
        game.Run(0.1f);

        var failure = Record.Exception(() => Tour.CheckText(game, "check"));

        Assert.Equal(fault is not null, failure is not null);
        // Without an expected fault both strings are empty, so this passes and the line above
        // decides.
        Assert.Contains(fault ?? "", failure?.Message ?? "", StringComparison.Ordinal);
    }
}

/*
 * Checks how drawings become pictures, what a repeated build leaves alone and how a bad drawing is
 * reported. Draw writes an SVG of 10 by 8 units into a scratch folder, Build runs the art step
 * over it, and the tests read the pictures, art.json or the report. The tests that build
 * repeatedly rely on the folder keeping the earlier results.
 */
using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using SkiaSharp;

namespace Pommo.Tests.ContentBuild;

public sealed class ArtBuildTests : IDisposable
{
    private readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Sprites_share_definitions_and_color_them_through_variables()
    {
        // A name that starts with an underscore holds definitions for the drawings in its folder
        // and gives no picture itself.
        Draw("_Shapes", """
            <linearGradient id="paint"><stop stop-color="var(--tint, #00f)"/>
              <stop offset="1" stop-color="var(--tint, #00f)"/></linearGradient>
            <rect id="half" width="5" height="8" fill="url(#paint)"/>
            """);
        // What lies outside the inner svg elements is drawn into every sprite, so Plain shows the
        // left half although it has no content. Own's tint colors that shared half red, its own
        // half overrides it with green, and Plain falls back to the default blue.
        Draw("Field/Tile", """
            <use href="#half"/>
            <svg data-sprite="Own" style="--tint:#f00" data-pivot="0.5 0"><use href="#half" x="5" style="--tint:#0f0"/></svg>
            <svg data-sprite="Plain" data-slice="1 2 3 4"/>
            """);

        Assert.Empty(Build().Errors);

        using var own = SKBitmap.Decode(_content.Resource("Field/Tile/Own.png"));
        using var plain = SKBitmap.Decode(_content.Resource("Field/Tile/Plain.png"));
        // The picture has two pixels per unit, so 10 by 8 units give 20 by 16, and each half is 10
        // pixels wide.
        Assert.Equal((20, 16), (own.Width, own.Height));
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue], [own.GetPixel(4, 4), own.GetPixel(15, 4), plain.GetPixel(4, 4)]);
        Assert.Equal(0, plain.GetPixel(15, 4).Alpha);

        // Beside each picture, its halvings, which the game would otherwise make from the whole picture.
        var halvings = Enumerable.Range(1, 4).Select(level => SKBitmap.Decode(_content.Resource($"Field/Tile/Own@{level}.png"))).ToList();
        // Odd sizes round up: 5 by 4 gives 3 by 2, and that gives 2 by 1.
        Assert.Equal([(10, 8), (5, 4), (3, 2), (2, 1)], halvings.Select(halved => (halved.Width, halved.Height)));
        Assert.Equal([SKColors.Red, SKColors.Lime], [halvings[0].GetPixel(2, 2), halvings[0].GetPixel(7, 2)]);
        halvings.ForEach(halved => halved.Dispose());

        Assert.Equal(
            """
            {
              "Field/Tile/Own": {"width":10,"height":8,"scale":2,"pivot":[0.5,0]},
              "Field/Tile/Plain": {"width":10,"height":8,"scale":2,"slice":[1,2,3,4]}
            }
            """,
            File.ReadAllText(_content.Resource("art.json")).TrimEnd());
    }

    [Fact]
    public void Only_what_changed_is_built_and_what_lost_its_source_goes()
    {
        Draw("A/_Shared", "");
        Draw("A/One", "");
        Draw("B/Two", "");
        Assert.Equal(2, Build().JobsRun);
        Assert.Equal(0, Build().JobsRun);

        Draw("A/_Shared", "<g/>");
        // Only A/One can use the definitions of folder A, so B/Two is not built again.
        Assert.Equal(1, Build().JobsRun);

        // One job makes the lost picture again. Removing the picture and the entry of Two takes no
        // job, so the count stays at 1.
        File.Delete(_content.Resource("A/One.png"));
        File.Delete(_content.Source("art/B/Two.svg"));
        Assert.Equal(1, Build().JobsRun);
        Assert.False(File.Exists(_content.Resource("B/Two.png")));
        Assert.DoesNotContain("Two", File.ReadAllText(_content.Resource("art.json")));
    }

    [Theory]
    [InlineData("<g>", "(3): error CONTENT: The 'g' start tag")]
    [InlineData("""<use href="#lost"/>""", "(2): error CONTENT: Nothing has the id \"lost\".")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "(2): error CONTENT: \"a\" uses itself.")]
    [InlineData("""<g fill="var(--tint)"/>""", "(2): error CONTENT: The variable --tint is not set.")]
    [InlineData("""<svg data-sprite="A" data-slice="6 0 6 0"/>""", "(2): error CONTENT: The slices of Bad/A do not fit")]
    [InlineData("""<svg data-sprite="A"/><svg data-sprite="A"/>""", ": error CONTENT: Bad/A.png is made more than once.")]
    public void A_bad_source_fails_every_build_with_its_place_and_the_reason(string body, string expected)
    {
        Draw("Bad", body);

        var start = _content.Source("art/Bad.svg") + expected;
        // The second build must report the same, so a failed job may not be remembered as done.
        Assert.All([Build(), Build()], report => Assert.StartsWith(start, Assert.Single(report.Errors)));
    }

    private void Draw(string name, string body) =>
        _content.Write($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 8'>\n{body}\n</svg>");

    private BuildReport Build() => _content.Build(new ArtStep());
}

/*
 * Tests text from line breaking to drawn pixels. The breaking test drives TextLayout directly,
 * Shape first and then Break, while the label tests show their text in a UiBench and read back
 * sizes or colours. Texts that should look the same go through AssertDrawnAlike, which compares
 * them pixel by pixel. The last test draws through a Renderer of its own to count the bytes
 * allocated for each draw.
 */
using System.Globalization;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using SkiaSharp;

namespace Pommo.Tests.Engine;

public sealed class TextTests
{
    /// <summary>
    /// In the expected text a bar stands for each line break. A sole last letter draws its
    /// neighbour down, in each paragraph by itself: あいうえおか becomes あいうえ|おか. Since っ may not begin a
    /// line either, けっこ moves down as a whole. Sizes count in the width: あ, い and a doubled う take
    /// 80, so a doubled え no longer fits. An unknown tag stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえちょっと", "あいうえ|ちょっと")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいう1,250円", "あいう|1,250円")]
    [InlineData("あいうえお　かき", "あいうえお|かき")]
    [InlineData("あ\n\nい", "あ||い")]
    [InlineData("ーーーーーーー", "ーーーーー|ーー")]
    [InlineData("<b>あ<color=#FF0000>い</color></b><size=200%>うえ</size>お", "あいう|えお")]
    [InlineData("あいうえおか", "あいうえ|おか")]
    [InlineData("あいうえおか。」", "あいうえ|おか。」")]
    [InlineData("あいうえおかきくけっこ", "あいうえお|かきく|けっこ")]
    [InlineData("あいうえおか\nきくけこさしすせそたち", "あいうえ|おか|きくけこさ|しすせそ|たち")]
    [InlineData("あい<size=500%>う</size>", "あい|う")]
    [InlineData("あいうえお<size=450%>か</size>", "あいうえお|か")]
    [InlineData("1<2 <i>", "1<2 <i>")]
    public void Lines_break_by_the_rules_of_Japanese(string text, string expected)
    {
        var layout = new TextLayout();
        layout.Shape(text, 20, readTags: true);
        // At size 20 a full-width letter is 20 wide, so five of them fill a line.
        layout.Break(20, 1, maxWidth: 100);

        // Spaces and newlines at a break lie outside the ranges of the lines, so they are missing
        // from the joined text. The cast to char is enough because these samples have no letters
        // beyond 16 bits.
        var lines = layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.CodePoint)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_label_grows_with_its_text_or_shrinks_to_its_rectangle()
    {
        using var ui = new UiBench();
        ui.Show(Ui.Label("あいうえお", 40).Wrap(200).Ref(out Label growing));
        ui.Show(Ui.Label("あいうえお", 40).Size(150, 50).BestFit().Ref(out Label fitted));
        var oneLine = growing.UiRect.Height;
        // Five letters in a width of 150 leave 30 for each, which sets the size.
        Assert.Equal((30, false), (fitted.ShownFontSize, fitted.Overflows));

        growing.Text = fitted.Text = "あいうえおかきくけこ";
        ui.Game.Step();

        // Five letters of 40 just fill the wrap width of 200, so ten need exactly two lines.
        Assert.Equal(2 * oneLine, growing.UiRect.Height);
        // Shrinking stops at MinFontSize, and text that is still too large there is reported as
        // overflowing.
        Assert.Equal((fitted.MinFontSize, true), (fitted.ShownFontSize, fitted.Overflows));
    }

    [Theory]
    [InlineData('Ｐ', false)]
    [InlineData('０', true)]
    [InlineData('！', true)]
    [InlineData('ｱ', false)]
    [InlineData('ﾟ', true)]
    public void A_full_or_half_width_letter_is_drawn_in_the_face_of_the_Japanese_text_and_never_as_a_box(char letter, bool heavy)
    {
        var glyph = Fonts.GetGlyph(letter, heavy);

        Assert.Equal(Fonts.GetGlyph('あ', heavy).Typeface, glyph.Typeface);
        // Glyph 0 is what a font draws for a character it does not have.
        Assert.NotEqual(0, glyph.Id);
    }

    /// <summary>A player's text brings these along with emoji, or from another program; no face need have them.</summary>
    [Theory]
    [InlineData("\u200B")]
    [InlineData("\u200D")]
    [InlineData("\u200F\u202E")]
    [InlineData("\uFE0F")]
    [InlineData("\uFEFF")]
    [InlineData("\U000E0067\U000E007F")]
    public void Characters_that_only_steer_the_text_take_no_room_and_draw_nothing(string steering) =>
        AssertDrawnAlike($"ぽ{steering}a", "ぽa");

    /// <summary>Another program may write a name's sound marks apart from their letters, or in half width.</summary>
    [Theory]
    [InlineData("か\u3099き\u3099", "がぎ")]
    [InlineData("は\u309Aヘ\u309A", "ぱペ")]
    [InlineData("ウ\u3099ワ\u3099", "ヴヷ")]
    [InlineData("ﾎﾟﾝｶﾞ", "ポンガ")]
    public void A_sound_mark_after_its_kana_is_drawn_as_one_letter_with_it(string apart, string together) =>
        AssertDrawnAlike(apart, together);

    /// <summary>
    /// Shows both texts in one scene, 200 units apart, and compares equal cut-outs around each. The
    /// preferred widths are compared too, since a character could take up room without drawing
    /// anything.
    /// </summary>
    private static void AssertDrawnAlike(string text, string expected)
    {
        using var ui = new UiBench();
        ui.Show(Ui.Fill("Night", Color.Black));
        ui.Show(Ui.Label(expected, 40).At(0, 100).Ref(out Label wanted));
        ui.Show(Ui.Label(text, 40).At(0, -100).Ref(out Label drawn));

        Assert.Equal(wanted.PreferredWidth, drawn.PreferredWidth);
        var (above, below) = (Picture(100), Picture(-100));
        // Two empty pictures would also be equal, so first make sure that some bright letter is
        // there on the black.
        Assert.Contains(Enumerable.Range(0, 160 * 60), i => above.GetPixel(i % 160, i / 160).R > 0.5f);
        Assert.All(Enumerable.Range(0, 160 * 60), i => Assert.Equal(above.GetPixel(i % 160, i / 160), below.GetPixel(i % 160, i / 160)));

        // The cut-out is 160 by 60 and centred on the label's position, hence the offsets of 80
        // and 30.
        Picture Picture(float y) => Screenshot.Take(ui.Game.World, new Rect(UiBench.Point(-80, y - 30), new Vector2(160, 60)));
    }

    [Fact]
    public void An_outline_does_not_show_through_fading_letters()
    {
        using var ui = new UiBench();
        ui.Show(Ui.Fill("Paper", Color.White));
        ui.Show(Ui.Label("■", 100, new TextStyle { OutlineWidth = 0.2f }).With(new OpacityGroup { Alpha = 0.5f }));

        // The centre is white at half strength over white paper, so it stays 1. Fading outline and
        // letter one by one would leave half of the dark outline under the letter and give about
        // 0.75.
        Assert.Equal(1, ui.ColorAt(0, 0).R, 0.01f);
        // The square's edge, where the dark outline at half strength over white gives 0.5.
        Assert.Equal(0.5f, ui.ColorAt(50, 0).R, 0.01f);
    }

    [Fact(DisableParallelization = true)]
    public void A_counter_draws_each_new_number_with_no_garbage_but_the_blob_that_skia_hands_back()
    {
        // Skia wraps each blob that it builds in a managed object of its own, whatever is done to keep the rest.
        const long BLOB_WRAPPER_BYTES = 96;

        using var ui = new UiBench();
        ui.Show(Ui.Label("", 40, new TextStyle { OutlineWidth = 0.1f }).Ref(out Label counter));
        using var surface = SKSurface.Create(new SKImageInfo(378, 672));
        using var renderer = new Renderer(ui.Game.World);
        // Draws all ten digits once, so that what is made on their first use is not counted in the
        // loop. Its own byte count is ignored.
        ShowAndDraw("0123456789");

        for (var shown = 120; shown < 125; shown++)
        {
            Assert.InRange(ShowAndDraw(shown.ToString(CultureInfo.InvariantCulture)), 0, BLOB_WRAPPER_BYTES);
        }

        long ShowAndDraw(string text)
        {
            counter.Text = text;
            // Read after the text is set, so the count covers the draw alone and not the new
            // string.
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(surface.Canvas, SKRectI.Create(378, 672));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}

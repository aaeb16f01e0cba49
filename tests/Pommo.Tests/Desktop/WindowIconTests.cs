/*
 * Gives GameWindow.ReadIcon a PNG drawn on the spot, the same bytes damaged, or no path at all,
 * and checks both the picture and the reports that come back. A file that cannot be read must give
 * one report naming it and no 64 by 64 picture, while a missing path must give null in silence.
 */
using Pommo.Desktop.Display;
using SkiaSharp;

namespace Pommo.Tests.Desktop;

public sealed class WindowIconTests
{
    public enum Damage
    {
        None,
        Cut,
        Scrambled,
        NotAPicture,
    }

    [Theory]
    [InlineData(Damage.None, true)]
    [InlineData(Damage.Cut, false)]
    [InlineData(Damage.Scrambled, false)]
    [InlineData(Damage.NotAPicture, false)]
    public void A_damaged_icon_is_reported_and_leaves_the_window_without_one(Damage damage, bool isRead)
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        try
        {
            var file = Path.Combine(folder.FullName, "Icon.png");
            File.WriteAllBytes(file, Damaged(Icon(), damage));
            List<Diagnostic> reports = [];

            using var pixels = GameWindow.ReadIcon(file, reports.Add);

            Assert.Equal(isRead, pixels is { Width: 64, Height: 64 });
            Assert.Equal(isRead ? 0 : 1, reports.Count(report => report.Message.Contains(file, StringComparison.Ordinal)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void No_icon_at_all_is_no_fault()
    {
        List<Diagnostic> reports = [];

        Assert.Null(GameWindow.ReadIcon(null, reports.Add));
        Assert.Empty(reports);
    }

    private static byte[] Icon()
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Coral);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Cut stops within the header of the second chunk: 8 bytes of signature and 25 of IHDR make
    /// 33, so 40 bytes hold no pixel data. Scrambled keeps 16 bytes, so the signature still passes
    /// and the damage starts at the width.
    /// </summary>
    private static byte[] Damaged(byte[] png, Damage damage) => damage switch
    {
        Damage.Cut => png[..40],
        Damage.Scrambled => [.. png.Select((value, index) => index < 16 ? value : (byte)(value ^ 0x5A))],
        Damage.NotAPicture => "not a picture"u8.ToArray(),
        _ => png,
    };
}

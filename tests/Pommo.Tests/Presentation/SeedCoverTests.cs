/*
 * Marks a few seed boxes in a SeedCover, asks for the parts that cover them within a clip, and
 * checks the parts pixel by pixel on a 120 by 240 picture. Rectangles are in shares of the
 * picture, while the cell size of 12 and the margin are in pixels, so both are divided by the
 * width and height before they are compared.
 */
using Pommo.Effect;

namespace Pommo.Tests.Presentation;

public sealed class SeedCoverTests
{
    private const int Width = 120;
    private const int Height = 240;

    /// <summary>Two boxes that overlap, one that a cell's edge cuts, and one that reaches past the picture's corner.</summary>
    private static readonly Rect[] Marks =
        [new(0.1f, 0.1f, 0.2f, 0.1f), new(0.15f, 0.15f, 0.5f, 0.2f), new(0.52f, 0.6f, 0.01f, 0.3f), new(0.9f, 0.9f, 0.3f, 0.3f)];

    /// <summary>
    /// In pixels the second clip runs from y = 30 to 150, so its edges cut through 12-pixel cells.
    /// The third runs from x = 24 to 96 and grows by 2.
    /// </summary>
    public static TheoryData<Rect, float> Clips => new()
    {
        { new Rect(0, 0, 1, 1), 0 },
        { new Rect(0, 0.125f, 1, 0.5f), 0 },
        { new Rect(0.2f, 0, 0.6f, 1), 2 },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Its_parts_cover_every_pixel_near_a_seed_once_within_the_clip_and_no_pixel_far_from_one(Rect clip, float margin)
    {
        var cover = new SeedCover(12);
        cover.Clear(Width, Height);
        foreach (var mark in Marks)
        {
            cover.Mark(mark);
        }

        List<Rect> parts = [];
        cover.Within(clip, margin, parts);

        var (cell, grown) = (new Vector2(12f / Width, 12f / Height), new Vector2(margin / Width, margin / Height));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Sampling at pixel centres keeps the points off the cell edges, where
                // neighbouring parts touch.
                var pixel = new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height);
                var covering = parts.Count(part => part.Contains(pixel));
                if (margin == 0 && clip.Contains(pixel) && Marks.Any(mark => mark.Contains(pixel)))
                {
                    Assert.Equal(1, covering);
                }

                // A part grown by a margin may meet its neighbours' margins.
                Assert.True(covering <= (margin == 0 ? 1 : 2), $"{covering} parts cover {pixel}");
                if (covering > 0)
                {
                    // A part may reach one cell plus the margin beyond a seed, but only the margin
                    // beyond the clip.
                    Assert.Contains(Marks, mark => Near(mark, cell + grown).Contains(pixel) && Near(clip, grown).Contains(pixel));
                }
            }
        }

        cover.Clear(Width, Height);
        parts.Clear();
        cover.Within(clip, margin, parts);
        Assert.Empty(parts);

        static Rect Near(Rect rect, Vector2 reach) => new(rect.Min - reach, rect.Size + (2 * reach));
    }
}

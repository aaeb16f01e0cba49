using Pommo.UI;

namespace Pommo.Tests;

/// <summary>What a number made of digit pictures shows, and where.</summary>
internal static class DigitPictures
{
    /// <summary>The digits that are drawn, the highest first.</summary>
    public static string Drawn(ImmediateNumberUI display) => string.Concat(Enumerable.Reverse(display._digits)
        .Where(static digit => digit._showImage.Enabled)
        .Select(static digit => digit._showImage.Sprite?.Name));

    /// <summary>The screen's rectangle about every digit that is drawn.</summary>
    public static Rect Bounds(ImmediateNumberUI display) => display._digits
        .Where(static digit => digit._showImage.Enabled)
        .Select(static digit => digit._showImage.UiRect.ScreenBounds)
        .Aggregate(static (all, digit) => all.Union(digit));
}

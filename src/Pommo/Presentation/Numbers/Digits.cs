namespace Pommo.UI;

/// <summary>Decimal arithmetic for the displays that draw a number digit by digit.</summary>
internal static class Digits
{
    /// <summary>The digit at a place, where place 0 is the ones.</summary>
    public static int At(long number, int place) => (int)(Math.Max(number, 0) / Power(place) % 10);

    /// <summary>The number of digits; 1 for anything below 10.</summary>
    public static int Count(long number) => number < 10 ? 1 : 1 + Count(number / 10);

    /// <summary>The largest number that so many digits can show.</summary>
    public static long Largest(int digitCount) => Power(digitCount) - 1;

    private static long Power(int exponent) => exponent <= 0 ? 1 : 10 * Power(exponent - 1);
}

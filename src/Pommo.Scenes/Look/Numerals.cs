using Pommo.UI;

namespace Pommo.Scenes;

/// <summary>Numbers made of digit pictures.</summary>
internal static class Numerals
{
    /// <summary>Digits enough for any score that a display is given, which is at most the largest 32-bit number.</summary>
    public const int ScoreDigits = 10;

    private const float Aspect = 44f / 60;
    private const float Advance = 0.6f;

    /// <summary>The sheet of white digits with an outline, which can be tinted.</summary>
    public const string Outlined = "Hud/Digit";

    /// <summary>The sheet of dark digits, for paper.</summary>
    public const string Ink = "Hud/InkDigit";

    public static Sprite?[] Sprites(string sheet = Outlined) =>
        [.. Enumerable.Range(0, OneDigitNumberImageUI.NUM_SIZE).Select(value => Sprite.Load($"{sheet}/{value}"))];

    /// <summary>The pictures for a display's digit list, from the ones up.</summary>
    public static OneDigitNumberImageUI[] Digits(int count, float height, Color? color = null, string sheet = Outlined)
    {
        var sprites = Sprites(sheet);
        return [.. Enumerable.Range(0, count).Select(_ => Ui.Icon($"{sheet}/0", height).Width(height * Aspect)
            .Colored(color ?? Color.White).Ref(out Image image)
            .Attach(new OneDigitNumberImageUI { _numberSprites = sprites, _showImage = image }))];
    }

    /// <summary>Gives a display an object that holds its digits, lined up about the object's position.</summary>
    public static SceneObject Row(string name, ImmediateNumberUI display, ImmediateNumberUI.AlignmentType alignment)
    {
        (display._isAlignUI, display._showByFirstZero, display._alignmentType) = (true, true, alignment);
        display._alignDigitWidth = display._digits[0].Height * Advance;
        return Ui.Box(name, [.. display._digits.Select(digit => digit.SceneObject)]).With(display);
    }

    /// <summary>As <see cref="Row"/>, with a comma between the thousands.</summary>
    public static SceneObject Grouped(
        string name, ImmediateNumberUI display, ImmediateNumberUI.AlignmentType alignment, string sheet = Outlined)
    {
        var (row, digit) = (Row(name, display, alignment), display._digits[0]);
        display._separateObject = [.. Enumerable.Range(0, (display._digits.Length - 1) / 3).Select(_ =>
            Ui.Icon(sheet == Ink ? "Hud/InkComma" : "Hud/Comma", digit.Height).Width(digit.Width).Colored(digit._showImage.Color))];
        (display._showByFirstZero, display._alignSeparateWidth) = (false, digit.Height * Advance / 3);
        return row.Add(display._separateObject);
    }

    /// <summary>A display that follows its number at once.</summary>
    public static SceneObject Plain(
        int count, float height, Color color, ImmediateNumberUI.AlignmentType alignment, out ImmediateNumberUI display) =>
        Row("Number", display = new ImmediateNumberUI { _digits = Digits(count, height, color) }, alignment);
}

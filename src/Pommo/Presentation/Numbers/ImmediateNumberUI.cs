using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>
/// A number drawn with one picture a digit. Callers set <see cref="SourceNum"/>; this display follows at once, and derived ones by rules
/// of their own.
/// </summary>
internal class ImmediateNumberUI : Component
{
    private const int GROUP_SIZE = 3;

    /// <summary>From the ones up. Higher digits of a number are not drawn.</summary>
    internal required OneDigitNumberImageUI[] _digits;

    /// <summary>The least number of digits, filled with zeros.</summary>
    internal int _displayDigitZeroCount;

    /// <summary>Draws zero as "0" rather than as nothing.</summary>
    internal bool _showByFirstZero;

    /// <summary>The commas, from the right.</summary>
    internal SceneObject[] _separateObject = [];
    internal bool _isAlignUI;
    internal float _alignDigitWidth = 100;
    internal float _alignSeparateWidth = 10;
    internal float _alignSignWidth = 100;
    internal AlignmentType _alignmentType;

    /// <summary>A number laid out wider than this is drawn smaller, to this width; 0 for no limit.</summary>
    internal float _alignMaxWidth;
    internal Image? _positiveSignImage;

    /// <summary>Also the sign of zero.</summary>
    internal Image? _negativeSignImage;

    /// <summary>The part of the number that stands at local x 0.</summary>
    public enum AlignmentType
    {
        Right,
        Center,
        Left,
    }

    /// <summary>The number to show.</summary>
    public virtual int SourceNum { get; set; }

    /// <summary>The number that the display is heading for.</summary>
    public int TargetNum { get; protected set; }

    /// <summary>The number that is drawn.</summary>
    public int CurrentNum { get; protected set; }

    /// <summary>The place of the highest digit.</summary>
    public static int GetNumOfDigit(float num) => Digits.Count((long)MathF.Abs(num)) - 1;

    /// <summary>Jumps to a number.</summary>
    public virtual void SetNum(int num)
    {
        SourceNum = CurrentNum = TargetNum = num;
        DigitsSpriteUpdate();
        AlignUpdate(num);
    }

    public void NumberUpdate()
    {
        TargetNumberUpdate();
        if (CurrentNumberUpdate())
        {
            DigitsSpriteUpdate();
        }

        AlignUpdate(CurrentNum);
    }

    public string FormattedNumString(int num, bool isResultReverse)
    {
        var (digitCount, commaCount) = Measure(num);
        List<char> text = [];
        for (var place = 0; place < digitCount; place++)
        {
            if (FollowsComma(place, commaCount))
            {
                text.Add(',');
            }

            text.Add((char)('0' + Digits.At(Math.Abs((long)num), place)));
        }

        if (num < 0)
        {
            text.Add('-');
        }

        return string.Concat(isResultReverse ? text : Enumerable.Reverse(text));
    }

    public bool HasSign(int num) => GetSignImage(num) is not null;

    public Image? GetSignImage(int num) => num < 1 ? _negativeSignImage : _positiveSignImage;

    // The digits are drawn on a change only, so the first number needs drawing here.
    protected override void OnStart() => DigitsSpriteUpdate();

    protected override void OnUpdate() => NumberUpdate();

    protected virtual void TargetNumberUpdate()
    {
        if (SourceNum != TargetNum && CanUpdateTargetNum())
        {
            TargetNum = SourceNum;
        }
    }

    /// <summary>Moves the drawn number towards the target; true if that changed it.</summary>
    protected virtual bool CurrentNumberUpdate() => ChangeCurrentNum(TargetNum);

    protected virtual bool CanUpdateTargetNum() => Array.TrueForAll(_digits, static digit => digit.IsFinishUpdate);

    protected bool ChangeCurrentNum(int num)
    {
        var isChanged = num != CurrentNum;
        CurrentNum = num;
        return isChanged;
    }

    protected void DigitsSpriteUpdate()
    {
        var (digitCount, commaCount) = Measure(CurrentNum);
        for (var place = 0; place < _digits.Length; place++)
        {
            _digits[place].DigitNum = place;
            _digits[place].SetNum(Digits.At(Math.Abs((long)CurrentNum), place), isDispZero: place < digitCount);
        }

        for (var i = 0; i < _separateObject.Length; i++)
        {
            _separateObject[i].SetActive(i < commaCount);
        }
    }

    protected virtual void AlignUpdate(int num)
    {
        if (!_isAlignUI || _digits.Length == 0)
        {
            return;
        }

        var (digitCount, commaCount) = Measure(num);
        (digitCount, commaCount) = (Math.Min(digitCount, _digits.Length), Math.Min(commaCount, _separateObject.Length));
        commaCount = Math.Min(commaCount, (digitCount - 1) / GROUP_SIZE);
        var sign = GetSignImage(num);
        var width = digitCount * _alignDigitWidth + commaCount * _alignSeparateWidth + (sign is null ? 0 : _alignSignWidth);
        var right = _alignmentType switch { AlignmentType.Left => width, AlignmentType.Center => width / 2, _ => 0 };
        if (_alignMaxWidth > 0)
        {
            Transform.LocalScale = Vector3.One * MathF.Min(1, _alignMaxWidth / width);
        }

        for (var place = 0; place < digitCount; place++)
        {
            if (FollowsComma(place, commaCount))
            {
                Place(_separateObject[place / GROUP_SIZE - 1].Transform, _alignSeparateWidth);
            }

            Place(_digits[place].Transform, _alignDigitWidth);
        }

        if (sign is not null)
        {
            Place(sign.Transform, _alignSignWidth);
        }

        void Place(Transform picture, float advance)
        {
            picture.LocalPosition = picture.LocalPosition with { X = right - advance / 2 };
            right -= advance;
        }
    }

    private static bool FollowsComma(int place, int commaCount) => place > 0 && place % GROUP_SIZE == 0 && place / GROUP_SIZE <= commaCount;

    private (int DigitCount, int CommaCount) Measure(int num)
    {
        var isPadded = _displayDigitZeroCount > 0;
        var isGrouped = _separateObject.Length > 0 && (isPadded || !_showByFirstZero);
        var least = isPadded ? _displayDigitZeroCount + (isGrouped ? 1 : 0) : isGrouped || _showByFirstZero ? 1 : 0;
        var digitCount = Math.Max(least, num == 0 ? 0 : Digits.Count(Math.Abs((long)num)));
        return (digitCount, isGrouped ? (digitCount - 1) / GROUP_SIZE : 0);
    }
}

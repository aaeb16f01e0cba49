using System.Globalization;
using Pommo.Common.Objects;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Sound;

namespace Pommo.UI;

/// <summary>A label that counts up to a number, on its scene's clock. Derived labels supply the target.</summary>
internal class NumberTextUI : Component, IDeltaTimeUpdateableObject
{
    internal required Label _text;
    internal bool _isEnableSkip = true;
    internal bool _displayComma;

    /// <summary>Digits between two commas.</summary>
    internal int _interval = 3;

    /// <summary>The last <see cref="_decimalPlace"/> digits stand after a point.</summary>
    internal bool _isDecimal;
    internal int _decimalPlace = 1;

    /// <summary>The number is seconds, shown as hours, minutes and seconds.</summary>
    internal bool _isTimeClock;
    internal float _time = 3;
    internal Curve _countCurve = Curve.Linear(0, 1);

    /// <summary>Requested in every frame of a count.</summary>
    internal SoundManager.SoundRequestItem? _seRequest;

    /// <summary>The target. A target at or below the number shown leaves the text as it is.</summary>
    protected int _currentPoint;

    /// <summary>Where the present count started.</summary>
    protected int _prePoint;

    private float _currentFrame;
    private int _displayPoint = -1;

    /// <summary>The number that the text shows, so that a count writes the text only when that changes; null before the first.</summary>
    private int? _shownPoint;

    public bool IsEnableSkip { get => _isEnableSkip; set => _isEnableSkip = value; }

    public float AnimationTime { get => _time; set => _time = value; }

    /// <summary>Ends every count in its next step, until it is cleared.</summary>
    public bool Skip { get; set; }

    public virtual bool StopUpdate => false;

    public virtual int Priority { get; set; }

    public virtual UpdateMode UpdateMode { get; set; } = UpdateMode.Normal;

    public virtual void DeltaTimeUpdate(float deltaTime)
    {
        if (_displayPoint >= _currentPoint)
        {
            (_currentFrame, _prePoint) = (0, _currentPoint);
            return;
        }

        if (_time <= 0 || (Skip && _isEnableSkip))
        {
            _currentFrame = 1;
        }

        if (_seRequest is not null)
        {
            SoundManager.Instance.PlaySE(_seRequest);
        }

        // In double, which holds every int: in float, a count from a score past seven digits began below it and stepped by rounding.
        var counted = (int)(_prePoint + (_currentPoint - (double)_prePoint) * _countCurve.Evaluate(_currentFrame));
        _displayPoint = _currentFrame >= 1 ? _currentPoint : Math.Min(counted, _currentPoint);
        ShowDisplayPoint();
        _currentFrame += _time > 0 ? deltaTime / _time : 0;
    }

    public string GetDisplayString() => _isTimeClock ? TimeSpan.FromSeconds(_displayPoint).ToString() : CreateString();

    protected virtual void OnFirstRun() => Main.Instance?.CurrentScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);

    /// <summary>Written into one buffer, so that each step of a count makes a single string.</summary>
    protected virtual string CreateString()
    {
        var decimals = _isDecimal ? _decimalPlace : 0;
        Span<char> magnitude = stackalloc char[20];
        Math.Abs((long)_displayPoint).TryFormat(magnitude, out var written, provider: CultureInfo.InvariantCulture);

        // The digits are padded with zeros so that a whole part stands before the decimals.
        var width = Math.Max(written, decimals + 1);
        var wholeLength = width - decimals;
        var groups = _displayComma && _interval > 0;
        var commas = groups ? (wholeLength - 1) / _interval : 0;
        var length = (_displayPoint < 0 ? 1 : 0) + wholeLength + commas + (_isDecimal ? 1 : 0) + decimals;
        Span<char> text = length <= 64 ? stackalloc char[64] : new char[length];
        var (at, digit) = (0, 0);
        if (_displayPoint < 0)
        {
            text[at++] = '-';
        }

        for (; digit < width; digit++)
        {
            if (digit == wholeLength && _isDecimal)
            {
                text[at++] = '.';
            }
            else if (groups && digit > 0 && digit < wholeLength && (wholeLength - digit) % _interval == 0)
            {
                text[at++] = ',';
            }

            var fromMagnitude = digit - (width - written);
            text[at++] = fromMagnitude < 0 ? '0' : magnitude[fromMagnitude];
        }

        if (_isDecimal && decimals == 0)
        {
            text[at++] = '.';
        }

        return new string(text[..at]);
    }

    /// <summary>The target that shows a value, with as many of its decimals as the label has.</summary>
    protected int ToPoint(double value) => (int)(_isDecimal ? value * Math.Pow(10, _decimalPlace) : value);

    /// <summary>For a number that can fall: shows it without a count, and counts on from there.</summary>
    protected void ShowAtOnce(int point)
    {
        (_displayPoint, _currentPoint, _prePoint, _currentFrame) = (point, point, point, 0);
        ShowDisplayPoint();
    }

    private void ShowDisplayPoint()
    {
        if (_displayPoint != _shownPoint)
        {
            _shownPoint = _displayPoint;
            _text.Text = GetDisplayString();
        }
    }

    protected sealed override void OnStart() => OnFirstRun();
}

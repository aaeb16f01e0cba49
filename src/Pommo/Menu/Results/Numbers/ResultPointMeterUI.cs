/*
 * Scales itself along x by the displayed points over the points of a full bar. While short of its
 * target, OnUpdate moves the displayed points along the curve; once there, it resets the progress
 * and keeps the target as the next start, so a raised target grows the bar from where it stood.
 */
using Pommo.Engine.Animation;
using Pommo.Menu;

namespace Pommo.UI;

/// <summary>A bar that grows towards a number of points, by scaling its own object.</summary>
internal class ResultPointMeterUI : Component
{
    internal bool _isEnableSkip = true;
    internal float _time = 3;
    internal Curve _countCurve = Curve.Linear(0, 1);

    /// <summary>Where the bar is heading.</summary>
    internal int _currentPoint;

    /// <summary>The points of a full bar.</summary>
    internal int _maxPoint = 1;

    private int _prePoint;
    private int _displayPoint;
    /// <summary>
    /// Progress of the count from 0 to 1, not a number of frames.
    /// </summary>
    private float _currentFrame;

    public bool Skip { get; set; }

    public bool IsEnableSkip { get => _isEnableSkip; set => _isEnableSkip = value; }

    protected override void OnUpdate()
    {
        if (_displayPoint >= _currentPoint)
        {
            (_currentFrame, _prePoint) = (0, _currentPoint);
            return;
        }

        if (Skip && _isEnableSkip)
        {
            (_isEnableSkip, _currentFrame) = (false, 1);
        }

        var counted = (int)(_countCurve.Evaluate(_currentFrame) * (_currentPoint - _prePoint) + _prePoint);
        // From 100 to 300 on a linear curve, progress 0.5 gives 200. The exact target at progress
        // 1 makes up for fractions dropped by the cast.
        _displayPoint = _currentFrame >= 1 ? _currentPoint : Math.Min(counted, _currentPoint);
        Transform.LocalScale = new Vector3((float)_displayPoint / _maxPoint, 1, 1);
        _currentFrame += CurrentResult.Data.Timer.DeltaTime / _time;
    }
}

internal sealed class SinglePlayResultScoreMeterUI : ResultPointMeterUI;

internal sealed class MultiPlayResultScoreMeterUI : ResultPointMeterUI;

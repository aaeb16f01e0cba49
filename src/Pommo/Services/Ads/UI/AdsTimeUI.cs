/*
 * Shows how long it is until a video of one kind may be offered again. No countdown is kept: each
 * update works out the rest from the recorded time, the kind's interval and the current time.
 */
using System.Globalization;
using Pommo.Engine.UI;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.UI;

/// <summary>Counts down to the next video offer of one kind, and hides while there is one.</summary>
internal sealed class AdsTimeUI : Component
{
    internal required Label _text;
    internal Image? _balloonImage;
    internal string _format = @"hh\:mm\:ss";
    internal TimeType _timeType = TimeType.AreaMapItemADS;

    /// <summary>
    /// The remaining time is never negative, so -1 makes the first update write the text.
    /// </summary>
    private long _shownSeconds = -1;

    private long IntervalSeconds => _timeType switch
    {
        TimeType.AreaMapItemADS => Main.Instance.GameSettingData.ItemAdsIntervalTime,
        TimeType.IncreaseCharacterADS => Main.Instance.GameSettingData.IncreaseCharacterAdsIntervalTime,
        _ => 0,
    };

    /// <summary>
    /// With an interval of 300 seconds and a record 100 seconds old, 200 seconds remain, or
    /// 2,000,000,000 ticks. Later times are clamped to 0, which CanShowADS relies on.
    /// </summary>
    private long RemainingTicks => Math.Max(
        0,
        Main.Instance.UserDataController.GetTickTime(_timeType) + IntervalSeconds * TimeSpan.TicksPerSecond
        - Main.Instance.TimeManager.CurrentTickTime);

    public bool CanShowADS() => RemainingTicks == 0;

    public string GetTimeString() => TimeSpan.FromTicks(RemainingTicks).ToString(_format, CultureInfo.InvariantCulture);

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var seconds = RemainingTicks / TimeSpan.TicksPerSecond;
        if (seconds != _shownSeconds)
        {
            (_shownSeconds, _text.Text) = (seconds, GetTimeString());
        }

        _text.Enabled = !CanShowADS();
        _balloonImage?.Enabled = _text.Enabled;
    }
}

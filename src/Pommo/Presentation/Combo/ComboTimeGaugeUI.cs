namespace Pommo.UI;

/// <summary>The time left to a side's combo: an icon for each whole second, and a bar for the running one.</summary>
internal sealed class ComboTimeGaugeUI : Component
{
    internal required RepetitionRateGaugeUI _gaugeUI;
    internal required GaugeGuideIconUI _gudeIconUI;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    /// <summary>
    /// Draws the time at once. A gauge switched on in the middle of a frame has no step of its own before the next frame, nor have its
    /// bars and icons, which would show the time of the panel's last group, or nothing, until then.
    /// </summary>
    public void ShowNow()
    {
        OnUpdate();
        _gaugeUI.UpdateGauge(_gaugeUI.Rate);
        _gudeIconUI.UpdateIcons();
    }

    protected override void OnUpdate()
    {
        if (CurrentPlay.StatusOf(UserType) is { } status)
        {
            _gaugeUI.Rate = Math.Max(0, status.ComboTime);
            _gudeIconUI.IconIndex = (int)status.ComboTime;
        }
    }
}

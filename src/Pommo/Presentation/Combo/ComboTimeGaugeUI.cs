namespace Pommo.UI;

/// <summary>The time left to a side's combo: an icon for each whole second, and a bar for the running one.</summary>
internal sealed class ComboTimeGaugeUI : Component
{
    internal required RepetitionRateGaugeUI _gaugeUI;
    internal required GaugeGuideIconUI _gudeIconUI;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    protected override void OnUpdate()
    {
        if (CurrentPlay.StatusOf(UserType) is { } status)
        {
            _gaugeUI.Rate = Math.Max(0, status.ComboTime);
            _gudeIconUI.IconIndex = (int)status.ComboTime;
        }
    }
}

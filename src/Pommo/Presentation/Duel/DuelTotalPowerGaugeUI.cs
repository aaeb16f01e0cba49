namespace Pommo.UI.Duel;

/// <summary>A gauge that stays half full, which marks the middle of the duel's power.</summary>
internal sealed class DuelTotalPowerGaugeUI : RateGaugeUI;

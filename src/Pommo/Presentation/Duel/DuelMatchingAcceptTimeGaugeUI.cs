namespace Pommo.UI.Duel;

/// <summary>The gauge of a <see cref="DuelAcceptUI"/>, which stays half full.</summary>
internal sealed class DuelMatchingAcceptTimeGaugeUI : RateGaugeUI;

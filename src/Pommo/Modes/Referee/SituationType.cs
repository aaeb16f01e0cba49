namespace Pommo.Referee;

/// <summary>How one side of a match stands, by its share of the score.</summary>
internal enum SituationType { MaxLead, Lead, Balance, Behind, MaxBehind, Max }

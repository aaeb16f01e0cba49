namespace Pommo.Event;

/// <summary>The stages of a duel, from the challenge to its end.</summary>
internal enum DuelEventType
{
    MatchingStart,
    MatchingCancel,
    MatchingEnd,
    DuelGameStart,
    DuelGameResult,
    DuelGameEnd,
}

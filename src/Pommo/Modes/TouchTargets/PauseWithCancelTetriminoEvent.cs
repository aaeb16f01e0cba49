namespace Pommo.GameUIEvents;

/// <summary>A pause target for where a piece may be in hand. The pause itself sends that piece back.</summary>
internal sealed class PauseWithCancelTetriminoEvent : PauseEvent;

namespace Pommo.Processor.GameProcessor;

/// <summary>Lets an animation wipe the field of a single stage.</summary>
internal sealed class ClearGameBoardAnimationEvent : Component
{
    public void OnClearGameBoard() => (Main.Instance.CurrentGamePlayScene?.GameProcessor as SinglePlayProcessor)?.ResetGameField();
}

/*
 * Serves two event kinds in one listener, so it filters by player and kind in CanExec itself and
 * picks the sound by parameter type in OnExecute.
 */
using Pommo.Blocks;
using static Pommo.Sound.SoundManager;

namespace Pommo.Event.Game;

/// <summary>Sounds erased tiles, and pieces of any shape.</summary>
internal sealed class TileSoundEventListener : PlayerEventListenerBase
{
    internal SoundRequestItem? _deleteTileAudioClip;
    internal SoundRequestItem? _putTileAudioClip;
    internal SoundRequestItem? _calcelTileAudioClip;
    internal SoundRequestItem? _rotateTileAudioClip;

    public override bool CanExec(PlayerType userType, EventType eventType) =>
        userType == PlayerType && (eventType is EventType.Tile or EventType.Tetrimino);

    /// <summary>
    /// An item piece's own clip comes first; an ordinary piece, or an item without a clip, falls
    /// back to the put sound. Nothing here limits repeats within a frame.
    /// </summary>
    public override void OnExecute(IEventParam param) => (param switch
    {
        TileEventParam { Type: TileEventType.Delete } => _deleteTileAudioClip,
        TetriminoEventParam { Type: TetriminoEventType.Put } put => (put.Tetrimino as ItemTetrimino)?.PutItemAudioClip ?? _putTileAudioClip,
        TetriminoEventParam { Type: TetriminoEventType.Cancel } => _calcelTileAudioClip,
        TetriminoEventParam { Type: TetriminoEventType.Rotate } => _rotateTileAudioClip,
        _ => null,
    })?.PlaySE();
}

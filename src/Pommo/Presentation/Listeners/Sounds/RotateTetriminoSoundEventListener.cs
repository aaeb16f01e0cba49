/*
 * Gives a sound for turns alone, so other piece events leave the base class's one sound a frame
 * unused.
 */
using static Pommo.Sound.SoundManager;

namespace Pommo.Event.Game;

/// <summary>Sounds a piece's turn.</summary>
internal sealed class RotateTetriminoSoundEventListener() : OncePerFrameSoundEventListener<TetriminoEventParam>(EventType.Tetrimino)
{
    internal required SoundRequestItem _soundItem;

    protected override SoundRequestItem? SoundOf(TetriminoEventParam param) => param.Type == TetriminoEventType.Rotate ? _soundItem : null;
}

/*
 * Looks up the sound of a landed piece by two keys, its shape and whether its attack level is
 * Special.
 */
using Pommo.Blocks;
using Pommo.Sound;

namespace Pommo.Event.Game;

/// <summary>Sounds a put by the piece's shape and strength. Item pieces bring their own sound.</summary>
internal sealed class PutTetriminoSoundEventListener() : SideEventListener<TetriminoEventParam>(EventType.Tetrimino)
{
    internal required TetriminoSoundItem[] _tetriminoSoundItems;

    protected override void React(TetriminoEventParam param)
    {
        if (param is { Type: TetriminoEventType.Put, Tetrimino: { } piece and not ItemTetrimino })
        {
            // All levels but Special share the plain sound. A shape therefore needs two entries to
            // sound at both strengths, and a missing pair stays silent.
            var isSuper = piece.AttackLevel == TetriminoBase.AttackLevelType.Special;
            Array.Find(_tetriminoSoundItems, item => item.TetriminoType == piece.TetriminoType && item.IsSuper == isSuper)?.Sound.Play();
        }
    }

    public sealed record TetriminoSoundItem(SoundManager.SoundRequestItem Sound, PieceData.TetriminoType TetriminoType, bool IsSuper);
}

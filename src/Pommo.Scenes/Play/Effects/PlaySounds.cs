/*
 * Sets up the listeners that turn a side's events into sounds and voices, and those that fade the
 * music. PlayEffects.Build calls Music once and Of once for each side. Of picks the clips by side
 * and fills the listeners' tables with Counts, for runs of combo counts, and ForSpecials, for the
 * square pieces.
 */
using Pommo.Engine.Audio;
using Pommo.Event;
using Pommo.Event.Game;
using Pommo.Sound;
using static Pommo.Event.Game.ComboSoundEventListener;
using static Pommo.Event.Game.PutTetriminoSoundEventListener;
using static Pommo.Event.SequenceBGMEventListener;
using static Pommo.Sound.SoundManager.SoundRequestItem;

namespace Pommo.Scenes.Play;

/// <summary>The sounds and voices of pieces and combos, and the music's ins and outs.</summary>
internal static class PlaySounds
{
    /// <summary>
    /// The number of combo clips, Se/Combo1 to Se/Combo10. The last one is also the default sound,
    /// so raising this needs a clip for each new step.
    /// </summary>
    private const int ComboSteps = 10;

    /// <summary>The music makes room for the ending's jingle, and comes back for a continue.</summary>
    public static SceneObject Music(string path) => new SceneObject("MusicFades").With(new SequenceBGMEventListener
    {
        _bgmParamArray =
        [
            new(SequenceEventType.EarlyStart, BGMControlType.Play, 0.6f, SoundClip.Load(path), OverrideFade: true),
            new(SequenceEventType.EarlyEnd, BGMControlType.Stop, 0.4f, OverrideFade: true),
        ],
    });

    public static SceneObject Of(PlayerType side)
    {
        var isOwn = side == PlayerType.I;
        var speaker = isOwn ? "Voice/Pommo" : "Voice/Rival";
        // Special puts have two listeners with the same keys, one for the effect and one for the
        // voice. The ends of combos are graded: 1 and 2 give Se/Erase, 3 to 5 Se/EraseBig, and the
        // default is Se/EraseHuge. The voice lines sit at 2 * line, so at counts 2, 4 and 6, and
        // have no default.
        var sounds = new SceneObject(side.ToString()).With(
            new TileSoundEventListener
            {
                _userType = side,
                _putTileAudioClip = Se("Se/Put"),
                _deleteTileAudioClip = Se("Se/TileBreak"),
            },
            new PutTetriminoSoundEventListener { _userType = side, _tetriminoSoundItems = [.. ForSpecials(Se("Se/PutSpecial"))] },
            new PutTetriminoSoundEventListener { _userType = side, _tetriminoSoundItems = [.. ForSpecials(Voice($"{speaker}/Special"))] },
            new ComboSoundEventListener
            {
                _userType = side,
                _comboSoundList = [.. Counts(1, ComboSteps, count => $"Se/Combo{count}")],
                _defaultComboSound = Se($"Se/Combo{ComboSteps}"),
                _comboEndSoundList = [.. Counts(1, 2, _ => "Se/Erase"), .. Counts(3, 5, _ => "Se/EraseBig")],
                _defaultComboEndSound = Se("Se/EraseHuge"),
            },
            new ComboSoundEventListener
            {
                _userType = side,
                _comboSoundList = [.. Enumerable.Range(1, 3).Select(line => new ComboSound(2 * line, Voice($"{speaker}/Combo{line}")))],
            });

        // The rival handles its pieces in silence, so that the player's own hands can be heard.
        return isOwn
            ? sounds.With(
                new RotateTetriminoSoundEventListener { _userType = side, _soundItem = Se("Se/Turn") },
                new HolderSoundEventListener { _userType = side, _createItemSound = Se("Se/Refill") })
            : sounds;
    }

    /// <summary>
    /// Both ends are included: 3 and 5 give Range(3, 3), which is 3, 4 and 5. A last that is more
    /// than one below first makes the count negative, and Range throws.
    /// </summary>
    private static IEnumerable<ComboSound> Counts(int first, int last, Func<int, string> path) =>
        Enumerable.Range(first, last - first + 1).Select(count => new ComboSound(count, Se(path(count))));

    /// <summary>
    /// Each square is entered twice with the same sound, once as super and once not, so that either
    /// kind finds an entry.
    /// </summary>
    private static IEnumerable<TetriminoSoundItem> ForSpecials(SoundManager.SoundRequestItem sound) =>
        PlayEffects.Squares
            .SelectMany(type => new TetriminoSoundItem[] { new(sound, type, IsSuper: true), new(sound, type, IsSuper: false) });
}

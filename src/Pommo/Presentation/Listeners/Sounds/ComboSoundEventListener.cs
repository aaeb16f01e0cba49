/*
 * Picks a sound by combo count from one of two lists, one for the steps and one for the end, and
 * falls back to that list's default.
 */
using static Pommo.Sound.SoundManager;

namespace Pommo.Event.Game;

/// <summary>Sounds each step of a combo and its end, by its count.</summary>
internal sealed class ComboSoundEventListener() : SideEventListener<ComboEventParam>(EventType.Combo)
{
    internal ComboSound[] _comboSoundList = [];
    internal ComboSound[] _comboEndSoundList = [];
    internal SoundRequestItem? _defaultComboSound;
    internal SoundRequestItem? _defaultComboEndSound;

    public SoundRequestItem? GetComboSound(int comboCount) => Find(_comboSoundList, comboCount) ?? _defaultComboSound;

    public SoundRequestItem? GetComboEndSound(int comboCount) => Find(_comboEndSoundList, comboCount) ?? _defaultComboEndSound;

    /// <summary>
    /// Only Create takes the step sounds; every other combo event takes the end sounds.
    /// </summary>
    protected override void React(ComboEventParam param) =>
        (param.Type == ComboEventType.Create ? GetComboSound(param.ComboCount) : GetComboEndSound(param.ComboCount))?.Play();

    /// <summary>
    /// The count must match exactly: with entries for 2 and 3, a count of 5 gives null and so the
    /// default.
    /// </summary>
    private static SoundRequestItem? Find(ComboSound[] sounds, int count) =>
        Array.Find(sounds, sound => sound.ComboCount == count)?.SERequestItem;

    public sealed record ComboSound(int ComboCount, SoundRequestItem SERequestItem);
}

/*
 * Plays a duel's cut-ins on one animator effect and the tap notice on another, so that starting
 * one does not replace the other. PlayAniamtion turns a type into a state name by its number, and
 * its callback runs when that cut-in stops by itself.
 */
using Pommo.Debugging;
using Pommo.Engine.Animation;

namespace Pommo.Effect.DuelProgressEffect;

internal enum DuelProgressEffectType
{
    CutIn = 0,
    CutInThrough = 1,
    PRushSpawn = 2,
    PRush = 3,
    PRushWin = 4,
    End = 5,
    Max = 6,
}

/// <summary>The cut-ins of a duel, and the notice that asks for a tap.</summary>
internal sealed class DuelProgressEffectManager : Component
{
    public const string TO_PRUSH_WIN_TRIGGER = "ToPRushWin";
    public const string PRUSH_STATE = "PRush";
    public const string TAP_SPAWN_STATE = "TapSpawn";
    public const string TAP_FINISH_STATE = "TapFinish";

    internal required AnimatorEffectController _duelAnimation;
    internal required AnimatorEffectController _tapAnnounce;

    /// <summary>
    /// Indexed by the number of DuelProgressEffectType, so the order here must follow the enum:
    /// PRush = 3 picks the fourth name. Max has no entry.
    /// </summary>
    private readonly string[] _animationKeys = ["CutInSpawn", "CutInThrough", "PRushSpawn", PRUSH_STATE, "PRushWin", "End"];

    public Animator? Effect => _duelAnimation.Effect;

    public Animator? TapAnnounceEffect => _tapAnnounce.Effect;

    public void PlayAniamtion(DuelProgressEffectType type, Action? action = null)
    {
        Logger.Write("DuelProgressEffectManager::PlayAnimation{0}", type);
        _duelAnimation.Play(_animationKeys[(int)type]);
        // Added after Play, because Play drops the listeners added before it.
        if (action is not null)
        {
            _duelAnimation.AddEndCallBackListener(action);
        }
    }

    /// <summary>Whether any of the cut-ins plays.</summary>
    public bool IsPlayAnimation() => _duelAnimation.IsPlay;

    public void SetTrigger(string triggerKey) => _duelAnimation.SetTrigger(triggerKey);

    public void ShowTapAnnouce() => _tapAnnounce.Play(TAP_SPAWN_STATE);

    public void HideTapAnnounce() => _tapAnnounce.Play(TAP_FINISH_STATE);
}

/*
 * Turns an actor's hit points into the gauge's target rate at each update, and compares them with
 * the last value to choose an animation. The base class is then given the elapsed time.
 */
using Pommo.Actor;
using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>An actor's hit points, with a flinch for every loss and gain.</summary>
internal sealed class ActorHPGaugeUI : LerpRateGaugeUI
{
    public const string DAMGE_ANIMATION_STATE = "Damage";
    public const string REPAIR_ANIMATION_STATE = "Repair";

    internal Animator? _animator;

    public IActor? Actor { get; private set; }

    /// <summary>
    /// The value -1 means that no hit points have been seen yet.
    /// </summary>
    public int PrevHP { get; private set; } = -1;

    public void SetActor(IActor actor)
    {
        (Actor, PrevHP, TargetRate, Current) = (actor, -1, 1, 1);
        // Records the new actor's hit points without a flinch, as there is no earlier value to
        // compare.
        DeltaTimeUpdate(0);
    }

    public override void DeltaTimeUpdate(float deltaTime)
    {
        if (Actor?.StatusController?.Status is not { } status)
        {
            return;
        }

        // Keeps the rate from going negative, and the stored value from being mistaken for -1.
        var hp = Math.Max(status.HP, 0);
        if (PrevHP != -1 && hp != PrevHP)
        {
            _animator?.Play(hp < PrevHP ? DAMGE_ANIMATION_STATE : REPAIR_ANIMATION_STATE);
        }

        (TargetRate, PrevHP) = ((float)hp / Math.Max(status.MaxHP, 1), hp);
        base.DeltaTimeUpdate(deltaTime);
    }
}

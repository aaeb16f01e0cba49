using Pommo.Engine.Particles;
using Pommo.Gimmick;

namespace Pommo.Actor.Enemies;

/// <summary>The gimmicks of a boss's running attack, each with the shot that announces it, if it has one.</summary>
internal sealed class AttackGimmickStatus
{
    private readonly List<AttackGimmickInfo> _list = [];

    public int Count => _list.Count;

    /// <summary>A shot that a pause holds in the air has not landed.</summary>
    private bool IsPlayingParticle =>
        _list.TrueForAll(static entry => entry.Particle.IsAlive() && entry.Particle is { IsPlaying: true } or { IsPaused: true });

    private bool IsStarted => _list.TrueForAll(static entry => entry.Gimmick.IsStarted);

    private bool IsEndGimmick => _list.TrueForAll(static entry => entry.Gimmick.IsEnd);

    public void Add(GimmickBase gimmick, ParticleEmitter? particle) => _list.Add(new AttackGimmickInfo(gimmick, particle));

    /// <summary>Sets all the gimmicks off when the first shot lands. True once all have ended, and at once if there are none.</summary>
    public bool Run()
    {
        if (!IsStarted)
        {
            if (!IsPlayingParticle)
            {
                ExecGimmick();
            }

            return false;
        }

        if (IsEndGimmick)
        {
            _list.Clear();
        }

        return Count == 0;
    }

    /// <summary>Drops the gimmicks. Left on the list, they would run again with the next attack, at their old places.</summary>
    public void Abandon()
    {
        _list.ForEach(static entry => entry.Gimmick.CanAutoDestroy = true);
        _list.Clear();
    }

    private void ExecGimmick() => _list.ForEach(static entry => entry.Gimmick.Exec());

    private sealed record AttackGimmickInfo(GimmickBase Gimmick, ParticleEmitter? Particle);
}

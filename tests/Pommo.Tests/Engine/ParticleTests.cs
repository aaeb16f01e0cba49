/*
 * Plays particle emitters in a test world and checks how many particles live, when `Stopped` is
 * raised and which emitters are still stepped. The tests work on `_game`, which xUnit makes anew
 * for each test and disposes after it. Time passes only through `_game.Step` and `_game.Run`, so
 * the expected counts follow from the rates, durations and lifetimes that a test sets.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Particles;

namespace Pommo.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_plays_at_once_and_stops_with_the_last_particle_below_it()
    {
        var flash = new ParticleEmitter { Burst = 1, Duration = 0.1f, Lifetime = 0.2f, PlaysOnEnable = false };
        var smoke = new ParticleEmitter { Rate = 10, Duration = 0.5f, Lifetime = 1, PlaysOnEnable = false };
        new SceneObject("Flash", new SceneObject("Smoke").With(smoke)).With(flash).Spawn();
        var stops = 0;
        flash.Stopped += () => stops++;

        flash.Play();
        Assert.True(flash.IsPlaying);
        _game.Run(0.8f);
        // The flash's one particle lived 0.2 s and is gone; the smoke emitted 10 a second for 0.5
        // s, hence 5, and these live 1 s.
        Assert.Equal((0, 5), (flash.ParticleCount, smoke.ParticleCount));

        flash.Pause();
        _game.Run(5);
        // Five seconds would outlast the smoke, so the pause must stop its ageing, and playing
        // again must resume: a restart would bring back the flash's particle.
        flash.Play();
        _game.Step();
        Assert.Equal((0, 5, true, 0), (flash.ParticleCount, smoke.ParticleCount, flash.IsPlaying, stops));

        _game.Run(1);
        Assert.Equal((false, 1), (flash.IsPlaying, stops));
    }

    /// <summary>
    /// An emitter with nothing due is out of the frame's steps. Told to play, it emits in the frame in which one that had stepped all
    /// along would: in this frame when told before the animators' steps or by one that steps before it, in the next when told by one
    /// that steps after it. Paused and resumed, it goes on in the same way.
    /// </summary>
    [Theory]
    [InlineData("an update", 1)]
    [InlineData("an animator before it", 1)]
    [InlineData("an animator after it", 0)]
    public void An_idle_emitter_comes_back_to_its_steps_just_when_it_is_told_to_play(string teller, int burstAtOnce)
    {
        var told = false;
        ParticleEmitter? emitter = null;
        var tell = () =>
        {
            if (emitter is { ParticleCount: 0 } && !told && _game.World.Time > 0.4)
            {
                told = true;
                emitter.Play();
            }
        };

        // Events fall at 0.1, 0.35 and 0.6 s, and the last is the first past the 0.4 s that `tell`
        // waits for. Spawn order decides who steps first.
        Animator Teller() => _game.Spawn(new Animator(Clip.Loop(0.25f).Event(0.1f, () => tell())));
        if (teller == "an animator before it")
        {
            Teller();
        }

        emitter = _game.Spawn(new ParticleEmitter { Burst = 2, Duration = 0.05f, Lifetime = 0.1f, PlaysOnEnable = false });
        if (teller == "an animator after it")
        {
            Teller();
        }
        else if (teller == "an update")
        {
            _game.World.Every(FramePhase.Update, tell);
        }

        var stops = 0;
        emitter.Stopped += () => stops++;
        while (!told)
        {
            Assert.False(_game.World.Time > 0.1 && IsStepping(emitter));
            _game.Step();
        }

        // Told by an animator that steps later, the emitter has missed this frame's step: it is
        // listed again but holds no particles until the next.
        Assert.Equal((burstAtOnce * 2, true), (emitter.ParticleCount, IsStepping(emitter)));
        _game.Step();
        Assert.Equal(2, emitter.ParticleCount);

        emitter.Pause();
        _game.Run(1);
        Assert.Equal((2, false, 0), (emitter.ParticleCount, IsStepping(emitter), stops));
        emitter.Resume();
        _game.Run(0.2f);
        Assert.Equal((0, false, 1), (emitter.ParticleCount, IsStepping(emitter), stops));
    }

    [Theory(DisableParallelization = true)]
    [InlineData(ParticleStop.LetFinish, true)]
    [InlineData(ParticleStop.Clear, false)]
    public void A_loop_runs_without_allocating_until_it_is_stopped(ParticleStop how, bool lingers)
    {
        var emitter = _game.Spawn(new ParticleEmitter { Loops = true, Rate = 20, Burst = 3 });
        // The first three seconds let storage grow to its steady size, so that the next three show
        // only what a running loop costs.
        _game.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        emitter.Stop(how);
        Assert.Equal(lingers, emitter.IsPlaying);
        _game.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    /// <summary>
    /// `ListedPhases` holds one bit per phase, at the position of the phase's number.
    /// </summary>
    private static bool IsStepping(Component component) => (component.ListedPhases & (1 << (int)FramePhase.Animate)) != 0;
}

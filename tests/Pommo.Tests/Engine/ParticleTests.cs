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
        Assert.Equal((0, 5), (flash.ParticleCount, smoke.ParticleCount));

        flash.Pause();
        _game.Run(5);
        flash.Play();
        _game.Step();
        Assert.Equal((0, 5, true, 0), (flash.ParticleCount, smoke.ParticleCount, flash.IsPlaying, stops));

        _game.Run(1);
        Assert.Equal((false, 1), (flash.IsPlaying, stops));
    }

    [Theory(DisableParallelization = true)]
    [InlineData(ParticleStop.LetFinish, true)]
    [InlineData(ParticleStop.Clear, false)]
    public void A_loop_runs_without_allocating_until_it_is_stopped(ParticleStop how, bool lingers)
    {
        var emitter = _game.Spawn(new ParticleEmitter { Loops = true, Rate = 20, Burst = 3 });
        _game.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        emitter.Stop(how);
        Assert.Equal(lingers, emitter.IsPlaying);
        _game.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }
}

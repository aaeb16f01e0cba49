/*
 * Tests services that scenes lean on: ordered updates, routines, pausing, pools of copies and
 * render textures, a ring buffer and the shuffled scroller. Where a service depends on frames, a
 * bare world is stepped by hand and the state is compared before and after. The pool tests turn on
 * ownership: something handed out is withheld until it has ended or been released.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Common.Objects;
using Pommo.Engine.Animation;
using Pommo.Engine.Particles;
using Pommo.Engine.Physics;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Menu.Title;

namespace Pommo.Tests.Framework;

public sealed class SceneServiceTests
{
    [Fact]
    public void The_conductor_calls_by_priority_and_then_in_the_order_of_adding()
    {
        using var game = new TestWorld();
        var conductor = game.Spawn(new UpdateConductor());
        var calls = "";
        // Kept in a variable because removal has to name the very delegate that was added.
        Action removed = () => calls += "x";
        conductor.AddUpateAction(5, () => calls += "b");
        conductor.AddUpateAction(5, removed);
        conductor.AddUpateAction(5, () => calls += "c");
        conductor.AddUpateAction(-1, () => calls += "a");
        conductor.RemoveUpdateAction(5, removed);
        // Nothing is registered under priority 9, and such a removal must pass without an effect.
        conductor.RemoveUpdateAction(9, removed);

        game.Step();

        Assert.Equal("abc", calls);
    }

    [Fact]
    public void A_dispatched_routine_outlives_the_scene_and_can_be_awaited()
    {
        using var game = new TestWorld();
        game.Spawn(new TheadDispacther());

        var task = SyncRoutine.Create<int>(Answer);
        // The scene is destroyed while the routine still waits, so finishing afterwards shows that
        // the routine does not run on an object of the scene.
        game.World.Scenes.Root.Destroy();
        Assert.False(task.IsCompleted);
        game.Step(2);

        Assert.True(task.IsCompletedSuccessfully);

        // Waits one frame before it answers, which keeps the task open long enough for the scene
        // to be destroyed in between.
        static IEnumerator Answer(TaskCompletionSource<int> completion)
        {
            yield return null;
            completion.SetResult(1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_freezes_its_roots_and_the_resume_restores_only_what_it_changed(bool hide)
    {
        using var game = new TestWorld();
        // One component is already disabled, so the resume can be seen to leave it that way and
        // not switch everything on.
        var (script, resting, image) = (new Counter(), new Counter { Enabled = false }, new Image());
        var animator = new Animator(Clip.Loop(1)) { Speed = 2 };
        var particles = new ParticleEmitter { Loops = true, Rate = 10 };
        var area = new BoxArea();
        var root = new SceneObject("Root", new SceneObject("Child").With(script, resting, image, animator, particles, area)).Spawn();
        var pause = new PauseManager { _pauseRootObjects = [root], _hide = hide, _stopAnimator = true, _stopEffect = true };
        game.Step();

        pause.Puase();
        game.Step(5);
        // Five steps leave the count at the 1 from before the pause. The image is disabled just
        // when the pause is meant to hide.
        Assert.Equal((1, 0, false, !hide), (script.Updates, animator.Speed, particles.IsPlaying, image.Enabled));
        Assert.True(area.Enabled);

        pause.Resume();
        game.Step();
        // The animator returns to its own speed of 2, not to a default of 1, so the pause has to
        // remember the old value.
        Assert.Equal((2, 2, true, true), (script.Updates, animator.Speed, particles.IsPlaying, image.Enabled));
        Assert.Equal((false, Vector3.One), (resting.Enabled, particles.Transform.LocalScale));
    }

    [Fact]
    public void A_pool_hands_out_each_copy_once_until_it_has_ended()
    {
        using var game = new TestWorld();
        var pool = game.Spawn(new CacheResourceManager { _template = new(() => new SceneObject("Copy").With(new CacheResourceBase())) });
        game.Step();

        Assert.True(pool.TryGetCacheResource(out CacheResourceBase? copy));
        copy.Play();
        // The single copy is playing, and the pool returns null where it might have made another.
        Assert.Null(pool.GetCacheResource());
        // The copy has nothing to play, so one step is enough to end it and bring it back.
        game.Step();

        Assert.Same(copy, pool.GetCacheResource());
        Assert.False(copy.SceneObject.IsActive);
    }

    [Fact]
    public void A_reserved_render_texture_is_given_again_only_by_force_or_after_its_release()
    {
        using var pool = new RenderTexturePool();
        var texture = pool.Create2DAndReserve("Work", 8, 4, 0, RenderTargetFormat.Color);

        // The name is known but the texture is taken, so without force the answer is null.
        Assert.Null(pool.Reserve2D("Work", forceGet: false));
        Assert.Same(texture, pool.Reserve2D("Work", forceGet: true));
        pool.Release(texture);
        // After the release it can also be found by matching size and format, without its name.
        Assert.Same(texture, pool.Reserve2D(8, 4, 0, RenderTargetFormat.Color, forceGet: false));
    }

    [Fact]
    public void A_full_ring_drops_its_oldest_entry()
    {
        var ring = new CircularBuffer<int>(3);

        for (var i = 1; i <= 5; i++)
        {
            ring.PushBack(i);
        }

        // Five pushes into three places leave 3, 4 and 5. Index 0 is the oldest entry, so index 1
        // gives 4 and index 3 is already out of range.
        Assert.Equal((3, 3, 4, 5), (ring.Size, ring.Front(), ring[1], ring.Back()));
        Assert.Throws<ArgumentOutOfRangeException>(() => ring[3]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_scroller_deals_every_picture_each_round_and_none_twice_in_a_row(int count)
    {
        using var game = new DataWorld();
        var set = new ScrollObjectSet.RandomIndexsSet { CheckLastEndFirstNumber = true };
        set.CreateRandomIndex(count);

        int[] dealt = [.. Enumerable.Range(0, count * 100).Select(_ => set.GetCurrentIndex(moveNext: true))];

        // A round is a run of as many deals as there are pictures and must hold each index once.
        Assert.All(dealt.Chunk(count), round => Assert.Equal(Enumerable.Range(0, count), round.Order()));
        // The pairs also span the joints between rounds. With two pictures a round of 0, 1 cannot
        // be followed by 1, 0, so the order stays the same throughout.
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
    }

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected override void OnUpdate() => Updates++;
    }
}

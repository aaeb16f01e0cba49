/*
 * Checks the two singleton bases, one for components and one for plain objects. In both the first
 * registration holds. A component that comes second is removed, and the place is free again once
 * the first is destroyed.
 */
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_copy_removes_itself_until_the_first_is_destroyed()
    {
        using var game = new TestWorld();
        var first = game.Spawn(new Service());

        Assert.False(game.Spawn(new Service()).IsAlive());
        Assert.Same(first, Service.Instance);

        first.Destroy();
        Assert.Null(Service.Instance);
        Assert.Same(game.Spawn(new Service()), Service.Instance);
    }

    [Fact]
    public void Each_running_game_has_its_own_instance_and_the_first_registration_wins()
    {
        // The second pass must start without an instance, although the same static property served
        // the first world.
        for (var run = 0; run < 2; run++)
        {
            using var game = new TestWorld();
            var first = new Plain();

            Assert.Equal((true, false), (Plain.SetInstance(first), Plain.SetInstance(new Plain())));
            Assert.Same(first, Plain.Instance);
        }
    }

    private sealed class Plain : Singleton<Plain>;

    private sealed class Service : SingletonComponent<Service>
    {
        /// <summary>
        /// Registering on creation is what lets a surplus copy remove itself at once.
        /// </summary>
        protected override void OnCreate() => RegisterPersistent();
    }
}

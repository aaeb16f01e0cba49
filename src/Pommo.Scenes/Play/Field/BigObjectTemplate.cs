using Pommo.Actor.BigObjects;
using static Pommo.Actor.BigObjects.BigObjectAnimationController;
using Level = Pommo.Scenes.Play.HoleFigure.Level;

namespace Pommo.Scenes.Play;

/// <summary>A hole, gas or block over several tiles. It comes inactive.</summary>
internal static class BigObjectTemplate
{
    public static SceneObject Build()
    {
        var figure = new HoleFigure("Big");
        var graph = new AnimationGraph().State("Unborn");
        AddLevel(Level.Hole, ANIMATION_TRIGGER_SPAWN_HOLE, ANIMATION_TRIGGER_DIRECT_SPAWN_HOLE);
        AddLevel(Level.Gas, ANIMATION_TRIGGER_SPAWN_GAS, ANIMATION_TRIGGER_DIRECT_SPAWN_GAS);
        AddLevel(Level.Block, ANIMATION_TRIGGER_SPAWN_BLOCK, ANIMATION_TRIGGER_DIRECT_SPAWN_BLOCK);

        return new SceneObject("BigObject", figure.Root)
            .With(new Animator(graph), out var animator)
            .With(new BigObjectAnimationController { _animator = animator }, out var controller)
            .With(new BigObject { _animationController = controller }, out var bigObject)
            .With(new Fitter(bigObject, figure.Root))
            .Inactive();

        // A trigger that comes during a change waits for the loop, so the picture takes every step that the object does.
        void AddLevel(Level level, string spawn, string directSpawn)
        {
            var loop = $"Loop{level}";
            var damage = level == Level.Hole ? ANIMATION_STATE_DEATH : $"Damage{level}";
            graph.AnyState(directSpawn, loop).AnyState(spawn, $"Spawn{level}")
                .State($"Spawn{level}", figure.Grow(level)).Then(loop)
                .State(loop, figure.Idle(level))
                .On(ANIMATION_TRIGGER_DAMAGE, damage)
                .On(ANIMATION_TRIGGER_SPECIAL_DAMAGE, damage)
                .On(ANIMATION_TRIGGER_GROW, level == Level.Block ? loop : $"Spawn{level + 1}")
                .State(damage, figure.Damage(level));
            if (level > Level.Hole)
            {
                graph.Then($"Loop{level - 1}");
            }
        }
    }

    /// <summary>Stretches the figure, which is one tile wide, over the object's tiles.</summary>
    private sealed class Fitter(BigObject bigObject, SceneObject figure) : Component
    {
        protected override void OnEnable() => figure.Scaled(bigObject.Size.X, bigObject.Size.Y);
    }
}

/*
 * Compares the enemy's hit points with the number last drawn on each late update, and rebuilds the
 * whole row of hearts only when they differ.
 */
using Pommo.Actor.Enemies;

namespace Pommo.Scenes.Play;

/// <summary>A row of hearts, one for each of an enemy's hit points.</summary>
internal sealed class HitPointMarks(EnemyActor enemy) : Component
{
    private const float Spacing = 19;

    private int _shown;

    protected override void OnLateUpdate()
    {
        // Negative hit points count as none, so the loop below adds no hearts.
        var count = Math.Max(0, enemy.Status.HP);
        if (count == _shown)
        {
            return;
        }

        _shown = count;
        foreach (var heart in SceneObject.Children)
        {
            heart.Destroy();
        }

        for (var i = 0; i < count; i++)
        {
            // Centres the row: three hearts stand at -19, 0 and 19, two at -9.5 and 9.5.
            Pictures.Of("Enemy/Mark/Life").At((i - ((count - 1) / 2f)) * Spacing, 0).Spawn(SceneObject);
        }
    }
}

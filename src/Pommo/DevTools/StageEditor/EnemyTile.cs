using Pommo.Engine.Rendering;

namespace Pommo.StageEditing;

/// <summary>A cell of the enemy overlay, which shows only where an enemy stands.</summary>
internal sealed class EnemyTile : Component
{
    public const string NO_ENEMY = "None";

    public bool EnableTile { get; set; }

    public string ID { get; set; } = NO_ENEMY;

    public Color Color { get; set; } = Color.White;

    public void SetColor(Color color) => SceneObject.Require<SpriteView>().Color = color;

    protected override void OnUpdate() => SetColor(Color.WithAlpha(EnableTile ? 1 : 0));
}

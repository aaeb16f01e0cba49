using Pommo.Engine.Rendering;

namespace Pommo.Actor.Cell;

/// <summary>A cell of the stage editor's gimmick overlay: its grey shows a value, and it is faint outside the gimmick's range.</summary>
internal sealed class GimmickTile : Component
{
    /// <summary>The value that is shown as white.</summary>
    public const float MAX_VALUE = 100;

    private const float DISABLED_ALPHA = 0.2f;

    public bool EnableTile { get; set; }

    public int MoveValue { get; set; }

    protected override void OnUpdate()
    {
        var grey = MoveValue / MAX_VALUE;
        SceneObject.Require<SpriteView>().Color = new Color(grey, grey, grey, EnableTile ? 1 : DISABLED_ALPHA);
    }
}

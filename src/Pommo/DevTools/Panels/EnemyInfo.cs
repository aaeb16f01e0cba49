using static Pommo.Cameras.CameraManager;

namespace Pommo.Debugging;

/// <summary>A marker in the game's world that follows the touch on the opponent's pad.</summary>
internal sealed class EnemyInfo : Component
{
    private const float DEPTH = -80;

    protected override void OnUpdate()
    {
        if (Main.Instance.CurrentGamePlayScene?.Enemy?.OwnerController?.GamePad is { } pad)
        {
            Transform.Position = Main.Instance.CameraManager.GetCamera(CameraType.Main).ToWorld(pad.TouchScreenPosition) with { Z = DEPTH };
        }
    }
}

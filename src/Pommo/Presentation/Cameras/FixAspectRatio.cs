using Pommo.Engine.Rendering;

namespace Pommo.Cameras;

/// <summary>Keeps the picture of the camera on its object at 9:16, centred on the screen.</summary>
internal sealed class FixAspectRatio : Component
{
    private const float ASPECT = 9f / 16;

    protected override void OnUpdate()
    {
        var width = ASPECT / (Screen.Size.X / Screen.Size.Y);
        SceneObject.Require<Camera>().Viewport = new Rect((1 - width) / 2, 0, width, 1);
    }
}

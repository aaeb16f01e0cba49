using Pommo.Cameras;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Stretches a picture over exactly what the main camera sees, and centres it on the camera of a role.</summary>
internal sealed class FitScreen : Component
{
    internal required Image _image;
    internal CameraManager.CameraType _cameraType = CameraManager.CameraType.UI;

    public void FillScreen()
    {
        if (Camera.Main is not { } main || _image.Sprite is not { } sprite)
        {
            return;
        }

        var view = Screen.Size * (2 * main.HalfHeight / Screen.Height);
        Transform.LocalScale = new Vector3(view / sprite.Size, 0);
        if (Main.Instance.CameraManager.TryGetCamera(_cameraType) is { } camera)
        {
            Transform.Position = camera.Transform.Position with { Z = 0 };
            Enabled = false;
        }
    }

    protected override void OnUpdate() => FillScreen();
}

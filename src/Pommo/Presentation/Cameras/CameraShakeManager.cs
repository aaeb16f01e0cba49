using Pommo.Common.Shakes;
using Pommo.Engine.Rendering;

namespace Pommo.Cameras;

/// <summary>Composes the running shakes into one camera's view. It must sit exactly where that camera is.</summary>
internal sealed class CameraShakeManager : Component
{
    public const string TEMPLATE_FOLDER = "Scene/Common/Camera/CameraShake/";
    public const string DefaultCameraShakeTemplatePath = TEMPLATE_FOLDER + "Default";

    internal CameraManager.CameraType _shakeTargetCamera = CameraManager.CameraType.Main;

    private readonly List<CameraShake> _activeShakes = [];

    public CameraManager.CameraType ShakeCameraType => _shakeTargetCamera;

    /// <summary>Null between scenes, when a shake may still be running.</summary>
    public Camera? Camera => Main.Instance.CameraManager.TryGetCamera(_shakeTargetCamera);

    protected override int StepOrder => ObjectShakePlayer.AFTER_ALL_MOTION;

    /// <summary>Starts the shake of the template at a resource path; null when there is none.</summary>
    public CameraShake? Play(string name = DefaultCameraShakeTemplatePath) =>
        Resources.LoadTemplate(name) is { } found ? Play(found) : null;

    public CameraShake Play(Template cameraShake)
    {
        var shake = cameraShake.Spawn(SceneObject).Require<CameraShake>();
        _activeShakes.Add(shake);
        return shake;
    }

    public void Stop(CameraShake? shake, bool immediate = false) => shake?.Finish(immediate);

    public void StopAll(bool immediate = false) => _activeShakes.ForEach(shake => shake.Finish(immediate));

    protected override void OnLateUpdate()
    {
        if (_activeShakes.Count == 0)
        {
            return;
        }

        var offset = IShake.Compose(_activeShakes, static shake => shake.SceneObject.Destroy());
        Camera?.ViewOverride = _activeShakes.Count > 0 ? Transform.LocalToWorld.ToView() * offset : null;
    }
}

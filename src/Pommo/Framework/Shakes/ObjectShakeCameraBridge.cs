using Pommo.Cameras;

namespace Pommo.Common.Shakes;

/// <summary>Lets a sequence reach the shake player of a scene's camera by role. It looks once, when it is created.</summary>
internal sealed class ObjectShakeCameraBridge : ObjectShakeTrackBindObject
{
    internal CameraManager.CameraType _cameraType = CameraManager.CameraType.None;

    public ObjectShakePlayer? TargetObjectShakePlayer { get; private set; }

    public ObjectShake? Play(ObjectShake? shake) => TargetObjectShakePlayer?.Play(shake) ?? shake;

    protected override void OnCreate() =>
        TargetObjectShakePlayer = Main.Instance.CameraManager.TryGetCamera(_cameraType)?.SceneObject.Get<ObjectShakePlayer>();
}

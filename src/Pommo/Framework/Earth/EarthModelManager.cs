using Pommo.Cameras;
using Pommo.Engine.Physics;

namespace Pommo.Earth;

/// <summary>Finds the part of the globe that lies at the centre of the earth map's view.</summary>
internal sealed class EarthModelManager : Component
{
    private const float RAY_LENGTH = 10000;

    internal CameraManager.CameraType _cameraType = CameraManager.CameraType.None;
    internal EarthCountryModel[] _earthCountryModelArray = [];

    public EarthCountryModel? RayCastHitCountryModel { get; private set; }

    /// <summary>Without a camera of the role, the last result stands.</summary>
    public void RayCastCountryModel()
    {
        if (Main.Instance.CameraManager.TryGetCamera(_cameraType)?.Transform is { } eye)
        {
            var ray = new Ray(eye.Position, Vector3.Transform(Vector3.UnitZ, eye.Rotation));
            RayCastHitCountryModel = Picking.Volume(ray, RAY_LENGTH).Shape?.SceneObject.GetInParents<EarthCountryModel>();
        }
    }
}

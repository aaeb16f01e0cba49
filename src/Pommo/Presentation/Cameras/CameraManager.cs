using Pommo.Engine.Rendering;

namespace Pommo.Cameras;

/// <summary>The cameras of the current scene by role.</summary>
internal sealed class CameraManager
{
    private readonly List<CameraContainer> _cameraContainerList = [];

    /// <summary>
    /// By role. Several steps look a camera up in every frame, and compiled ahead the default comparer boxes an enum key at each
    /// look-up, so the dictionary has its own.
    /// </summary>
    private readonly Dictionary<CameraType, CameraItem> _cameraItemDictionary = new(new RoleComparer());

    public enum CameraType
    {
        BackGround = 0,
        Main = 1,
        UI = 2,
        RenderCamera1 = 3,
        RenderCamera2 = 4,
        RenderCamera3 = 5,
        PostMain = 6,
        PostUI = 7,
        InGameUI = 8,
        InGamePostUI = 9,
        None = 10,
    }

    /// <summary>Registers and switches on the cameras of all active containers; the off-screen ones only while metaballs are on.</summary>
    public void InializeSceneCameras()
    {
        var drawsMetaballs = Main.Instance.DrawsMetaballs;
        _cameraContainerList.Clear();
        _cameraContainerList.AddRange(World.Current.Scenes.FindAll<CameraContainer>());
        foreach (var item in _cameraContainerList.SelectMany(container => container._cameraList))
        {
            AddCameraItem(item);
            item._camera.SceneObject.SetActive(drawsMetaballs || !item.IsOffScreenRenderCamera);
        }
    }

    public void AddCameraItem(CameraItem item) => _cameraItemDictionary[item._cameraType] = item;

    public void ClearCaemraItem()
    {
        _cameraContainerList.Clear();
        _cameraItemDictionary.Clear();
    }

    public Camera GetCamera(CameraType type) =>
        TryGetCamera(type) ?? throw new InvalidOperationException($"The scene has no {type} camera.");

    public Camera? TryGetCamera(CameraType type) => _cameraItemDictionary.GetValueOrDefault(type)?._camera;

    public void ActiveControllCamera(CameraType id, bool isActive) => GetCamera(id).SceneObject.SetActive(isActive);

    public void AllActivateControllCamera(bool isActive)
    {
        foreach (var item in _cameraItemDictionary.Values)
        {
            item._camera.SceneObject.SetActive(isActive);
        }
    }

    private sealed class RoleComparer : IEqualityComparer<CameraType>
    {
        public bool Equals(CameraType a, CameraType b) => a == b;

        public int GetHashCode(CameraType role) => (int)role;
    }
}

using Pommo.Cameras;
using Pommo.Common.Shakes;
using Pommo.Effect;
using Pommo.Scenes.Common;
using static Pommo.AppDefine;
using static Pommo.Cameras.CameraManager;

namespace Pommo.Scenes.Play;

/// <summary>
/// The metaball look. A cell then has two pictures: a seed, which only the off-screen camera sees and which melts with its neighbours,
/// and a sharp gloss that the main camera draws over the blob.
/// </summary>
internal static class Blobs
{
    private const int SeedLayer = 9;
    private const float FieldBottom = 322;
    private const float FieldTop = 1050;

    private static readonly MetaBallParamterManager.Paramter Soft =
        new(DrawColorscale: 0.24f, Sensitive: 3, Length: 0.1f, BlurDownsample: 0, BlurSize: 1.45f, BlurIterations: 1);

    /// <summary>Asks the scene and not the option, which may have changed since the scene began.</summary>
    public static bool AreOn => Main.Instance.CameraManager.TryGetCamera(CameraType.RenderCamera1) is { SceneObject.IsActive: true };

    // The seeds as drawn give the blobs their colour, and blurred their shape: one camera draws them, and the blur leaves its result
    // beside them.
    public static SceneObject Build() => new SceneObject(
            "Blobs",
            SeedCamera(CameraType.RenderCamera1, RenderTextureType.MetaballColor).With(new MetaBallSeedBlur
            {
                _shader = BlobShaders.Blur,
                _sourceTarget = RenderTextureType.MetaballColor,
                _destinationTarget = RenderTextureType.MetaballSeed,
                _paramter = Soft,
            }),
            Band("Field", PlayOrder.TileColor, Strip(FieldBottom, FieldTop)),
            Band("Slots", PlayOrder.Slot, Strip(0, FieldBottom), Strip(FieldTop, Screen.DESIGN_HEIGHT)))
        .With(new MetaBallParamterManager
        {
            // On the largest fields the shapes are crowded, and stay a little sharper.
            _resolutionParamterList = [new(9, Soft with { BlurSize = 1.4f }), new(10, Soft with { BlurSize = 1.35f })],
        });

    /// <param name="kind">"Own", "Rival" or "Super".</param>
    /// <param name="order">Of the gloss.</param>
    public static SceneObject Cell(string kind, float size, int order)
    {
        var seed = Pictures.Of($"Blob/Seed/{kind}", size).Named("Seed").OnLayer(SeedLayer).Ref(out SpriteView view);
        return new SceneObject(
            kind, seed.With(new MetaBallSeed(view)), Pictures.Of($"Blob/Gloss/{kind}", size, order: order).Named("Gloss"));
    }

    /// <summary>The blobs in the strips between some heights, in front of all else of their sorting order.</summary>
    private static SceneObject Band(string name, int order, params Rect[] strips)
    {
        var band = new SceneObject(name).With(new MetaBall2D
        {
            SortingOrder = order,
            _shader = BlobShaders.Metaball,
            _regions = strips,
            _blendMode = MetaBall2D.OverlayBlendMode.Standard,
            _edgeColor = Palette.Ink,
            _paramter = Soft,
        });
        band.Transform.LocalPosition = new Vector3(0, 0, -100);
        return band;
    }

    private static Rect Strip(float bottom, float top) => new(0, bottom, Screen.DESIGN_WIDTH, top - bottom);

    private static SceneObject SeedCamera(CameraType role, RenderTextureType target)
    {
        var eye = SceneFrame.Camera(role, SeedLayer).Ref(out Camera camera);
        (camera.ClearColor, camera.Enabled) = (Color.Clear, false);
        return eye.With(
            new RenderTargetCamera { _camera = camera, _toTargetTexture = true, _colorTarget = target }, new SharedShake(camera));
    }

    private sealed class SharedShake(Camera camera) : Component
    {
        protected override int StepOrder => ObjectShakePlayer.AFTER_ALL_MOTION + 1;

        protected override void OnLateUpdate() => camera.ViewOverride = Camera.Main?.ViewOverride;
    }
}

using Pommo.Cameras;
using Pommo.Common.Objects;
using Pommo.Engine.Audio;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Menu;
using Pommo.Sound;
using Pommo.Tutorial;
using Pommo.UI;
using static Pommo.AppDefine;
using static Pommo.Cameras.CameraManager;

namespace Pommo.Scenes.Common;

/// <summary>
/// What every scene has around its content: the root component, its data manager, the object container, the cameras, and the panels for
/// tutorials and for blocking touches. A scene is then only what can be seen in it:
/// <code>
/// SceneFrame.Menu(
///     MenuType.Shop,
///     SceneFrame.Music("Bgm/Menu"),
///     SceneFrame.Canvas("Shop", Scenery.DaySky(), Shelves().AfterActivate()),
///     SceneFrame.Windows(BuyWindow().Listed()))
/// </code>
/// From back to front: the main camera (<see cref="WorldCanvas"/> and plain sprites), in a play <see cref="InGameCanvas"/>, then
/// <see cref="Canvas"/>, the header and footer, <see cref="Windows"/>, and tutorials. For every camera, world units are screen pixels
/// from the bottom left, and canvases lie at z = 0.
/// </summary>
internal static class SceneFrame
{
    /// <summary>The object layer of sprites that stand in a play's picture but do not shake with it.</summary>
    public const int InGameUILayer = 8;

    /// <summary>The object layer of sprites that the UI camera draws.</summary>
    public const int UILayer = 5;

    private const int WorldLayer = 0;
    private const float CameraDistance = 500;

    /// <summary>A menu scene. Its main camera draws straight to the screen.</summary>
    public static SceneObject Menu(MenuType type, params ReadOnlySpan<SceneObject> content)
    {
        TransitionTemplate.ExpectMenuCovers();
        var data = new MenuDataManager();
        var root = new MenuScene { _menuType = type, _menuDataManager = data };
        return Assemble(root, data, [Camera(CameraType.Main, WorldLayer), Camera(CameraType.UI, UILayer)], content);
    }

    /// <summary>A play scene. Its main and in-game cameras draw into "MainColor", which the UI camera shows behind its canvases.</summary>
    public static SceneObject Play(GameType type, SceneType resultScene, params ReadOnlySpan<SceneObject> content)
    {
        var data = new GameDataManager();
        var root = new GamePlayScene { _gameType = type, _resultSceneType = resultScene, _gameDataManager = data };
        var main = IntoMainColor(Camera(CameraType.Main, WorldLayer)).Set<Camera>(static camera => camera.ClearColor = Palette.Ink);
        var inGame = IntoMainColor(Camera(CameraType.InGameUI, InGameUILayer));
        return Assemble(root, data, [main, inGame, Camera(CameraType.UI, UILayer)], [MainImage(), .. content]);
    }

    /// <summary>A screen's widgets, below the header and footer. Of two such canvases, the later is in front.</summary>
    public static SceneObject Canvas(string name, params ReadOnlySpan<SceneObject> content) => CanvasOf(CameraType.UI, name, content);

    /// <summary>A canvas that the main camera draws among its sprites, and that shakes with it.</summary>
    public static SceneObject WorldCanvas(string name, int order, params ReadOnlySpan<SceneObject> content) =>
        CanvasOf(CameraType.Main, name, content).Set<Canvas>(canvas => canvas.SortingOrder = order);

    /// <summary>In a play, a canvas over the main camera's picture that does not shake.</summary>
    public static SceneObject InGameCanvas(string name, params ReadOnlySpan<SceneObject> content) =>
        CanvasOf(CameraType.InGameUI, name, content);

    /// <summary>
    /// The canvas of a scene's windows, above the header and footer. Windows come inactive, alone or in a holder that stands active.
    /// The scene's answer to the back key, when it is among them, waits while any other window is open: one that cannot be closed now,
    /// as while it is busy, holds the back key too.
    /// </summary>
    public static SceneObject Windows(params ReadOnlySpan<SceneObject> windows)
    {
        var canvas = Ui.Canvas("Windows", CanvasOrder.Windows, windows);
        foreach (var window in windows)
        {
            if (window.Get<SceneBackButtonController>() is { } back)
            {
                back._requiredInactiveObjects =
                    [.. back._requiredInactiveObjects, .. canvas.Children.Where(other => other != window).SelectMany(Shut)];
            }
        }

        return canvas;

        static IEnumerable<SceneObject> Shut(SceneObject node) => node.IsActive ? node.Children.SelectMany(Shut) : [node];
    }

    /// <summary>A panel that keeps its content clear of the screen's cut-outs.</summary>
    public static SceneObject SafePanel(params ReadOnlySpan<SceneObject> content) =>
        Ui.Cover("SafeArea", content).As(out var panel).With(new SetCanvasAreaSize { _target = panel.UiRect });

    /// <summary>Starts the scene's music, unless it is playing already.</summary>
    public static SceneObject Music(string path) => new SceneObject("Music").With(new BGMPlayer { _bgmAudioClip = SoundClip.Load(path) });

    /// <summary>Lets the scene's processor find the object's components. The object stays active or inactive as it is built.</summary>
    public static SceneObject Listed(this SceneObject target) => target.With(new Listing(isAfterActivate: false));

    /// <summary>
    /// As <see cref="Listed"/>, and keeps the object off until the scene is current and has its processor, which its create steps may
    /// then use. It ends up active, so this is not for windows.
    /// </summary>
    public static SceneObject AfterActivate(this SceneObject target) => target.With(new Listing(isAfterActivate: true));

    /// <summary>A camera of a further role, such as an off-screen one. It is found wherever it stands in the scene's content.</summary>
    public static SceneObject Camera(CameraType role, int layer)
    {
        var isMain = role == CameraType.Main;
        var camera = new Camera { Layers = 1 << layer, Depth = DepthOf(role), IsMain = isMain };
        var eye = new SceneObject($"{role}Camera").With(camera, new CameraContainer { _cameraList = [new CameraItem(camera, role)] });
        eye.Transform.LocalPosition = new Vector3(ContentResolutionSizeManager.Resolution / 2, -CameraDistance);
        return isMain ? eye.With(new CameraShakeManager()).Listed() : eye;
    }

    private static float DepthOf(CameraType role) => role switch
    {
        CameraType.BackGround => -2,
        CameraType.RenderCamera1 or CameraType.RenderCamera2 or CameraType.RenderCamera3 => -1,
        CameraType.Main => 0,
        CameraType.PostMain => 1,
        CameraType.InGameUI => 2,
        CameraType.InGamePostUI => 3,
        CameraType.UI => 4,
        _ => 5,
    };

    private static SceneObject IntoMainColor(SceneObject eye) => eye.With(new RenderTargetCamera
    {
        _camera = eye.Require<Camera>(),
        _toTargetTexture = true,
        _colorTarget = RenderTextureType.MainColor,
    });

    private static SceneObject CanvasOf(CameraType role, string name, ReadOnlySpan<SceneObject> content)
    {
        var root = Ui.Canvas(name, 0, content).Ref(out Canvas canvas);
        (canvas.Mode, canvas.PlaneDistance) = (CanvasMode.Camera, CameraDistance);
        return root.With(new CameraSetter { _canvas = canvas, _cameraType = role });
    }

    private static SceneObject MainImage()
    {
        var size = ContentResolutionSizeManager.Resolution;
        var image = new RawImage { CatchesHits = false };
        var picture = Ui.Box("Picture").Size(size.X, size.Y)
            .With(image, new RenderTargetImageUI { _rawimage = image, _colorTarget = RenderTextureType.MainColor });
        return Canvas("MainImage", picture)
            .With(new MainImageDisplayCanvas { _displayRectTransfrom = picture.UiRect, _renderImageSize = size })
            .Listed();
    }

    private static SceneObject Assemble(BaseScene root, Component data, SceneObject[] cameras, ReadOnlySpan<SceneObject> content)
    {
        var front = Ui.Canvas(
            "Front",
            CanvasOrder.Tutorials,
            Ui.Fill("Blocker", Color.Clear).With(new RayCastBlocker()).Inactive().Listed(),
            Ui.Cover("Tutorials").With(new TutorialParentPanel()).Listed());
        var scene = new SceneObject("Scene", [new SceneObject("Data").With(data), new SceneObject("Cameras", cameras), .. content, front]);

        var container = new SceneObjectContainer();
        foreach (var listing in scene.GetAllInChildren<Listing>(includeInactive: true))
        {
            (listing.IsAfterActivate ? container._afterActivateObjects : container._objects).Add(listing.SceneObject);
        }

        // On the root, the container hides the after-activate objects before any of them is created.
        return scene.With(container, root);
    }

    private sealed class Listing(bool isAfterActivate) : Component
    {
        public bool IsAfterActivate => isAfterActivate;
    }
}

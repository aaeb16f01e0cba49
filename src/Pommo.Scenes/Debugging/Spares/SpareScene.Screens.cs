/*
 * Builds the showcase cards for components that fit pictures to the screen, for a camera that
 * follows a figure, and for the two game boards of the stage editor. The full-screen cards create
 * their canvas only on a press and remove it on a tap. The two boards share one GameFieldData, so
 * both go through the local Show method, which clears the old field before the caller creates the
 * next. Their frames and tiles are moved together to sit below the cards.
 */
using Pommo.Cameras;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Scenes.Common;
using Pommo.Scenes.Play;
using Pommo.StageEditing;
using Pommo.UI;

namespace Pommo.Scenes.Debugging;

internal static partial class SpareScene
{
    private static Exhibit[] Screens() =>
    [
        FullScreen("比を保っておおう", "Area/0002/Postcard", static _ => new FitCanvas()),
        FullScreen("引きのばしておおう", "Area/0003/Postcard", static image => new FitScreen { _image = image }),
        FullScreen("基準の大きさにする", "Area/0004/Story", static image => new ContentResolutionSizeSetter { _targets = [image.UiRect] }),
        Orbit(),
    ];

    /// <summary>A picture that a component fits to the screen, and that a tap takes away.</summary>
    private static Exhibit FullScreen(string caption, string path, Func<Image, Component> fitter)
    {
        return new(caption, Ui.Icon(path, 140).Above(), Exhibit.Button("ひろげる", Show).Below());

        void Show()
        {
            // Ref fills the image variable before the arguments of With are evaluated, so the
            // fitter receives the finished image. The Button is added for the tap handler set
            // below.
            var picture = Ui.Image(path).Named("FullScreen").Ref(out Image image).With(fitter(image), new Button());
            var canvas = SceneFrame.Windows(picture).Spawn();
            // The handler needs the canvas, so it is added after the spawn. It destroys the whole
            // canvas, and the next press on the card builds a new one.
            picture.OnClick(() => canvas.Destroy());
        }
    }

    /// <summary>A figure with a camera of its own, which draws it over the fourth card.</summary>
    private static Exhibit Orbit()
    {
        // The figure is put on this layer and the camera is created with it; change it only here,
        // so that the two stay together.
        const int layer = 9;
        const CameraManager.CameraType role = CameraManager.CameraType.PostUI;
        var figure = new SceneObject("Figure").With(new SpriteView { Sprite = Sprite.Load("Character/Pommo/Surprised") })
            .At(562, 710).Scaled(0.8f).OnLayer(layer);
        var eye = SceneFrame.Camera(role, layer).Ref(out Camera camera)
            .With(new FixAspectRatio())
            .With(new FollowingCamera { _cameraType = role, _followTargetTransfrom = figure, _swipeRotateSpeed = 0.4f });
        // The camera is registered under the same role that FollowingCamera was given, so that a
        // lookup by role leads to this camera.
        Main.Instance.CameraManager.AddCameraItem(new CameraItem(camera, role));
        return new("なぞると回るカメラ", Exhibit.Beside(new SceneObject("Orbit", eye, figure)), Theme.Caption("画面の比は 9:16 のまま").At(0, -112));
    }

    private static Exhibit[] EditorFields()
    {
        var gimmicks = new GimmickLayer { _gimmickRangeTile = StageEditorScene.GimmickCell };
        // Each call makes a separate board with its own frame and tile parent; only the field data
        // further down is shared.
        var (matchBoard, soloBoard) = (Board(out var matchFrame, out var matchTiles), Board(out var soloFrame, out var soloTiles));
        var match = matchBoard.Attach(
            new MultiPlayGameFieldUI { _tile = new(TileTemplate.Build), _playFieldParent = matchTiles, _fieldFrameRect = matchFrame });
        var endless = soloBoard.With(gimmicks).Attach(new EndlessPlayGameFieldUI
        {
            _tile = new(TileTemplate.Build),
            _playFieldParent = soloTiles,
            _fieldFrameRect = soloFrame,
            _gimmickLayer = gimmicks,
        });
        match._addFieldFrameSize = endless._addFieldFrameSize = FieldTemplate.FrameMargin;
        var field = new GameFieldData();
        return
        [
            new("対戦の盤", Exhibit.Beside(matchBoard), Exhibit.Button("ならべる", ShowMatch)),
            new("エンドレスの盤", Exhibit.Beside(soloBoard), Exhibit.Button("ならべる", ShowEndless)),
        ];

        // Show runs first because it clears the shared field and activates the board, which starts
        // out inactive. The frame is resized last, to the width and height of the loaded layout.
        void ShowMatch()
        {
            var layout = Show(match, "0100010000");
            match.DebugCreatePlayField(layout, field);
            match.ResizeFrame(layout.Width, layout.Height);
        }

        void ShowEndless()
        {
            var layout = Show(endless, "0000010003");
            endless.CreateSignlePlayField(layout, field, fieldController: null, setState: true);
            endless.ResizeFrame(layout.Width, layout.Height);
            // The gimmick layer is created after the field and takes the same layout's size; layer
            // 0 is then the one shown.
            gimmicks.CreateLayer(layout.Width, layout.Height, layout.GimmickData, endless);
            endless.ShowGimmickLayer(0, show: true);
        }

        // Clears the shared field, leaves only the given board active and loads the stage's
        // layout. The stage ID must exist in the stage data, since the result of GetParam is used
        // without a null check.
        FieldDataParam Show(EditorGameFieldUI board, string stageID)
        {
            // The endless board does the clearing whichever board is asked for, as the field data
            // is common to both.
            endless.DebugClearField(field);
            matchBoard.SetActive(board == match);
            soloBoard.SetActive(board == endless);
            return StageDataManager.LoadFieldDataParam(Main.Instance.StageDataManager.GetParam(stageID)!);
        }
    }

    private static SceneObject Board(out UiRect frame, out SceneObject tiles)
    {
        var belowTheCards = new Vector2(0, -186);
        var board = FieldTemplate.Board(out frame, out tiles, out _);
        // The frame is placed by its anchored position and the tiles by their local one. Both get
        // the same shift of 186 downwards; moving only one would pull the frame off its tiles.
        frame.AnchoredPosition += belowTheCards;
        tiles.Transform.LocalPosition += new Vector3(belowTheCards, 0);
        return board.Inactive();
    }
}

using Pommo.Scenes.Common;
using Pommo.Scenes.Play;

namespace Pommo.Scenes.Debugging;

/// <summary>
/// Shows the components that no screen of the game uses. It counts as a result screen, because some of them read one's numbers;
/// those that need a play are in <see cref="SparePlayScene"/>.
/// </summary>
internal static partial class SpareScene
{
    public const string Name = "DebugSpares";

    public static IReadOnlyList<Showcase.Page> Pages { get; } =
    [
        new("ボタン", Buttons),
        new("表示", Displays),
        new("広告と音", AdsAndSounds),
        new("演出", Effects),
        new("画面とカメラ", Screens),
        new("裏方", Helpers),
        new("エディタの盤", EditorFields),
    ];

    public static SceneObject Build() => SceneFrame.Menu(
        AppDefine.MenuType.RankingPlayResult,
        SceneFrame.Music("Bgm/Menu"),
        SceneFrame.WorldCanvas("Backdrop", PlayOrder.Backdrop, Scenery.DaySky()),
        SceneFrame.Canvas(
            "Spares",
            new Showcase(Pages, columns: 2, new Vector2(364, 340)).Build(pagerWidth: Screen.DESIGN_WIDTH - 32).AfterActivate(),
            Theme.Button("プレイの部品へ", Tone.Good, 400).At(Anchor.Bottom, 0, 92).OnClick(static () => Open(SparePlayScene.Name))));

    // The game's loader knows only the scenes of its table.
    private static void Open(string debugScene) => World.Current.Scenes.Load(debugScene);

    private static SceneObject Above(this SceneObject shown) => shown.At(0, 48);

    private static SceneObject Below(this SceneObject control) => control.At(0, -84);

    private static SceneObject Face(string face, float size = 170) => Ui.Icon($"Character/Pommo/{face}", size);
}

/*
 * Builds the stage information book from cards prepared ahead of time. Modes, Enemies, Holes and
 * Items give components that pair a type with a card template, and Build collects them in a
 * container that hangs in the window as a catalogue. The window gets that container, a template
 * for an empty page and the number of cards per page, while its content starts without pages.
 */
using Pommo.Actor.Enemies;
using Pommo.Tutorial;
using Pommo.UI;
using static Pommo.Actor.Cell.Tile;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>The book that explains what the stage holds, and all the cards that it can pick from.</summary>
internal static class InformationWindow
{
    private const int CardsOnPage = 4;
    private const float CardHeight = 160;
    private const float CardGap = 12;

    public static SceneObject Build()
    {
        // One array serves both the catalogue's objects and the container, so they hold the same
        // instances.
        InfomationUI[] cards = [.. Modes(), .. Enemies(), .. Holes(), .. Items()];
        var catalogue = new SceneObject("Cards", [.. cards.Select(card => new SceneObject("Card").With(card))])
            .With(new InfomationUIContainer { _infomationUIArray = cards }, out var container);
        // Four cards of 160, each with a gap of 12, make 688, and the last gap stays free at the
        // bottom.
        const float height = CardsOnPage * (CardHeight + CardGap);
        var content = Theme.BookContent("ステージじょうほう", height);

        // Pommo waits in the last card's place, behind the pages: a short page ends with him rather than with bare paper,
        // and a full one covers him.
        var lastPlace = height / 2 - (CardsOnPage - 1) * (CardHeight + CardGap) - CardHeight / 2;
        // Measured upwards from the centre: 344 less three steps of 172 and half a card of 80 is
        // -252, the middle of the fourth card, and he is placed 8 lower.
        content.SceneObject.Add(PommoFigure.Build("Happy").Scaled(0.55f).At(0, lastPlace - 8));
        // The page template is an empty column held at the top, so a short page leaves its free
        // space at the bottom, where Pommo is.
        return Theme.Book("InformationWindow", new InfomationWindowUI
        {
            _content = content,
            _infomationContainer = container,
            _originalPageUI = new(static () => Layout.Column(CardGap).Anchor(Anchor.Top).With(new TutorialPageUI())),
            _itemCountOfOnePage = CardsOnPage,
            _activeControlCloseButton = false,
        }).Add(catalogue);
    }

    private static InfomationUI[] Modes() =>
    [
        Mode(GameType.Single, "Character/Pommo/Normal", "そらのステージ", "ゲージをクリアラインまでへらそう。\nキケンラインにとどくと負け！"),
        Mode(GameType.Multi, "Tile/Rival", "たいせん", "ライバルより高いスコアで勝ち。\n相手のタイルはかこんでうばおう！"),
        Mode(GameType.BossBattle, "Boss/1/Normal", "ボスバトル", "ボスのそばでコンボを決めて、\n時間内にHPをゼロにしよう！"),
        Mode(GameType.ChallengePrize, "Ui/Icon/Star", "プライズチャレンジ", "時間内にフロンをたおして、\nプライズを手に入れよう！"),
        Mode(GameType.SecretPlay, "Ui/Icon/Help", "ひみつのステージ", "時間いっぱいブロックをこわして、\nスコアをかせごう！"),
    ];

    private static InfomationUI[] Enemies() =>
    [
        Enemy(EnemyType.Halon, "Hud/Halon", "ハロン", "動き回ってホールをあける。\nとなりでコンボを決めてたおそう。"),
        Enemy(EnemyType.Devez, "Enemy/Body/DevezIcon", "フロン", "つぎつぎあらわれる。\nまとめてたおすとボーナス！"),
        Enemy(EnemyType.Boss, "Boss/1/Angry", "ボス", "こうげきの前に合図が出るよ。\n大きなコンボで大ダメージ！"),
    ];

    private static InfomationUI[] Holes() =>
    [
        Hole(HoleLevel.Level1, "Hole", "オゾンホール", "上にしかくを作るとふさがるよ。\nほうっておくと育つことも。"),
        Hole(HoleLevel.Level2, "Gas", "ガス", "コンボ1回でホールにもどるよ。\nもう1回でふさごう。"),
        Hole(HoleLevel.Level3, "Block", "ブロック", "ふつうのピースはおけない。\nとなりでコンボを決めてこわそう。"),
        Hole(HoleLevel.BigLevel1, "BigHole", "ビッグホール", "1回のコンボで全体をおおうと、\nふさがるよ。"),
        Hole(HoleLevel.BigLevel2, "BigGas", "ビッグガス", "1回のコンボで全体をおおうと、\nビッグホールになるよ。"),
        Hole(HoleLevel.BigLevel3, "BigBlock", "ビッグブロック", "まわりをコンボでかこむか、\nスペシャルでおおってこわそう。"),
    ];

    /// <summary>
    /// Lazy, and makes new components on each pass. The spread in Build runs it once and keeps the
    /// results in the array.
    /// </summary>
    private static IEnumerable<InfomationUI> Items() => VersusItem.All.Select(
        item => new ItemInfomationUI { _itemType = item.Type, _content = Card(item.Symbol, item.Name, item.Description) });

    private static GameModeInfomationUI Mode(GameType type, string icon, string title, string text) =>
        new() { _gameType = type, _content = Card(icon, title, text) };

    private static EnemyInfomationUI Enemy(EnemyType type, string icon, string title, string text) =>
        new() { _enemyType = type, _content = Card(icon, title, text) };

    /// <summary>
    /// Takes the bare tile name and adds the folder, unlike Mode and Enemy, which take full paths:
    /// BigGas becomes Tile/BigGas.
    /// </summary>
    private static DisturbInfomationUI Hole(HoleLevel level, string sprite, string title, string text) =>
        new() { _distourbType = level, _content = Card($"Tile/{sprite}", title, text) };

    /// <summary>
    /// Wrapped in a function, so filling the catalogue builds no card pictures yet. The icon's
    /// panel runs from 16 to 140, and the title and text start at 158.
    /// </summary>
    private static Template Card(string icon, string title, string text) => new(() => Theme.Inset(
        Theme.ContentWidth,
        CardHeight,
        Ui.Image("Ui/Panel/Dark", Ui.Icon(icon, 96)).Size(124).At(Anchor.Left, 16, -2),
        Theme.Text(title, 32).At(Anchor.TopLeft, 158, -16),
        Theme.Text(text, 24).Colored(Palette.Muted).Wrap(410).Align(Anchor.TopLeft).At(Anchor.TopLeft, 158, -68)));
}

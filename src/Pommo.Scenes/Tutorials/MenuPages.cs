/*
 * Builds the book pages about friends, levels, plays and prizes, each by handing a heading, a
 * picture and a text to BookPage.Of. The pictures are made with Stage, as none of them needs a
 * field. MapTutorials.PrizeTab binds AreaCleared, Prizes and Tickets into one book, in that order.
 */
using static Pommo.Scenes.Tutorials.BookPage;
using static Pommo.Scenes.Tutorials.GuideParts;

namespace Pommo.Scenes.Tutorials;

/// <summary>The pages about the characters and the prize stages.</summary>
internal static class MenuPages
{
    /// <summary>
    /// Pommo comes after the other two in the list, so he is drawn in front where they overlap.
    /// </summary>
    public static SceneObject Friends() => Of(
        "なかまを えらぼう",
        Stage(
            Friend("Sakuramo", -180, -30, 210),
            Friend("Wakabamo", 180, -30, 210),
            Friend("Pommo", 0, 30, 250),
            Scenery.Twinkles(520, 280)),
        $"なかまごとに {Key("とくいなこと")}が ちがうよ。\nすきな子と いっしょに あそぼう！");

    /// <summary>
    /// Reads from left to right: the cost at -180, the arrow, and the result at 130. The rays share
    /// the result's x and come first, so that they stay behind it.
    /// </summary>
    public static SceneObject Levels() => Of(
        "コインで レベルアップ",
        Stage(
            Scenery.Rays(420).At(130, 0),
            Ui.Icon("Item/LocalCurrency", 130).At(-180, 0).Bobbing(),
            Arrow(-55),
            Friend("Pommo", 130, 20, 250),
            Theme.Headline("レベルアップ！", 34, Palette.Gold).At(130, -115).Pulsing(0.08f, 0.8f)),
        $"{Key("コイン")}を つかって 強くすると、\nスコアが のびやすくなるよ。");

    /// <summary>
    /// Keeps the layout of Levels, cost, arrow and result, so that the two pages read alike.
    /// </summary>
    public static SceneObject Plays() => Of(
        "残機と おやつ",
        Stage(
            Ui.Icon("Item/CommonCharacterTicket", 140).At(-180, 0).Bobbing(),
            Arrow(-55),
            Friend("Sakuramo", 130, 20, 250),
            Theme.Headline("+1", 56, Palette.Gold).At(130, -115).Pulsing(0.08f, 0.8f)),
        $"なかまは あそぶたびに 残機が へるよ。\n{Key("おやつ")}で ふやせるんだ。\nポンモなら 何回でも あそべるよ！");

    public static SceneObject AreaCleared() => Of(
        "おめでとう！",
        Stage(
            Scenery.Rays(620),
            Ui.Icon("Boss/1/Clean", 240).At(130, 0).Bobbing(6, 3),
            PommoFigure.Build("Happy").At(-130, 0),
            Scenery.Twinkles(520, 280, 8)),
        $"草原の空が きれいになったよ！\n{Key("プライズチャレンジ")}で あそべるよ。");

    /// <summary>
    /// The outer gifts bob by 6 and -6, so one rises while the other sinks.
    /// </summary>
    public static SceneObject Prizes() => Of(
        "プライズチャレンジ",
        Stage(
            Scenery.Rays(560),
            Ui.Icon("Map/Gift/Silver", 130).At(-180, -30).Bobbing(6, 2),
            Ui.Icon("Map/Gift/Gold", 210).Pulsing(),
            Ui.Icon("Map/Gift/Silver", 130).At(180, -30).Bobbing(-6, 2)),
        $"フロンを たくさん たおすほど、\n{Key("ごほうび")}が もらえるよ。");

    public static SceneObject Tickets() => Of(
        "チケットで ちょうせん",
        Stage(
            Ui.Icon("Item/ChallengeTicketPieces", 140).At(-170, 0).Bobbing(),
            Arrow(-35),
            Scenery.Rays(380).At(140, 0),
            Ui.Icon("Item/ChallengeTicket", 200).At(140, 0).Pulsing()),
        $"ステージで {Key("かけら")}を あつめると、\nちょうせんする チケットに なるよ。");

    /// <summary>
    /// A friend in the middle bobs by 8 and one at either side by -6, so in Friends Pommo moves
    /// against his neighbours. In Levels he stands at 130 and gets -6.
    /// </summary>
    private static SceneObject Friend(string name, float x, float y, float size) =>
        Ui.Icon($"Character/{name}/Happy", size).At(x, y).Bobbing(x == 0 ? 8 : -6);
}

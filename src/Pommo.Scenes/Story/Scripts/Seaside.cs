/*
 * Writes the two scripts of area 0002, on either side of its boss fight. Each casts its performers
 * first and then gives its calls in story order. Opening stages the boss's arrival itself, while
 * Ending hands its first half to Victory.Play and adds the lines that belong to this area alone.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>The second area: a pirate octopus with oil for ink.</summary>
internal static class Seaside
{
    private const string Area = "0002";

    public static void Opening(Screenplay play)
    {
        var boss = play.Cast(Role.Octopus);
        var namimo = play.Cast(Role.Namimo, Sad);
        var pommo = play.Cast(Role.Pommo);

        play.Opens(Area);
        pommo.Enters(-190, -200);
        pommo.Says(Happy, "海だーっ！\nうきわ、もってくればよかった！");
        namimo.Enters(190, -200);
        namimo.Says(Sad, "およげないよ。空も海も、\nあぶらで ベトベトなんだ。");

        play.Music("Bgm/Boss");
        boss.Pops(0, 220, "Jingle/BossAppear");
        // Reads the boss's place instead of repeating numbers, so the spray follows if the Pops
        // above is changed; it has to come after that call.
        play.Effect(StoryEffects.Spray(Palette.Hole), boss.Place);
        play.Shake(0.6f);
        pommo.Looks(Surprised);
        namimo.Looks(Surprised);
        play.Wait(0.8f);
        play.PushIn();
        boss.Says(Normal, "ヨーホー！ 七つの海を\n八本の足で よごすダコ！");
        play.WideShot();
        pommo.Says(Normal, "足、一本 あまらない？");
        boss.Says(Angry, "あまった足で 空をよごすダコ！！");
        play.Effect(StoryEffects.Spray(Palette.Hole), boss.Place);
        play.Sound("Se/Gas");
        namimo.Says(Hurt, "わあっ、おこらせちゃった！");
        pommo.Says(Angry, "ごめん！ そのぶん\nピカピカに するからね！");
    }

    public static void Ending(Screenplay play)
    {
        var boss = play.Cast(Role.Octopus, Clean);
        var namimo = play.Cast(Role.Namimo, Happy, 0.85f);
        var meramo = play.Cast(Role.Meramo, Normal, 0.85f);
        var pommo = play.Cast(Role.Pommo);

        // Victory.Play sets the fouled backdrop and brings on both performers, so neither enters
        // here. The boss speaks the given line before the hole is closed, and the calls below
        // follow the area-clear title.
        Victory.Play(play, Area, pommo, boss, "まいったダコ〜。空の あなも\nたのむダコ。足が とどかないダコ。");
        boss.Says(Clean, "さっぱりしたダコ！ おわびに\n八本の足で ゴミひろいするダコ。");
        namimo.Enters(-250, -240);
        namimo.Says(Happy, "波の音が もどってきた！");
        meramo.Enters(250, -240);
        meramo.Says(Normal, "またせたな！ ボスは どこだ！");
        pommo.Says(Happy, "もう おわったよ。\nメラモも いっしょに およぐ？");
        meramo.Says(Surprised, "えっ、いいの……じゃなくて！\nつぎの砂漠では まけないからな！");
        meramo.Leaves();
        play.Wait(1);
    }
}

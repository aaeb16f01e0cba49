/*
 * Holds the city's three scripts, each of which casts its figures and then gives cues in order to
 * the Screenplay it is passed. Lines, titles, sneezes and waits move the clock, so cues written
 * between two of them happen together. Casting takes no time and shows nothing, but its order is
 * the order in the figure layer: the robot comes first and stands behind the rest.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>The fourth area: a robot who never rests, and the night when Meramo nearly says what he wants.</summary>
internal static class City
{
    private const string Area = "0004";

    public static void Opening(Screenplay play)
    {
        var boss = play.Cast(Role.Robot);
        var pikamo = play.Cast(Role.Pikamo);
        var pommo = play.Cast(Role.Pommo);

        play.Opens(Area);
        pommo.Enters(-190, -200);
        pommo.Says(Surprised, "夜なのに まぶしい！\nみんな いつ ねてるの？");
        pikamo.Enters(190, -200);
        pikamo.Says(Angry, "ねてない ねてない！ 工場が\nずーっと 止まらないんだ！");

        play.Music("Bgm/Boss");
        boss.Drops(0, 250);
        // Moves past the landing at 0.45 s, so the flash and the smog follow the impact. With the
        // next 0.6 s the boss has stopped squashing, at 1.05 s, before the camera pushes in.
        play.Wait(0.5f);
        play.Flash();
        play.Effect(StoryEffects.Smog(), boss.Place);
        pikamo.Looks(Surprised);
        play.Wait(0.6f);
        play.PushIn();
        boss.Says(Normal, "ピガガ！ ネンジュウ ムキュウ！\nケムリ、タダイマ ゾウリョウチュウ！");
        play.WideShot();
        pommo.Says(Normal, "その工場、なにを作ってるの？");
        boss.Says(Hurt, "…………ワスレマシタ。");
        boss.Says(Angry, "デモ トマリマセン！！");
        pommo.Says(Angry, "はたらきすぎだよ！\nぼくが お休みに してあげる！");
    }

    public static void Moonlight(Screenplay play)
    {
        var tsukiyomo = play.Cast(Role.Tsukiyomo);
        var meramo = play.Cast(Role.Meramo, Sad);
        var pommo = play.Cast(Role.Pommo);

        play.Setting(Area, isFouled: true);
        play.Music("Bgm/Story");
        meramo.Enters(150, -190);
        // Works while Meramo is still swooping in, because Place is already (150, -190).
        play.CloseUp(meramo.Place);
        meramo.Says(Sad, "「ポンモ、いっしょに あそぼう」\n……よし、こんどこそ 言うぞ。");
        play.WideShot();
        // At a height of 230 the speaker counts as high up, so Caption hides the balloon's tail
        // and centres the name.
        tsukiyomo.Pops(-60, 230, "Se/Sparkle");
        play.Effect(StoryEffects.Sparks(), tsukiyomo.Place);
        meramo.Looks(Surprised);
        tsukiyomo.Says(Normal, "そのれんしゅう、\nこんやで 百回めね。");
        pommo.Enters(-190, -200);
        pommo.Says(Happy, "あ、メラモ！ なにしてるの？");
        meramo.Says(Hurt, "ポ、ポンモ！ いっしょに……\nあ、あそ……あそ……");
        meramo.Says(Angry, "あそこで しょうぶだーっ！");
        // Takes no time, so Pommo's answer starts while Meramo is flying off.
        meramo.Leaves();
        pommo.Says(Happy, "うん！ メラモとの しょうぶ、\nいつも たのしみなんだ！");
        tsukiyomo.Says(Happy, "ふふ。もう あそんでいるのにね。");
    }

    public static void Ending(Screenplay play)
    {
        var boss = play.Cast(Role.Robot, Clean);
        var pikamo = play.Cast(Role.Pikamo, Happy, 0.85f);
        var tsukiyomo = play.Cast(Role.Tsukiyomo, Normal, 0.85f);
        var pommo = play.Cast(Role.Pommo);

        Victory.Play(play, Area, pommo, boss, "ホンジツハ ヘイテン デス。\nソラノ アナモ シメテクダサイ。");
        boss.Says(Clean, "オモイダシマシタ！\nココハ マフラー工場 デシタ！");
        pikamo.Enters(-250, -240);
        tsukiyomo.Enters(250, -240);
        pikamo.Says(Happy, "星が見える！ やっと ねられる！");
        play.Sneeze(68);
        tsukiyomo.Says(Normal, "くしゃみは すぐそこ、北のはて。\nずいぶん さむそうな声ね。");
        var scarf = play.Prop("Story/Scarf", 0.6f);
        // Must come before the sparks, which read the scarf's Place; until it pops, that is (0,
        // 0).
        scarf.Pops(0, -40, "Se/Reward");
        play.Effect(StoryEffects.Sparks(), scarf.Place);
        boss.Says(Clean, "トクダイサイズ、アミマシタ。\nモッテイッテ クダサイ。");
        pommo.Says(Happy, "ありがとう！ きっと とどけるよ！");
        pommo.Leaves();
        scarf.Leaves();
        // The sequence lasts until the clock's final moment, so without this wait it would end
        // just as the two set off. Their dash needs 0.7 s.
        play.Wait(1);
    }
}

/*
 * Plays the meadow's opening and ending as cues on a Screenplay. Both cast the boss first, so that
 * he stands behind the others, and bring figures on only when the script reaches them. The order
 * of calls is the timing: what follows a line waits for it to be read, and what precedes one runs
 * alongside it.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>The first area: a cloud who has turned sooty, and a rival who wants the credit.</summary>
internal static class Meadow
{
    private const string Area = "0001";

    public static void Opening(Screenplay play)
    {
        var boss = play.Cast(Role.Smoke);
        var meramo = play.Cast(Role.Meramo);
        var pommo = play.Cast(Role.Pommo);

        play.Opens(Area);
        pommo.Enters(-190, -200);
        pommo.Says(Hurt, "けほっ、けほっ。\nなんだか けむたいなあ。");

        play.Music("Bgm/Boss");
        boss.Drops(0, 250);
        play.Wait(0.5f);
        pommo.Looks(Surprised);
        play.Effect(StoryEffects.Smog(), boss.Place);
        play.Wait(0.5f);
        boss.Says(Normal, "モ〜クモク！ この空はぜんぶ、\nオレさまの けむり色だモク！");
        meramo.Enters(190, -200);
        meramo.Says(Normal, "そこまでだ！ 空をすくうのは、\nこの メラモさまだぜ！");
        boss.Says(Angry, "ふーっ！！");
        // Follows the puff, whose 5 characters hold the script for 1 + 5 × 0.08 = 1.4 s. Meramo
        // then shouts while tumbling: the spin came first and overrules the tremble, and his Place
        // of (-280, 540) leaves the balloon without a tail.
        meramo.IsBlownAway();
        meramo.Says(Hurt, "おぼえてろ〜〜っ！");
        pommo.Says(Surprised, "……いまの、だれ？");
        pommo.Moves(0, -200);
        pommo.Says(Angry, "よーし、まずは 雲の上から\nおそうじ開始だ！");
    }

    public static void Ending(Screenplay play)
    {
        var boss = play.Cast(Role.Smoke, Clean);
        var sakuramo = play.Cast(Role.Sakuramo, Happy, 0.85f);
        var wakabamo = play.Cast(Role.Wakabamo, Happy, 0.85f);
        var pommo = play.Cast(Role.Pommo);

        Victory.Play(play, Area, pommo, boss, "けむりが ぬけたモク〜！\nあとは あの空の あなだけモク！");
        boss.Says(Clean, "まっしろ ふわふわ！\nボク、ただの わた雲だったモク。");
        sakuramo.Enters(-250, -240);
        wakabamo.Enters(250, -240);
        sakuramo.Says(Happy, "お花も さいたわ。\nありがとう、ポンモ！");
        boss.Says(Clean, "北から とんできたガスをすったら、\nイライラしちゃったんだモク。");
        // The smallest of the sneezes here; they grow from 48 through 56 and 68 to 88 at the pole.
        play.Sneeze(48);
        wakabamo.Says(Surprised, "また あのくしゃみだ！\nガスが 海のほうへ行ったぞ！");
        pommo.Says(Normal, "つぎは 海だね。いってきまーす！");
        pommo.Leaves();
        // Keeps the sequence running through Pommo's 0.7 s exit.
        play.Wait(1);
    }
}

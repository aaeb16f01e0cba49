/*
 * Scripts the desert's opening, its meeting with the sooty fairy and its ending. Each method casts
 * first and then drives figures, camera, music and effects through one Screenplay, whose clock
 * stands still between lines and waits. Several scenes depend on that: a move placed just before a
 * line runs under it, and a wait is needed wherever a move must finish first.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>The third area: a cactus king whom nobody will hug, and a fairy who has breathed too much gas.</summary>
internal static class Desert
{
    private const string Area = "0003";

    public static void Opening(Screenplay play)
    {
        var boss = play.Cast(Role.Pharaoh);
        var hinatamo = play.Cast(Role.Hinatamo);
        var pommo = play.Cast(Role.Pommo, Hurt);

        play.Opens(Area);
        pommo.Enters(-190, -200);
        pommo.Says(Hurt, "あつい〜。\nやきポンモに なっちゃうよ〜。");
        hinatamo.Enters(190, -200);
        hinatamo.Says(Sad, "空の あなのせいで、\n日ざしが つよすぎるんだ。");

        play.Music("Bgm/Boss");
        boss.Drops(0, 250);
        play.Wait(0.5f);
        play.Effect(StoryEffects.Spray(Palette.Sun), boss.Place);
        // Both start in the same moment, since the rule of one gesture at a time holds for each
        // figure by itself.
        pommo.Looks(Surprised);
        hinatamo.Looks(Surprised);
        play.Wait(0.5f);
        play.PushIn();
        boss.Says(Normal, "ひかえおろう！\nよは 砂漠の王、スナバクンじゃ！");
        boss.Says(Angry, "だれも だっこしてくれぬ空など、\n砂あらしで うめてくれるわ！");
        play.WideShot();
        hinatamo.Says(Sad, "だって トゲが いたいんだもん。");
        pommo.Says(Angry, "トゲトゲの心ごと、\nまるく おそうじしちゃおう！");
    }

    public static void SootyFairy(Screenplay play)
    {
        var yogoremo = play.Cast(Role.Yogoremo, Normal, 1.1f);
        var pommo = play.Cast(Role.Pommo, Normal, 1.1f);

        play.Setting(Area, isFouled: true);
        play.Music("Bgm/Story");
        pommo.Enters(-180, -170);
        // Lets Pommo's 0.7 s swoop finish before the double appears; without it both would arrive
        // at once.
        play.Wait(0.8f);
        yogoremo.Pops(180, -170, "Se/Gas");
        play.Effect(StoryEffects.Smog(), yogoremo.Place);
        pommo.Says(Surprised, "わっ、ぼくに そっくり！\nしんきろう……？");
        yogoremo.Says(Normal, "ちがうよ〜。ガスをすって、\nすすだらけに なっただけ〜。");
        play.CloseUp(yogoremo.Place);
        yogoremo.Says(Sad, "北の空で 見たんだ。大きなかげが\nひとりで ないているのを。");
        play.WideShot();
        play.Sneeze(56);
        pommo.Says(Sad, "あのくしゃみの ぬしかな。\nこまっているのかも……。");
        // Placed before the line so that the balloon's tail points at -90, where he is heading.
        // His lean takes the moment's gesture, and the nod of a Normal line is dropped.
        pommo.Moves(-90, -170);
        pommo.Says(Normal, "空がはれたら、きみも もとどおり。\nもう少し まっててね！");
        play.Effect(StoryEffects.Hearts(), yogoremo.Place);
        yogoremo.Says(Happy, "うん。ねて まってる〜。");
    }

    public static void Ending(Screenplay play)
    {
        var boss = play.Cast(Role.Pharaoh, Clean);
        var hinatamo = play.Cast(Role.Hinatamo, Happy, 0.85f);
        var pommo = play.Cast(Role.Pommo);

        Victory.Play(play, Area, pommo, boss, "よの まけじゃ。空をなおすがよい。\nどうせ よは ひとりぼっちじゃ。");
        pommo.Says(Normal, "そんなことないよ。ほら！");
        pommo.Moves(-130, 110, 0.4f);
        // Outlasts the 0.4 s leap, so the hearts and the sound come once Pommo has arrived.
        play.Wait(0.5f);
        play.Effect(StoryEffects.Hearts(), boss.Place);
        play.Sound("Se/Heal");
        boss.Says(Clean, "おお……三千年ぶりの だっこじゃ！\nあたまに 花までさいたぞ！");
        // He has to be sent down before he speaks: at height 110 the balloon would have no tail,
        // at -200 it has one. The Hurt face shows, but the lean replaces its tremble.
        pommo.Moves(-170, -200, 0.3f);
        play.Sound("Se/Hit");
        pommo.Says(Hurt, "……やっぱり いたーい！");
        hinatamo.Enters(190, -220);
        hinatamo.Says(Happy, "あはは！ ばんそうこうなら、\n北の街で 売ってるよ。");
        pommo.Says(Happy, "よーし、北へ しゅっぱつ！");
        pommo.Leaves();
        // Gives the 0.7 s exit time to play before the sequence ends.
        play.Wait(1);
    }
}

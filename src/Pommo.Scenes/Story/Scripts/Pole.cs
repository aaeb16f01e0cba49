/*
 * Scripts the whale's opening, his ending and the finale that revisits the areas. The first two
 * keep one cast throughout, while the finale casts new performers for each area and again for the
 * gathering, so one role can have several figures, the earlier ones shrunk to nothing. Later casts
 * stand in front of earlier ones, which decides who covers whom. The clock moves only with lines,
 * titles, sneezes and waits.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>The last area: the sneezes come from a cold and lonely whale, who swallowed the northern lights for warmth.</summary>
internal static class Pole
{
    private const string Area = "0005";

    public static void Opening(Screenplay play)
    {
        // The cast multiplies a boss's scale by 1.65, so this is 1.98 beside fairies at 0.8.
        var boss = play.Cast(Role.Whale, Normal, 1.2f);
        var auroramo = play.Cast(Role.Auroramo, Sad, 0.8f);
        var meramo = play.Cast(Role.Meramo, Normal, 0.8f);
        var pommo = play.Cast(Role.Pommo, Normal, 0.8f);

        play.Opens(Area);
        pommo.Enters(-240, -220);
        auroramo.Enters(240, -220);
        auroramo.Says(Sad, "よく来ましたね、ポンモ。\nオーロラが のみこまれたのです。");

        play.Music("Bgm/Boss");
        boss.Drops(0, 200);
        // Covers the landing at 0.45 s and the shake that ends at 0.95 s, so the whale trembles
        // and sneezes only afterwards.
        play.Wait(1);
        boss.Looks(Hurt);
        pommo.Looks(Surprised);
        play.Effect(StoryEffects.Smog(), boss.Place);
        play.Sneeze(88);
        boss.Says(Angry, "さむい！ 光をのんでも まだ さむい！\n空ごと ぜんぶ のんでやる！");
        pommo.Says(Sad, "お、大きい……。\nぼくひとりで できるかな。");
        meramo.Drops(0, -230);
        // Meramo lands after 0.45 s. Speaking at a later moment than the drop also lets his angry
        // tremble play, which at the same moment would be dropped.
        play.Wait(0.7f);
        meramo.Says(Angry, "なに よわきに なってんだ！\nおまえは オレのライバルだろ！");
        meramo.Says(Normal, "うでならしなら つきあってやる。\nだから ぜったい まけるなよ！");
        auroramo.Looks(Happy);
        // Comes before the happy line on purpose: the first gesture of a moment holds, so he
        // twirls instead of hopping.
        pommo.Twirls();
        pommo.Says(Happy, "メラモ……！ うん！\nさいごの おそうじ、いくよ！");
    }

    public static void Ending(Screenplay play)
    {
        var boss = play.Cast(Role.Whale, Clean);
        var meramo = play.Cast(Role.Meramo, Normal, 0.85f);
        var pommo = play.Cast(Role.Pommo);
        var scarf = play.Prop("Story/Scarf", 1.15f);

        Victory.Play(play, Area, pommo, boss, "光は かえすよ。ずっと ひとりで、\nさむくて さみしかったんだ……。");
        pommo.Says(Normal, "かぜを ひいてたんだね。\nはい、みんなからの プレゼント！");
        scarf.Pops(0, -60, "Se/Reward");
        play.Wait(0.4f);
        // The pop takes 0.35 s of the 0.4 s wait, and this lift exactly the 0.6 s that follows, so
        // the hearts come once the scarf is on the whale. Going straight up, it does not lean.
        scarf.Moves(0, 58);
        play.Wait(0.6f);
        play.Effect(StoryEffects.Hearts(), boss.Place);
        boss.Says(Clean, "あったかい……！\nくしゃみも とまったよ！");
        meramo.Enters(250, -240);
        meramo.Says(Hurt, "な、なあ ポンモ。その……\nいっしょに あそぼうぜ！");
        play.Effect(StoryEffects.Hearts(), pommo.Place);
        meramo.Looks(Happy);
        pommo.Says(Happy, "もちろん！ みんなも よぼう！");
    }

    public static void Finale(Screenplay play)
    {
        (string Area, Role Boss, Role Friend, string Line)[] letters =
        [
            ("0001", Role.Smoke, Role.Sakuramo, "草原には やさしい風が、"),
            ("0002", Role.Octopus, Role.Namimo, "海には きらめく波が、"),
            ("0003", Role.Pharaoh, Role.Hinatamo, "砂漠には ぽかぽかの日ざしが、"),
            ("0004", Role.Robot, Role.Pikamo, "街には しずかな夜がもどりました。"),
        ];

        play.Music("Bgm/Ending");
        foreach (var letter in letters)
        {
            var boss = play.Cast(letter.Boss, Clean, 0.85f);
            var friend = play.Cast(letter.Friend, Happy);
            play.Setting(letter.Area, isFouled: false);
            // From the second area on, this is half of the 0.8 s dissolve, so the figures arrive
            // while the new picture is still coming up.
            play.Wait(0.4f);
            boss.Pops(120, 120);
            friend.Enters(-170, -190);
            // Puts the hop and the twirl at a later moment than the entrance, whose lean would
            // otherwise overrule the twirl.
            play.Wait(0.6f);
            boss.Hops();
            friend.Twirls();
            play.Narrate(letter.Line);
            // Both shrink within 0.25 s while the next round, starting at the same moment,
            // dissolves in its picture.
            boss.Vanishes();
            friend.Vanishes();
        }

        play.Setting(Area, isFouled: false);
        play.Cast(Role.Whale, Clean, 0.75f).Pops(0, 160);
        play.Prop("Story/Scarf", 0.85f).Pops(0, 30);
        (Role Role, float X, float Y)[] company =
        [
            (Role.Auroramo, -260, 170), (Role.Tsukiyomo, 260, 170), (Role.Hinatamo, -275, -10), (Role.Pikamo, 275, -10),
            (Role.Sakuramo, -100, -110), (Role.Namimo, 100, -110), (Role.Wakabamo, -260, -220), (Role.Meramo, 250, -220),
        ];
        // ToList makes the casting happen once; a lazy query would cast eight more performers
        // every time it was read. The list runs from the upper places to the lower, so those in
        // front overlap those behind.
        var friends = company.Select(guest => play.Cast(guest.Role, Happy, 0.68f)).ToList();
        foreach (var (friend, guest) in friends.Zip(company))
        {
            friend.Pops(guest.X, guest.Y);
            // Brings the friends in one by one, 8 × 0.2 = 1.6 s in all.
            play.Wait(0.2f);
        }

        var pommo = play.Cast(Role.Pommo, Normal, 0.9f);
        pommo.Pops(0, -250);
        pommo.Says(Normal, "空のおそうじ、おしまい！\nさあ、やっと おひるね……");
        pommo.Says(Hurt, "……へっ、へくちっ！");
        // Starts only after the sneeze has been read, 1.8 s for its 10 characters, and the wait
        // below holds the surprise for a second.
        friends.ForEach(friend => friend.Looks(Surprised));
        play.Wait(1);
        friends.ForEach(friend => friend.Looks(Happy));
        play.Effect(Scenery.Confetti(90), new(0, -100));
        pommo.Says(Happy, "えへへ。だいじょうぶ、\nあなは あいてないよ！");
        friends.ForEach(friend => friend.Twirls());
        // Comes last because its 2.4 s hold sets the end of the sequence and gives the twirls time
        // to finish.
        play.Title("ありがとう！", "おしまい", "Jingle/AreaClear", height: 440);
    }
}

/*
 * Writes the prologue as one straight run of calls on the screenplay: props and cast are fetched
 * first, and the calls then follow the order in which the story is told. Backdrop 0001 is set
 * twice, clean at the start and fouled right after the sneeze, and between the two settings
 * everyone looks surprised. Three holes then pop in, and the square closes just the first.
 * StoryContent registers Write under a path, and Screenplay.Produce runs it.
 */
using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>A sneeze tears the sky, and Pommo sets out to mend it.</summary>
internal static class Prologue
{
    public static void Write(Screenplay play)
    {
        Figure[] holes = [play.Prop("Area/Hole", 1.2f), play.Prop("Area/Hole", 0.9f), play.Prop("Area/Hole", 0.7f)];
        var square = play.Prop("Item/SpAttack2x2", 2);
        var sakuramo = play.Cast(Role.Sakuramo, Happy, 0.8f);
        var wakabamo = play.Cast(Role.Wakabamo, Happy, 0.8f);
        var pommo = play.Cast(Role.Pommo);

        play.Setting("0001", isFouled: false);
        play.Music("Bgm/Story");
        sakuramo.Enters(-240, -230);
        wakabamo.Enters(240, -230);
        play.Narrate("この星には、オゾンのようせいが\nのんびり くらしています。");
        pommo.Pops(0, -120);
        pommo.Says(Happy, "きょうも いい天気！\nおひるね日和だなあ。");

        pommo.Looks(Surprised);
        sakuramo.Looks(Surprised);
        wakabamo.Looks(Surprised);
        play.Sneeze();
        play.Setting("0001", isFouled: true);
        // Zip pairs by index and stops at the shorter list, so another hole also needs another
        // place here.
        foreach (var (hole, place) in holes.Zip<Figure, Vector2>([new(0, 280), new(250, 430), new(-240, 180)]))
        {
            hole.Pops(place.X, place.Y, "Se/HoleSpawn");
            play.Effect(StoryEffects.Smog(), place);
            play.Wait(0.35f);
        }

        wakabamo.Says(Surprised, "たいへんだ！\n空に あなが あいちゃった！");
        pommo.Says(Angry, "まかせて！ ピースをならべて、\nしかくを作れば……");
        square.Pops(0, 40, "Se/Put");
        play.Wait(0.5f);
        // Repeats the place given to holes[0] above, the one hole that vanishes; move both
        // together, or the square closes empty sky.
        square.Moves(0, 280, 0.4f);
        play.Wait(0.6f);
        square.Vanishes();
        holes[0].Vanishes();
        play.Effect(StoryEffects.Sparks(), square.Place);
        play.Sound("Se/EraseBig");
        wakabamo.Looks(Happy);
        sakuramo.Looks(Happy);
        pommo.Twirls();
        pommo.Says(Happy, "ポンッ！ ほら、なおった！");
        sakuramo.Says(Sad, "でも あなは、せかいじゅうに\nあいちゃったみたい……。");
        pommo.Says(Normal, "じゃあ、ぜんぶ なおしてくる！\nおひるねは そのあとで！");
        pommo.Leaves();
        sakuramo.Looks(Happy);
        wakabamo.Hops();
        play.Narrate("こうして ポンモの\n空のおそうじの旅が はじまりました。");
    }
}

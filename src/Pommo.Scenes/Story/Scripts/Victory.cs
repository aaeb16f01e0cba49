using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>
/// How every area's ending begins: the fight has washed the boss clean, and Pommo's last square plugs the hole in the sky.
/// </summary>
internal static class Victory
{
    /// <summary>Where the fouled backdrops have their hole.</summary>
    private static readonly Vector2 Hole = new(-275, 440);

    public static void Play(Screenplay play, string areaID, Performer pommo, Performer boss, string firstWords)
    {
        var square = play.Prop("Item/SpAttack2x2", 1.8f);

        play.Setting(areaID, isFouled: true);
        play.Music("Bgm/Story");
        boss.Pops(0, 230);
        pommo.Enters(0, -200);
        play.Wait(1);
        boss.Says(Clean, firstWords);

        pommo.Twirls();
        play.Chirp("Voice/Pommo/Special");
        square.Pops(0, -30, "Se/Special");
        play.Wait(0.6f);
        square.Moves(Hole.X, Hole.Y, 0.45f);
        play.Wait(0.45f);
        square.Vanishes();
        play.Cleanse(areaID);
        play.Effect(StoryEffects.Sparks(), Hole);
        boss.Looks(Clean);
        pommo.Looks(Happy);
        play.Wait(1.2f);
        boss.Moves(0, 90);
        play.Title("エリアクリア", "空が はれた！", "Jingle/AreaClear", height: 470);
        boss.Moves(0, 230);
    }
}

using static Pommo.Scenes.Story.Mood;

namespace Pommo.Scenes.Story.Scripts;

/// <summary>How every area's ending begins: the boss sinks down beaten, and Pommo's last square washes it and the sky clean.</summary>
internal static class Victory
{
    public static void Play(Screenplay play, string areaID, Performer pommo, Performer boss, string lastWords)
    {
        var square = play.Prop("Item/SpAttack2x2", 1.8f);

        play.Setting(areaID, isFouled: true);
        play.Music("Bgm/Story");
        boss.Drops(0, 230);
        pommo.Enters(0, -200);
        play.Wait(1);
        boss.Says(Down, lastWords);

        pommo.Twirls();
        play.Chirp("Voice/Pommo/Special");
        square.Pops(0, -30, "Se/Special");
        play.Wait(0.6f);
        square.Moves(0, 230, 0.3f);
        play.Wait(0.3f);
        square.Vanishes();
        play.Cleanse(areaID);
        play.Effect(StoryEffects.Sparks(), boss.Place);
        boss.Looks(Clean);
        pommo.Looks(Happy);
        play.Wait(1.2f);
        boss.Moves(0, 90);
        play.Title("エリアクリア", "空が はれた！", "Jingle/AreaClear", height: 470);
        boss.Moves(0, 230);
    }
}

/*
 * Turns a character and a mood into the paths of a sprite and a voice clip. The Fairy and Boss
 * factories fill in the folders, and SpriteOf and ChirpOf add the last part whenever a performer
 * changes face or speaks. Mood names go into the paths as text, so renaming a member changes which
 * asset is asked for.
 */
namespace Pommo.Scenes.Story;

/// <summary>The faces, each a sprite name. Fairies have the first six; bosses have Normal, Angry, Hurt and the last two.</summary>
internal enum Mood
{
    Normal,
    Happy,
    Sad,
    Angry,
    Surprised,
    Hurt,
    Down,
    Clean,
}

/// <summary>Someone who appears in the story. The tone colours their name plate.</summary>
internal sealed record Role(string Name, string Sheet, string Voice, Tone Tone, bool IsBoss = false)
{
    public static readonly Role Pommo = Fairy("ポンモ", "Pommo", Tone.Sky);
    public static readonly Role Sakuramo = Fairy("サクラモ", "Sakuramo");
    public static readonly Role Wakabamo = Fairy("ワカバモ", "Wakabamo");
    public static readonly Role Namimo = Fairy("ナミモ", "Namimo");
    public static readonly Role Hinatamo = Fairy("ヒナタモ", "Hinatamo");
    public static readonly Role Pikamo = Fairy("ピカモ", "Pikamo");
    public static readonly Role Tsukiyomo = Fairy("ツキヨモ", "Tsukiyomo");
    public static readonly Role Auroramo = Fairy("オーロラモ", "Auroramo");
    public static readonly Role Yogoremo = Fairy("ヨゴレモ", "Yogoremo", Tone.Violet);
    /// <summary>
    /// Replaces the voice folder that Fairy gives to the others.
    /// </summary>
    public static readonly Role Meramo = Fairy("メラモ", "Meramo", Tone.Danger) with { Voice = "Rival" };

    public static readonly Role Smoke = Boss("モクモクン", 1);
    public static readonly Role Octopus = Boss("ドロダコン", 2);
    public static readonly Role Pharaoh = Boss("スナバクン", 3);
    public static readonly Role Robot = Boss("ギラギラン", 4);
    public static readonly Role Whale = Boss("ヤミクジラ", 5);

    public string SpriteOf(Mood mood) => $"{Sheet}/{mood}";

    /// <summary>
    /// Some moods share a differently named clip: Angry gives Voice/Boss1/AttackAngry for Smoke,
    /// but falls through to Voice/Pommo/Angry for Pommo.
    /// </summary>
    public string ChirpOf(Mood mood) => $"Voice/{Voice}/" + mood switch
    {
        Mood.Normal => IsBoss ? "Win" : "Idle",
        Mood.Angry when IsBoss => "AttackAngry",
        Mood.Hurt when IsBoss => "Damage",
        Mood.Down => "Stun",
        Mood.Clean => "Heal",
        _ => mood.ToString(),
    };

    private static Role Fairy(string name, string art, Tone tone = Tone.Good) => new(name, $"Character/{art}", "Pommo", tone);

    /// <summary>
    /// One number makes both folders, so area 5 gives Boss/5 and the voice Boss5, which
    /// Screenplay.Sneeze also uses.
    /// </summary>
    private static Role Boss(string name, int area) => new(name, $"Boss/{area}", $"Boss{area}", Tone.Violet, IsBoss: true);
}

/*
 * Chooses and plays an enemy's voice clips by situation. Load fills the table from a voice row,
 * and PlayVoice has GetSERequest pick a clip for the SoundManager. Until Load has run the table is
 * empty, so PlayVoice only writes its log line.
 */
using Pommo.Debugging;
using Pommo.MasterData;
using Pommo.Sound;
using Pommo.Utilities;
using static Pommo.MasterData.EnemyVoiceDataItems;
using static Pommo.Sound.SoundManager;

namespace Pommo.Actor.Enemies;

/// <summary>The voice of one enemy: for each situation, the clips that it chooses from.</summary>
internal sealed class EnemyVoicePlayer
{
    private readonly Dictionary<VoiceType, List<SoundRequestItem>> _voices = [];

    public void Load(EnemyVoiceDataParam param)
    {
        foreach (var type in Enum.GetValues<VoiceType>())
        {
            // Empty paths are dropped here, so a situation without clips gets an empty list and
            // stays silent.
            _voices[type] = [.. GetVoiceDataPathList(param, type).Where(path => path != "").Select(path => SoundRequestItem.Voice(path))];
        }
    }

    public void PlayVoice(VoiceType type)
    {
        Logger.Write("Play Enemy Voice!  Type is {0}.", type);
        if (GetSERequest(type, RandomProvider.Instance.GetThreadRandom()) is { } voice)
        {
            SoundManager.Instance.PlayVoice(voice.AudioClip, voice.Channel);
        }
    }

    /// <summary>
    /// A single clip is returned without a draw, which leaves the random stream untouched.
    /// </summary>
    public SoundRequestItem? GetSERequest(VoiceType type, IRandom random) => _voices.GetValueOrDefault(type) switch
    {
        null or [] => null,
        [var only] => only,
        var choices => choices[random.Range(0, choices.Count)],
    };
}

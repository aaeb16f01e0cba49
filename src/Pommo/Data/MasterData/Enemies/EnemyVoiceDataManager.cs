/*
 * Reads the enemy-voice table once, when the manager is constructed, and answers ID lookups and ID
 * listings from that one copy.
 */
namespace Pommo.MasterData;

/// <summary>Loads the enemy-voice table.</summary>
internal sealed class EnemyVoiceDataManager
{
    public const string FilePath = "Data/EnemyVoice/EnemyVoice";

    public EnemyVoiceDataItems EnemyVoiceDataItems { get; } = MasterDataResource.Load<EnemyVoiceDataItems>(FilePath);

    public EnemyVoiceDataParam? GetParam(string? id) => EnemyVoiceDataItems.GetParam(id);

    public string[] GetIDs() => EnemyVoiceDataItems.GetIDs();
}

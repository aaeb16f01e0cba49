/*
 * Holds three volumes that start at full, 1, and a mute flag kept apart from them.
 */
namespace Pommo.MasterData;

/// <summary>The player's sound options.</summary>
internal sealed class SoundVolumeData
{
    public float BGM = 1;
    public float SE = 1;
    public float VOICE = 1;
    public bool IsMute;
}

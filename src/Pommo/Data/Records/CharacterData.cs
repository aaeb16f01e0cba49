using Pommo.Utilities;

namespace Pommo.GameData;

/// <summary>The player's record of one character.</summary>
internal sealed class CharacterData
{
    public const long NEVER = -1;

    public string ID = "";
    public int Level = 1;

    /// <summary>Copies held.</summary>
    public int Amount;

    public bool Have;

    /// <summary>The status page has been opened.</summary>
    public bool ShowStatusDetail;

    /// <summary>The information page has been opened.</summary>
    public bool ShowInfomationDetail;

    public long LastGetDate = NEVER;
    public long FirstGetDate = NEVER;

    public CharacterData Clone() => StoredJson.Clone(this);
}

namespace Pommo.GameData;

/// <summary>The one-time switches of a player.</summary>
internal sealed class UserFlags
{
    /// <summary>Indexed by <see cref="UserFlagType"/>; entry 0 belongs to no flag.</summary>
    public bool[] Flags = new bool[(int)UserFlagType.kMax];
}

/// <summary>The switches. Stage rows turn them on and off by these names.</summary>
internal enum UserFlagType
{
    None = -1,
    SuperAttackSkill = 1,
    FirstTransitionField = 2,
    FirstAreaClear = 3,
    AdsStart = 4,
    kMax = 5,
}

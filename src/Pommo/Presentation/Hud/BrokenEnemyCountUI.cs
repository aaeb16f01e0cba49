/*
 * Reads the chosen count from the side's status on each update, and shows 0 while that side has no
 * status, as with the default Unknown.
 */
namespace Pommo.UI;

/// <summary>The enemies that a player has beaten.</summary>
internal sealed class BrokenEnemyCountUI : ImmediateNumberUI
{
    internal PlayerType _type = PlayerType.Unknown;
    internal ShowEnemyType _showType = ShowEnemyType.DevezWithBonus;

    public enum ShowEnemyType
    {
        Halon,
        Devez,
        DevezWithBonus,
    }

    /// <summary>
    /// The cast drops the fraction of the count with bonus, so 7.8 shows as 7.
    /// </summary>
    protected override void OnUpdate() => SetNum(CurrentPlay.StatusOf(_type) is not { } status ? 0 : _showType switch
    {
        ShowEnemyType.Halon => status.BrokenHalonCount,
        ShowEnemyType.Devez => status.BrokenDevezCount,
        _ => (int)status.BrokenDevezCountWithBonus,
    });
}

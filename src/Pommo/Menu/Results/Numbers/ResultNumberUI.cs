/*
 * Takes one number from the menu data, the result packet or the player's data when it starts, and
 * hands it to the base digit display both as the starting number and as the target. The two flags
 * decide whether it starts at the target and whether its updates are held back.
 */
using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.UI;

/// <summary>A digit display of one number of the outcome.</summary>
internal sealed class ResultNumberUI : LerpNumberUI
{
    internal ResultDataType _pointKind;

    /// <summary>Shows the value at once rather than counting to it.</summary>
    internal bool _startFixNmber = true;

    /// <summary>When off, the count waits for its element of the sequence.</summary>
    internal bool _startAnimation = true;

    public enum ResultDataType
    {
        PlayerScore,
        Ozon,
        Exp,
        Cabas,
        Pommoue,
        HighScore,
        EnemyScore,
        DesiredScore,
        GetCharacterCount,
        PlayrRank,
    }

    protected override void OnStart()
    {
        base.OnStart();
        var result = CurrentResult.Packet;
        var value = GetValue(CurrentResult.Data, result);
        // A count starts from 0, but the rank starts from the one before the play: going from 12
        // to 13, it begins at 12.
        SetNum(_startFixNmber ? value : _pointKind == ResultDataType.PlayrRank ? result.OriginalUserRank : 0);
        SourceNum = value;
        StopUpdate = !_startAnimation;
    }

    /// <summary>
    /// A score too large for int is capped instead of wrapping round: 3,000,000,000 becomes
    /// 2,147,483,647.
    /// </summary>
    private int GetValue(BaseResultMenutData data, StageResultDataPacket result) => _pointKind switch
    {
        ResultDataType.PlayerScore => int.CreateSaturating(result.FinalPlayerScore),
        ResultDataType.Ozon => data.OzonBall,
        ResultDataType.Exp => data.Exp,
        ResultDataType.Cabas => data.Coin,
        ResultDataType.Pommoue => data.DropPommoue,
        ResultDataType.HighScore => int.CreateSaturating(result.PlayerHighScore),
        ResultDataType.GetCharacterCount => CurrentResult.RewardedCharacterIDs(result).Count(),
        ResultDataType.PlayrRank => Main.Instance.UserDataController.GetUserRank(),
        _ => 0,
    };
}

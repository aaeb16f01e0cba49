using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>A challenge prize as it was drawn for this player.</summary>
internal sealed class PrizeData
{
    /// <summary>The challenge count at which it is reached.</summary>
    public int Boarder;

    public BonusPrizeParam.RarityType RarityType;

    /// <summary>The rewards of the first, second and third lap, stored whole.</summary>
    public RewardItem[] RewardItems = [new(), new(), new()];
}

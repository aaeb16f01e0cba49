using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>One shot of the colour attack: it takes a tile and turns the player's tiles beside it.</summary>
internal sealed class FillEnemyTileGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemyTileGimmick(gimmickData, statusParam)
{
    protected override bool Act()
    {
        var tile = Field.GetSceneTile(BaseIndex);
        Take(tile);
        TurnNeighbours(tile);
        Finish();
        return true;
    }
}

using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Field;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>A boss's attack on the tiles. It stands still until the boss sets it off, and ends by itself.</summary>
internal abstract class EnemyTileGimmick : GimmickBase
{
    protected EnemyTileGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
        : base(gimmickData, statusParam) => IsStop = true;

    /// <summary>The tile that the attack starts from.</summary>
    public int BaseIndex { get; set; } = -1;

    /// <summary>The template that shows a tile's protection.</summary>
    public string TileBuffEffectPath { get; set; } = "";

    protected ActorStatus? OpponentStatus => GameProcessor.GetUser(PlayerType.Other)?.Status;

    /// <summary>Null outside the field.</summary>
    protected Tile? TileAt(Point2D offset) => Field.GetTile(Field.Convert1DTo2DTileIndex(BaseIndex) + offset) as Tile;

    /// <summary>Gives a tile to the opponent, whether it is the player's or nobody's.</summary>
    protected void Take(Tile tile)
    {
        if (tile.HasPlayer())
        {
            Field.TryInversePlayerTile(tile);
        }
        else if (!tile.HasEnemy())
        {
            Field.SetPlayerTileState(PlayerType.Other, tile);
        }
    }

    protected void TurnNeighbours(Tile tile)
    {
        foreach (var side in GameFieldDataController.GetAroundPoints(GameFieldDataController.AroundType.VerticalAndHorizontal))
        {
            if (Field.GetTile(tile.Index + side) is Tile neighbour && neighbour.HasPlayer())
            {
                Field.TryInversePlayerTile(neighbour);
            }
        }
    }

    protected ActorStatusBuff Protect(Tile tile, float time) => AddBuff(
        tile,
        BuffType.HightProtection,
        time,
        new ActorStatusBuffObjectInteraction(tile.Transform, Resources.LoadTemplate(TileBuffEffectPath)));

    protected ActorStatusBuff AddBuff(Tile tile, BuffType type, float time, IActorStatusBuffInteraction? interaction = null)
    {
        var life = new ActorStatusBuffTimeLifeOrFinishComboOrIverseTileCondition(time);
        var buff = ActorStatusBuff.CreateStatusBuff(type, life, interaction: interaction, creator: this);
        tile.StatusController.AddStatusBuff(buff);
        return buff;
    }
}

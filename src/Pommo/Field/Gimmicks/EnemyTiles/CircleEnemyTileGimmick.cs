using Pommo.Common;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>The angry attack: rings of the opponent's tiles around the boss, protected for as long as their combo lasts.</summary>
internal sealed class CircleEnemyTileGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemyTileGimmick(gimmickData, statusParam)
{
    private static readonly Point2D CircleBaseIndex = new(4, 4);

    /// <summary>The level from which a cell is painted. The boss stands on the four cells in the middle.</summary>
    private static readonly string[] CircleOrder =
    [
        "....44....",
        "...4334...",
        "..431134..",
        ".43111134.",
        "4311..1134",
        "4311..1134",
        ".43111134.",
        "..431134..",
        "...4334...",
        "....44....",
    ];

    private float _waitTime;

    public int CircleLevel { get; set; }

    public override void Update(float deltaTime)
    {
        if (IsStarted && ((_waitTime -= deltaTime) < 0 || CreateBuffsList.Count == 0))
        {
            Finish();
        }
    }

    protected override bool Act()
    {
        _waitTime = BaseGameData.GetComboTimeDatasParams(PlayerType.Other).GetTime(1);
        OpponentStatus?.ComboTime = _waitTime;
        SetEnemyTile(CircleLevel + 1, _waitTime);
        return true;
    }

    private void SetEnemyTile(int targetLevel, float buffTime)
    {
        foreach (var (row, levels) in CircleOrder.Index())
        {
            foreach (var (column, level) in levels.Index())
            {
                if (level != '.' && level - '0' <= targetLevel && TileAt(new Point2D(column, row) - CircleBaseIndex) is { } tile)
                {
                    Take(tile);
                    CreateBuffsList.Add(Protect(tile, buffTime));
                }
            }
        }
    }
}

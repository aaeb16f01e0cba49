using Pommo.Common;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>The shine attack: step by step it wipes the tiles of a shape around the boss, and keeps pieces off them for a time.</summary>
internal sealed class HightProtectionEnemyTileGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemyTileGimmick(gimmickData, statusParam)
{
    private ShineShapeDataParam _shape = new();

    /// <summary>The next step of the shape. Step 0 has no tiles.</summary>
    public int CurrentGrowCount { get; private set; }

    public int GoalGrowCount { get; private set; } = 1;

    public float ProtectionTime { get; set; }

    /// <summary>What is left of the wait after the last step; null until then.</summary>
    public float? WaitProtectionTime { get; private set; }

    public void SetShapeDataParam(ShineShapeDataParam shape) =>
        (_shape, CurrentGrowCount, GoalGrowCount) = (shape, 0, shape.Order.DefaultIfEmpty(-1).Max());

    public override void Update(float deltaTime)
    {
        if (WaitProtectionTime is null)
        {
            base.Update(deltaTime);
        }
        else if ((WaitProtectionTime -= deltaTime) < 0)
        {
            Finish();
        }
    }

    protected override bool Act()
    {
        if (GoalGrowCount < CurrentGrowCount)
        {
            WaitProtectionTime ??= ProtectionTime;
        }

        SetHightProtectionTile(CurrentGrowCount++);
        CurrentIntervalWaitTime = 0;
        return true;
    }

    private void SetHightProtectionTile(int currentShape)
    {
        foreach (var (cell, step) in _shape.Order.Index())
        {
            var offset = new Point2D(cell % _shape.Width, cell / _shape.Width) - ShineShapeDataParam.BaseIndex;
            if (step != 0 && step == currentShape && TileAt(offset) is { } tile)
            {
                Field.RemoveUserTileState(tile.Index1D, animation: true);
                Protect(tile, ProtectionTime);
            }
        }
    }
}

using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;

namespace Pommo.Actor.BigObjects;

/// <summary>A hole, gas cloud or block that covers several tiles, and grows or shrinks as a whole.</summary>
internal sealed partial class BigObject : ActorBehaviourCharacter
{
    internal required BigObjectAnimationController _animationController;

    private GameFieldDataController _gameFieldDataController = null!;

    public BaseGameFieldData GameFieldData => _gameFieldDataController.FieldData;

    /// <summary>The index of the top-left tile.</summary>
    public int CoreIndex { get; private set; }

    public Tile CoreTile => _gameFieldDataController.GetSceneTile(CoreIndex);

    public Point2D Size { get; private set; }

    public int AreaSize => Size.X * Size.Y;

    public TileRectangle Area => _gameFieldDataController.GetTilesIndexEnumerator(CoreIndex, Size.X, Size.Y);

    public BigObjectState CurrentStatus { get; private set; } = BigObjectState.Loop;

    public BigObjectType CurrentObjectType { get; private set; }

    public bool IsFinishDeathAnimation { get; private set; }

    public static TileStateFlag BigObjectTypeToTileStateFlag(BigObjectType type) => type switch
    {
        BigObjectType.BigHole => TileStateFlag.BigHoleLevel1,
        BigObjectType.BigGas => TileStateFlag.BigHoleLevel2,
        BigObjectType.BigBlock => TileStateFlag.BigHoleLevel3,
        _ => TileStateFlag.None,
    };

    public void PreActiveInitialize(GameFieldDataController controller, BigObjectType type, int index, int sizeX, int sizeY)
    {
        (_gameFieldDataController, CurrentObjectType, CoreIndex, Size) = (controller, type, index, new Point2D(sizeX, sizeY));
        CoreTile.CenterOverArea(Transform, Size);
        CoreTile.IsBigObjectCore = true;
        _animationController.PreActiveInit(sizeX, sizeY);
    }

    /// <param name="isDirectSpawn">The object is there from the start of the stage, and does not burst in.</param>
    public void StartAnimation(bool isDirectSpawn) => _animationController.AfterActiveInit(CurrentObjectType, isDirectSpawn);

    /// <summary>Watches for the end of the death animation.</summary>
    public void Update()
    {
        if (CurrentStatus == BigObjectState.Death && _animationController.IsFinishAnimation())
        {
            IsFinishDeathAnimation = true;
            SceneObject.SetActive(false);
        }
    }

    /// <summary>A hole becomes gas and gas a block; a block stays one. The tiles keep their lower bits too.</summary>
    public bool TryLevelUp()
    {
        if (CurrentObjectType is < BigObjectType.BigHole or > BigObjectType.BigBlock)
        {
            return false;
        }

        CurrentObjectType = CurrentObjectType == BigObjectType.BigHole ? BigObjectType.BigGas : BigObjectType.BigBlock;
        _gameFieldDataController.SetTilesState(CoreIndex, Size.X, Size.Y, BigObjectTypeToTileStateFlag(CurrentObjectType));
        _animationController.PlayGrowAnimation();
        return true;
    }

    /// <summary>A block becomes gas and gas a hole; a hole dies.</summary>
    public bool TryLevelDown()
    {
        if (CurrentStatus == BigObjectState.Death)
        {
            return false;
        }

        var oldBit = BigObjectTypeToTileStateFlag(CurrentObjectType);
        var dies = CurrentObjectType is not (BigObjectType.BigGas or BigObjectType.BigBlock);
        CurrentObjectType = dies ? BigObjectType.None : CurrentObjectType - 1;
        foreach (var index in Area)
        {
            var tile = _gameFieldDataController.GetSceneTile(index);
            tile.ResetStateFlag(oldBit);
            tile.SetStateFlag(BigObjectTypeToTileStateFlag(CurrentObjectType));
            if (dies)
            {
                tile.SetStateLinkAnimation(oldBit, false);
            }
        }

        _animationController.PlayDamageAnimation(isSpecialDamage: false);
        if (dies)
        {
            CurrentStatus = BigObjectState.Death;
            CoreTile.IsBigObjectCore = false;
        }

        return true;
    }

    /// <summary>A combo hits the object by erasing all of its tiles, or a block also by erasing all those along its four sides.</summary>
    public bool CanApplyDamage(int[] workBuffer, List<int> targetIndex)
    {
        if (CurrentObjectType is < BigObjectType.BigHole or > BigObjectType.BigBlock || targetIndex.Count < AreaSize)
        {
            return false;
        }

        GameFieldDataController.MarkTiles(workBuffer, targetIndex);
        return IsContinIndex(workBuffer) || (CurrentObjectType == BigObjectType.BigBlock && IsExistAroundIndex(workBuffer));
    }

    /// <inheritdoc cref="CanApplyDamage(int[], List{int})"/>
    public bool CanApplyDamage(int[] workBuffer, List<ITile> tileList) =>
        CanApplyDamage(workBuffer, tileList.ConvertAll(tile => tile.Index1D));

    public bool IsConteinIndex(Point2D index2D) =>
        _gameFieldDataController.IsInField(index2D)
        && _gameFieldDataController.IsContainIndex(CoreIndex, Size.X, Size.Y, _gameFieldDataController.Convert2Dto1DTileIndex(index2D));

    private bool IsContinIndex(int[] erased) => IsErased(erased, 0, 0, Size.X, Size.Y);

    private bool IsExistAroundIndex(int[] erased) =>
        IsErased(erased, 0, -1, Size.X, 1) && IsErased(erased, 0, Size.Y, Size.X, 1)
        && IsErased(erased, -1, 0, 1, Size.Y) && IsErased(erased, Size.X, 0, 1, Size.Y);

    /// <summary>Tests a rectangle at an offset from the core. One that starts outside the field is never erased.</summary>
    private bool IsErased(int[] erased, int offsetX, int offsetY, int sizeX, int sizeY)
    {
        var field = _gameFieldDataController;
        if (!field.IsInField(CoreIndex, offsetX, offsetY))
        {
            return false;
        }

        foreach (var index in field.GetTilesIndexEnumerator(CoreIndex + field.Convert2Dto1DTileIndex(offsetX, offsetY), sizeX, sizeY))
        {
            if (erased[index] == 0)
            {
                return false;
            }
        }

        return true;
    }
}

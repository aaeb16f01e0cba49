using System.Collections;
using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Processor;

namespace Pommo.Tutorial;

/// <summary>A scripted lesson that takes over part of a screen, and is recorded as seen when it ends.</summary>
internal partial class TutorialBase : Component
{
    /// <summary>Set by the awake step, like <see cref="ProcessBase"/>.</summary>
    public TutorialDataItem TutorialDataItem { get; private set; } = null!;

    public ProcessorBase ProcessBase { get; private set; } = null!;

    /// <summary>The objects that the scene offers to this tutorial; null when it offers none.</summary>
    public List<TutorialObjectContainer.Content>? TutorialContentList { get; private set; }

    /// <summary>From the awake step to the end step. Meanwhile the back key and pausing are refused.</summary>
    public bool IsRun { get; private set; }

    /// <summary>While set, <see cref="CheckPiecesOnFixPutIndexs"/> alone decides where the dragged piece may be put.</summary>
    public bool IsOverrideCheckPiecesOnFixPutIndexs { get; protected set; }

    /// <summary>The routine that runs the tutorial. It belongs to the dispatcher, and would outlive the scene.</summary>
    public Routine? Script { get; set; }

    public string TutorialID => TutorialDataItem.ID;

    public TutorialDataParam TutorialDataParam => TutorialDataItem.Params;

    public virtual IEnumerator TutorialAwake(ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        TutorialDataItem = row;
        TutorialContentList = connectors.GetContentList(row.ID);
        IsRun = true;
        ProcessBase = processor;
        yield return null;
    }

    public virtual IEnumerator TutorialStart()
    {
        yield return null;
    }

    public virtual IEnumerator TutorialEnd()
    {
        IsRun = false;
        Main.Instance.UserDataController.CompleteTutorial(TutorialID);
        Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
        yield return null;
    }

    public virtual bool CheckPiecesOnFixPutIndexs(Point2D baseIndex, TetriminoBase tetrimino) => true;

    /// <summary>Told when a held piece has been put or has gone back.</summary>
    public virtual void UnLockTetrimino(ActionState actionState)
    {
    }

    public virtual List<TetriminoTurnData> CreateTetriminoTurnDataList(GameFieldDataController field, TutorialDataParam row)
    {
        var types = TutorialDatas.ConvertTetrimionosStringToTetriminoTypeArray(row.Tetriminos);
        var directions = TutorialDatas.ConvertDirectionsStringToDirectionTypeArray(row.TetriminoRotateType);
        var points = TutorialDatas.ConvertFixOnFieldsStringToFixOnFieldArray(row.OnFieldIndexs);
        return [.. types.Select((type, i) => new TetriminoTurnData(type, directions[i], field.Convert2Dto1DTileIndex(points[i])))];
    }

    /// <summary>Gives back what the tutorial has taken from the objects that outlast the scene, when it is cut short.</summary>
    protected virtual void OnAbandoned()
    {
    }

    protected sealed override void OnDestroy()
    {
        Script?.Stop();
        if (IsRun)
        {
            OnAbandoned();
        }
    }

    /// <summary>A piece that the tutorial deals, the way that it must face, and the tile that its pivot must lie on.</summary>
    public sealed record TetriminoTurnData(PieceData.TetriminoType Type, PieceData.DirectionType Direction, int FixOnFieldIndex);
}

using System.Collections;
using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Common;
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
}

using System.Collections;
using Pommo.Actor.Cell;
using Pommo.Event;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Transitions;

namespace Pommo.Processor.GameProcessor;

// What several modes do to their field as a whole.
internal abstract partial class GameProcessorBase
{
    /// <summary>Makes a spawner with the row of the layout's first gimmick; null if that has no row.</summary>
    protected GimmickBase? AddSpawner(GimmickFactory.GimmickType type) =>
        BaseGameData.FieldDataParam.GimmickData is [{ ID: var id }, ..] && BaseGameData.GimmickStatusDataManager.GetStatus(id) is { } status
            ? GimmickManager.AddGimmick(type, new GimmickData { ID = id }, status)
            : null;

    /// <summary>Takes every colour, hole and buff off the field.</summary>
    protected void WipeField()
    {
        for (var index = 0; index < Field.TileCount; index++)
        {
            var tile = Field.GetSceneTile(index);
            tile.ClearState();
            tile.ClearBuffs();

            // The search for a stalemate knows a free tile by its background.
            tile.SetBackGroundState(true);
            tile.SetVisibleTileState(true);
            tile.StartAnimation();
        }
    }

    /// <summary>Ends a play against the clock: the field goes dark at once, without waiting for dying enemies.</summary>
    protected IEnumerator FadeField()
    {
        CancelTouchEvents();
        ExecSequenceEvent(SequenceEventType.EarlyEnd);
        UpdateTileGroupsTask();
        ForceCancelTetrimino();
        yield return PlayFade(FadeEffect.FadeType.In);
    }
}

using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

/// <summary>A new player's game, in which a test enters a single stage and plays it by touches.</summary>
public abstract class SingleStageTest : IDisposable
{
    /// <summary>6 by 6, with holes at (2, 1), (4, 1), (1, 2), (4, 3), (0, 4), (3, 4) and (5, 5).</summary>
    protected const string Holes = "0000010000";

    /// <summary>6 by 8 with gaps, and a block at (2, 3) with gas to its right and below.</summary>
    protected const string Gaps = "0000010002";

    protected const string Growth = "0000010003";

    /// <summary>8 by 8, with two Halons and a big hole on the four middle tiles.</summary>
    protected const string Halons = "0000010004";

    private string _stageID = "";

    internal static UserDataController Saved => Main.Instance.UserDataController;

    internal GameRun Game => field ??= GameRun.FromTitle();

    internal StagePlay Stage { get; private set; } = null!;

    internal ActorStatus Status => Stage.Play.Player.Status;

    /// <summary>The saved statistics of the stage that was entered.</summary>
    internal GamePlayStageData Record => Saved.FindStageData(_stageID, MissionDatas.TermType.Total)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static Cells CellsAt(params (int X, int Y)[] cells) =>
        cells.Aggregate(default(Cells), (all, cell) => all | Cells.At(new Point2D(cell.X, cell.Y)));

    /// <summary>Switches a boost on, with a factor of the test's choosing, before the stage is entered.</summary>
    internal static void TakeBoost(ItemStocks.ItemType boost, float factor)
    {
        Main.Instance.ItemDataManager.GetParam(ItemTypeConverter.Instance.ToItemID(boost))!.Value = factor;
        Saved.SetItemStock(boost, 1, false);
    }

    /// <summary>Adds a display of the test's own to the running scene.</summary>
    internal static T Add<T>(T display, params SceneObject[] children) where T : Component =>
        Ui.Box("Display", children).With(display).Spawn().Require<T>();

    /// <summary>Enters a stage, and waits until its holders have opened.</summary>
    /// <param name="prepare">Changes the stage's row, or the saved state.</param>
    internal void Enter(string stageID, Action<StageDataParam>? prepare = null)
    {
        _stageID = stageID;
        Stage = StagePlay.Enter(Game, stageID, _ => prepare?.Invoke(Main.Instance.StageDataManager.GetParam(stageID)!));
        Game.WaitUntil(() => Stage.Pieces() is [var first, ..] && first.Holder.CanLock());
    }

    /// <summary>Waits for the first holder to open, and has it hold a piece of the test's choosing.</summary>
    internal TetriminoHolderController Deal(TetriminoType type)
    {
        var holder = (TetriminoHolderController)Stage.Holder(HolderID.TetriminoHolder1);
        Game.WaitUntil(holder.CanLock);
        holder.EnqueueCreateTetriminoType(type);
        holder.ForceRecreteTetrimino();
        return holder;
    }

    /// <summary>Puts a 2 by 2 piece by its top left tile.</summary>
    internal void PutSquare(int x, int y) => Stage.Drop(Deal(TetriminoType.O), x, y);

    internal void WaitForErase()
    {
        Game.WaitUntil(() => !Status.IsInCombo);
        Game.Step(3);
    }

    /// <summary>Sits through the ending of a clear, and gives what it hands to the result screen.</summary>
    internal StageResultDataPacket WaitForResult()
    {
        Stage.WaitUntilSaved();
        return Assert.IsType<StageResultDataPacket>(Main.Instance.SceneLoader
            .GetParameterFromPrevScenePacketManager<StageResultDataPacket>(null, StageResultDataPacket.RESULT_DATA_PACKET));
    }

    /// <summary>Sits through the ending, and starts the game again, so that only what was saved is left.</summary>
    internal void FinishAndReload()
    {
        Stage.WaitUntilSaved();
        Game.KillAndRestart();
    }
}

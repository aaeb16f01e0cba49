using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.Versus;

/// <summary>A match on the open field, whose rival sits still until a test lets it play.</summary>
public abstract class MatchTest : IDisposable
{
    protected const string FullBoard = "PRPRPRP. RPRPRPRP PRPRPRP. RPRPRPRP PRPRPRP. RPRPRPRP PRPRPRP. RPRPRPRP";

    internal Match Match => field ??= new Match { Computer = { StopControll = true } };

    internal GameRun Game => Match.Game;

    internal StagePlay Stage => Match.Stage;

    public void Dispose()
    {
        Match.Dispose();
        GC.SuppressFinalize(this);
    }

    internal Tile TileAt(int x, int y) => (Tile)Stage.Data.FieldDataController.GetTile(x, y)!;

    /// <summary>Repaints the field from its top left: P is the player's and R the rival's. Rows are separated by blanks.</summary>
    internal void Paint(string picture)
    {
        var (field, rows) = (Stage.Data.FieldDataController, picture.Split(' '));
        foreach (var tile in field.Tiles)
        {
            field.RemoveUserTileState(tile.Index1D, animation: true);
            if (rows.ElementAtOrDefault(tile.Index.Y)?.ElementAtOrDefault(tile.Index.X) is var symbol and ('P' or 'R'))
            {
                field.SetPlayerTileState(symbol == 'P' ? PlayerType.I : PlayerType.Other, tile.Index1D);
            }
        }

        Game.Step(2);
    }

    /// <summary>Has the player's first holder deal a piece, and drags it to a tile.</summary>
    internal void Put(TetriminoType type, int x, int y)
    {
        var holder = (TetriminoHolderController)Stage.Holder(HolderID.TetriminoHolder1);
        Game.WaitUntil(holder.CanLock);
        holder.SetTetrimino(holder.CreateTetrimino(type));
        Stage.Drop(holder, x, y);
    }

    /// <summary>Lets the rival play until it has put that many more pieces.</summary>
    internal void LetRivalPut(int count = 1)
    {
        var goal = Match.Rival.PutCount + count;
        Match.Computer.StopControll = false;
        Game.WaitUntil(() => Match.Rival.PutCount >= goal, seconds: 8 * count);
        Match.Computer.StopControll = true;
    }
}

using Pommo.Actor.Status;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Processor.GameProcessor;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>The running play, as its displays read it. Everything is null outside a play.</summary>
internal static class CurrentPlay
{
    public static GamePlayScene? Scene => Main.Instance?.CurrentGamePlayScene;

    public static BaseGameData? Data => Scene?.GameDataManager.GameData;

    public static GameProcessorBase? Processor => Scene?.GameProcessor;

    /// <summary>The stage's saved record, as it was when the play was booked once it has been.</summary>
    public static GamePlayStageData? Record => Processor?.RecordAtBooking ?? Data?.GamePlayStageData;

    /// <summary>The score to beat on this stage, which is the player's own as soon as that is higher.</summary>
    public static int HighScoreOf(PlayerType side) =>
        Record is { } record ? Math.Max(ScoreOf(side), int.CreateSaturating(record.HighScore)) : 0;

    public static ActorStatus? StatusOf(PlayerType side) => side is PlayerType.I or PlayerType.Other ? Scene?.GetUser(side)?.Status : null;

    /// <summary>Null too for a side that does not take part.</summary>
    public static TileGroupDataManager? GroupsOf(PlayerType side) => StatusOf(side) is null ? null : Data?.GetTileGroupDataManager(side);

    /// <summary>Where a point of the field's world appears, measured from the middle of the screen.</summary>
    public static Vector3 ToCanvas(Vector3 world, float z = 0) =>
        Scene?.MainImageDisplayCanvas?.ConvertGameWorldToUICanvasLocalPosition(world, z) ?? world;

    public static int ScoreOf(PlayerType side) => int.CreateSaturating(StatusOf(side)?.Score ?? 0);
}

using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.UI.AreaMap;

namespace Pommo.Playtest;

/// <summary>Finds the way about the area map by touches. A stage's icon is named by the stage's ID.</summary>
internal static class MapMoves
{
    /// <summary>Enough for the longest arrival: stars, a medal, the boss's alert and its drop.</summary>
    private const float ArrivalTime = 30;

    /// <summary>Waits until the map has played its directions and takes touches.</summary>
    public static AreaMapUIManager WaitForMap(this GameRun game)
    {
        game.WaitUntil(
            () => AreaMapProcessor.Current is { OwnerScene.Enabled: true } && !Main.Instance.SceneLoader.IsBusy, ArrivalTime, "the map");
        return AreaMapProcessor.Current!.AreaMapUIManager;
    }

    /// <summary>Goes by the list, which builds the map anew and so opens whatever has become playable there.</summary>
    public static void GoToArea(this GameRun game, string areaID)
    {
        if (game.WaitForMap().AreaMapProcessor.AreaID != areaID)
        {
            game.Tap("AreaList/Areas");
            game.WaitFor("AreaList/Outside");
            game.Tap($"AreaList/{areaID}");
            game.WaitForMap();
        }
    }

    public static void GoToLayer(this GameRun game, GamePlayField layer)
    {
        var map = game.WaitForMap();
        if (map.Field != layer)
        {
            game.Tap(layer == GamePlayField.Ground ? "ちじょう" : "そら");
        }

        game.WaitUntil(() => map.CheckAnimationState(layer.ToString()), what: $"the elevator to reach {layer}");
    }

    /// <summary>Goes to a stage from anywhere on the map and taps it, which opens its pop-up or, once, its story.</summary>
    public static void OpenStage(this GameRun game, string stageID)
    {
        var isOnGround = StageDatas.GetGameType(stageID) is StageDatas.GameType.Multi or StageDatas.GameType.BossBattle;
        game.GoToArea(StageDatas.GetAreaID(stageID));
        game.GoToLayer(isOnGround ? GamePlayField.Ground : GamePlayField.Cloud);
        game.Tap(stageID);
    }

    /// <summary>Opens a stage's pop-up, presses its play button, and waits until the map has been left.</summary>
    public static void StartStage(this GameRun game, string stageID)
    {
        game.OpenStage(stageID);
        game.Tap("StagePopUp/あそぶ");
        game.WaitUntil(() => AreaMapProcessor.Current is null, what: $"stage {stageID} to start");
    }

    /// <summary>A quick drag across the middle of the screen.</summary>
    public static void Swipe(this GameRun game, float right, float up)
    {
        var (middle, half) = (new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2, new Vector2(right, up) / 2);
        game.Drag(middle - half, middle + half, 0.15f);
    }
}

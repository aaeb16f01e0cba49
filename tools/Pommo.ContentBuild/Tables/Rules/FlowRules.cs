/*
 * Checks the scenes that a screen loads, the directions with their thumbnails, and the steps of
 * tutorials. Names are parsed against SceneType first and then looked up as real scenes, except in
 * the rows listed in Unreached. How a direction's DataPath fields are read depends on its type, so
 * Direction branches on that before it checks any path.
 */
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of scenes, directions and tutorials.</summary>
internal static class FlowRules
{
    /// <summary>The direction row that only lends its thumbnail to the gallery's locked entries.</summary>
    public const string LOCKED_THUMBNAIL = "Unlock";

    /// <summary>No screen leads to these, so they need no scene.</summary>
    private static readonly string[] Unreached = [nameof(SceneType.MissionList), nameof(SceneType.RankingPlayResult)];

    /// <summary>
    /// Max is left out, as it only ends the enum and is no scene.
    /// </summary>
    public static string[] AllSceneNames() => [.. Enum.GetNames<SceneType>().Except([nameof(SceneType.Max)])];

    public static void Scene(RowCheck row, LoadSceneDataParam scene)
    {
        // The row's own ID is checked along with the main scene and the sub scenes.
        foreach (var name in (string[])[row.ID, scene.MainSceneName, .. scene.SubSceneNames])
        {
            EnumName.Parse<SceneType>(name);
            // The test is on the row's ID, not on the name at hand, so an unreached row is excused
            // for its sub scenes too.
            if (!Unreached.Contains(row.ID))
            {
                row.Scene(name, "The name");
            }
        }
    }

    public static void Direction(RowCheck row, DirectionParam direction)
    {
        // For this type the four paths are two pairs of image and sprite name, and no thumbnail is
        // asked for.
        if (direction.GetDirectionType() == DirectionDatas.DirectionType.ChangeBossColor)
        {
            row.Sprite(direction.DataPath1, direction.DataPath2);
            row.Sprite(direction.DataPath3, direction.DataPath4);
        }
        else
        {
            var paths = DirectionDatas.GetDataPathList(direction);
            // The LOCKED_THUMBNAIL row may have no path at all, but its thumbnail is still checked
            // below.
            row.Require(paths.Count > 0 || row.ID == LOCKED_THUMBNAIL, "The direction needs a DataPath.");
            paths.ForEach(path => row.Authored(path, "DataPath"));
            row.Sprite(direction.ThumbnailImagePath, direction.ThumbnailSpriteName);
        }
    }

    public static void Tutorial(RowCheck row, TutorialDataParam tutorial)
    {
        row.Template(tutorial.PrefabPath);
        // The three lists are matched by length alone: 4 tetriminos need 4 rotations and 4 points.
        var steps = TutorialDatas.ConvertTetrimionosStringToTetriminoTypeArray(tutorial.Tetriminos).Count;
        row.Require(
            TutorialDatas.ConvertDirectionsStringToDirectionTypeArray(tutorial.TetriminoRotateType).Count == steps
            && TutorialDatas.ConvertFixOnFieldsStringToFixOnFieldArray(tutorial.OnFieldIndexs).Count == steps,
            "Each of Tetriminos needs its turn and its point.");
    }
}

using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of scenes, directions and tutorials.</summary>
internal static class FlowRules
{
    public static string[] AllSceneNames() => [.. Enum.GetNames<SceneType>().Except([nameof(SceneType.Max)])];

    public static void Scene(RowCheck row, LoadSceneDataParam scene)
    {
        foreach (var name in (string[])[row.ID, scene.MainSceneName, .. scene.SubSceneNames])
        {
            EnumName.Parse<SceneType>(name);
        }
    }

    public static void Direction(RowCheck row, DirectionParam direction)
    {
        row.Sprite(direction.ThumbnailImagePath, direction.ThumbnailSpriteName);
        if (direction.GetDirectionType() == DirectionDatas.DirectionType.ChangeBossColor)
        {
            row.Sprite(direction.DataPath1, direction.DataPath2);
            row.Sprite(direction.DataPath3, direction.DataPath4);
        }
        else
        {
            DirectionDatas.GetDataPathList(direction).ForEach(path => row.Authored(path, "DataPath"));
        }
    }

    public static void Tutorial(RowCheck row, TutorialDataParam tutorial)
    {
        row.Template(tutorial.PrefabPath);
        var steps = TutorialDatas.ConvertTetrimionosStringToTetriminoTypeArray(tutorial.Tetriminos).Count;
        row.Require(
            TutorialDatas.ConvertDirectionsStringToDirectionTypeArray(tutorial.TetriminoRotateType).Count == steps
            && TutorialDatas.ConvertFixOnFieldsStringToFixOnFieldArray(tutorial.OnFieldIndexs).Count == steps,
            "Each of Tetriminos needs its turn and its point.");
    }
}

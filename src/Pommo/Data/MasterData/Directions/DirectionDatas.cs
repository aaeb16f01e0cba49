/*
 * Describes the direction table and turns a row's six path fields into one ordered list.
 * DirectionDataManager indexes that list by the number of resources already played, and an index
 * past its end means that the direction is over.
 */
namespace Pommo.MasterData;

/// <summary>The story's movies, cut scenes and boss colour changes, by five-digit ID.</summary>
internal sealed class DirectionDatas : MasterDataTable<DirectionItem, DirectionParam>
{
    public enum DirectionType { Movie, CutScene, ChangeBossColor }

    /// <summary>The resources that a direction plays, in order.</summary>
    public static List<string> GetDataPathList(DirectionParam param)
    {
        List<string> list = [];
        string[] paths = [param.DataPath1, param.DataPath2, param.DataPath3, param.DataPath4, param.DataPath5, param.DataPath6];
        // Field order is playing order. Blank fields are skipped and leave no gap: with only
        // DataPath1 and DataPath3 filled, the list has two entries and DataPath3 sits at index 1.
        foreach (var path in paths)
        {
            AddList(list, path);
        }

        return list;
    }

    public static void AddList(List<string> list, string? str)
    {
        if (!string.IsNullOrEmpty(str))
        {
            list.Add(str);
        }
    }
}

internal sealed class DirectionItem : MasterDataRow<DirectionParam>;

internal sealed class DirectionParam
{
    /// <summary>The number in the gallery.</summary>
    public int Number;

    public string ThumbnailImagePath = "";
    public string ThumbnailSpriteName = "";
    public int CanReplay;
    public string Type = "";
    public string DataPath1 = "";
    public string DataPath2 = "";
    public string DataPath3 = "";
    public string DataPath4 = "";
    public string DataPath5 = "";
    public string DataPath6 = "";

    /// <summary>
    /// Type holds the name of an enum member and is parsed anew on each call.
    /// </summary>
    public DirectionDatas.DirectionType GetDirectionType() => EnumName.Parse<DirectionDatas.DirectionType>(Type);
}

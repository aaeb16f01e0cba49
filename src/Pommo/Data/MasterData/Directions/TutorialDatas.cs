/*
 * Turns the comma-separated step lists of a tutorial row into typed lists of pieces, turns and
 * field points. The three list converters share ConvertSteps and differ only in the item parser
 * and in the value that marks a step without a prescription.
 */
using Pommo.Blocks;
using Pommo.Common;

namespace Pommo.MasterData;

/// <summary>The tutorials, with the piece, turn and field point that each step prescribes.</summary>
internal sealed class TutorialDatas : MasterDataTable<TutorialDataItem, TutorialDataParam>
{
    /// <summary>Stands for a step that prescribes nothing, as does an empty item.</summary>
    public const string INVALID_STRING = "NONE";

    public static List<PieceData.TetriminoType> ConvertTetrimionosStringToTetriminoTypeArray(string tetriminosString) =>
        ConvertSteps(tetriminosString, ConvertStringToTetriminoType, PieceData.TetriminoType.None);

    public static List<PieceData.DirectionType> ConvertDirectionsStringToDirectionTypeArray(string directionsString) =>
        ConvertSteps(directionsString, ConvertStringToDirectionType, PieceData.DirectionType.None);

    public static List<Point2D> ConvertFixOnFieldsStringToFixOnFieldArray(string fixOnFieldsString) =>
        ConvertSteps(fixOnFieldsString, ConvertPointStringToPoint2D, Point2D.invalid);

    public static PieceData.TetriminoType ConvertStringToTetriminoType(string name) =>
        EnumName.Parse<PieceData.TetriminoType>(name, ignoreCase: true);

    public static PieceData.DirectionType ConvertStringToDirectionType(string name) =>
        EnumName.Parse<PieceData.DirectionType>(name, ignoreCase: true);

    /// <summary>
    /// "2:3" becomes x 2 and y 3. Numbers after the second are ignored, while a lone "2" throws a
    /// FormatException.
    /// </summary>
    public static Point2D ConvertPointStringToPoint2D(string pointString) =>
        ConvertStringParamToArray.GetInts(pointString, ':') is [var x, var y, ..]
            ? new Point2D(x, y)
            : throw new FormatException($"\"{pointString}\" is no point; write x:y.");

    /// <summary>
    /// Blank steps are kept as the none value, because dropping one would shift later steps against
    /// the parallel lists. "I,,T" gives I, None, T, and an empty text gives one none step.
    /// </summary>
    private static List<T> ConvertSteps<T>(string steps, Func<string, T> convert, T none) =>
        [.. steps.Split(',').Select(step => IsNone(step) ? none : convert(step))];

    /// <summary>
    /// Case does not matter but spaces do: " NONE" is not recognised and goes to the item parser.
    /// </summary>
    private static bool IsNone(string step) => step.Length == 0 || step.Equals(INVALID_STRING, StringComparison.OrdinalIgnoreCase);
}

internal sealed class TutorialDataItem : MasterDataRow<TutorialDataParam>;

/// <summary>The three lists are parallel, one item per step.</summary>
internal sealed class TutorialDataParam
{
    public string PrefabPath = "";
    /// <summary>
    /// With these defaults, step one pairs I, Up and 2:3, and step two pairs T, Right and 3:3.
    /// </summary>
    public string Tetriminos = "I,T";
    public string TetriminoRotateType = "Up,Right";
    public string OnFieldIndexs = "2:3,3:3";
}

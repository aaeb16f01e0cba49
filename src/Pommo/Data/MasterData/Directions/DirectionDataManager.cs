using System.Globalization;

namespace Pommo.MasterData;

/// <summary>Loads the direction table.</summary>
internal sealed class DirectionDataManager
{
    public const string FilePath = "Data/Direction/Direction";

    public DirectionDatas Datas { get; } = MasterDataResource.Load<DirectionDatas>(FilePath);

    public DirectionParam? GetParam(string? id) => Datas.GetParam(id);

    public string GetDataPath(string? id, int progress) => GetDataPath(GetParam(id), progress);

    /// <summary>The resource that a direction plays after <paramref name="progress"/> others; empty once it has ended.</summary>
    public string GetDataPath(DirectionParam? param, int progress) =>
        param is null ? "" : DirectionDatas.GetDataPathList(param).ElementAtOrDefault(progress) ?? "";

    public string GetAreaOpningDirectionID(string areaID) => CreateDirectionID(areaID, 0);

    public string GetAreaEndingDirectionID(string areaID) => CreateDirectionID(areaID, 1);

    /// <summary>Each area owns a thousand direction IDs.</summary>
    public static string CreateDirectionID(string areaID, int number) =>
        $"{(int.Parse(areaID, CultureInfo.InvariantCulture) * 1000) + number:00000}";
}

namespace Pommo.Common.Paths;

/// <summary>Where the game's local data lies.</summary>
internal static class Path
{
    public static string DataPath => Host.Current.DataFolder + "/Local";
}

namespace Pommo.Engine;

/// <summary>
/// The current world's resources by path. <c>Load…</c> reports a miss to <see cref="Diagnostics"/>; <c>Find…</c> does not.
/// </summary>
public static class Resources
{
    /// <summary>A shipped sprite, clip or the like.</summary>
    public static T? Load<T>(string path) where T : class, IShippedResource<T> => Find<T>(path) ?? Missing<T>(path);

    public static T? Find<T>(string path) where T : class, IShippedResource<T> => Host.Current.Content.Find<T>(path);

    public static Template? LoadTemplate(string path) => LoadAuthored<Template>(path);

    public static Template? FindTemplate(string path) => Host.Current.Catalog.Find<Template>(path);

    /// <summary>Any other entry of the <see cref="Catalog"/>.</summary>
    public static T? LoadAuthored<T>(string path) where T : class => Host.Current.Catalog.Find<T>(path) ?? Missing<T>(path);

    public static byte[]? FindBytes(string path) =>
        Host.Current.Content.FindFile(path + ".bytes") is { } file ? File.ReadAllBytes(file) : null;

    public static string? LoadText(string path) => FindText(path) ?? Missing<string>(path);

    public static string? FindText(string path) => Host.Current.Content.FindFile(path + ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>Frees the memory of resources that have gone out of use.</summary>
    public static void ReleaseUnused() => Host.Current.Content.ReleaseUnused();

    private static T? Missing<T>(string path) where T : class
    {
        Diagnostics.Report($"There is no {typeof(T).Name} resource at '{path}'");
        return null;
    }
}

using System.Text.Json;
using Pommo.Network;
using Pommo.Utilities;

namespace Pommo.Debugging.Repository;

/// <summary>Reads the game's source repository, for a debug scene to fetch stage files. Fails like <see cref="REST"/>.</summary>
internal static class GitlabAPI
{
    /// <summary>The setting that holds the whole address of the project's repository, ending in "/projects/11/repository".</summary>
    public const string ADDRESS_SETTING = "RepositoryUrl";

    public const string TOKEN_SETTING = "RepositoryToken";

    public static string CreateProjectRepositoryAPIURL() => Host.Current.Settings[ADDRESS_SETTING];

    public static async Task<BranchesResponce> GetBranches(int page) =>
        new(ReadList<BranchesResponce.Branch>(await Get($"/branches?per_page=10&page={page}")));

    public static async Task<TreeResponce> GetTree(string branch, string path, bool recursive, int page) => new(ReadList<TreeResponce.File>(
        await Get($"/tree?per_page=100&ref={Escape(branch)}&path={Escape(path)}&recursive={recursive}&page={page}")));

    /// <param name="file">Goes into the address as it is; the server wants it escaped, as by <see cref="REST.ConvertURLPath"/>.</param>
    /// <exception cref="HttpRequestException">The path has a "." or ".." in it, which names no file of a repository.</exception>
    public static Task<ResponceResult> GetRawFile(string branch, string file) => IsDotted(file)
        ? Task.FromException<ResponceResult>(new HttpRequestException($"'{file}' names no file."))
        : Get($"/files/{file}/raw?ref={Escape(branch)}");

    private static string Escape(string value) => string.Join('/', value.Split('/').Select(Uri.EscapeDataString));

    // The address would lose such a part on the way out, escaped or not, and ask the server for something else than a file.
    private static bool IsDotted(string file) => Uri.UnescapeDataString(file).Split('/').Any(part => part is "." or "..");

    /// <exception cref="JsonException">The reply is not a list of such records, or has an empty entry.</exception>
    private static T[] ReadList<T>(ResponceResult reply) where T : class
    {
        var list = reply.HasError
            ? throw new HttpRequestException("The repository did not give the list.")
            : StoredJson.Deserialize<T[]>(reply.OriginalByte);
        return Array.TrueForAll(list, entry => entry is not null) ? list : throw new JsonException("The list has an empty entry.");
    }

    private static async Task<ResponceResult> Get(string api)
    {
        using var request = REST.CreateRequest(HttpMethod.Get, CreateProjectRepositoryAPIURL() + api);
        request.Headers.Add("PRIVATE-TOKEN", " " + Host.Current.Settings[TOKEN_SETTING].ReplaceLineEndings(""));
        return await REST.ProcessRequest(request);
    }
}

internal sealed record BranchesResponce(BranchesResponce.Branch[] Branches)
{
    public sealed class Branch
    {
        public string name = "";
    }
}

internal sealed record TreeResponce(TreeResponce.File[] Files)
{
    public sealed class File
    {
        public string name = "";
        public string path = "";
        public string type = "";
    }
}

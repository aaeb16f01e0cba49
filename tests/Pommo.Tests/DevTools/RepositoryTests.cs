/*
 * Checks how GitlabAPI builds its requests and reacts to replies, using a loopback server that
 * records what it is asked. The API's methods take no settings, so the constructor first makes a
 * World whose host supplies the server's address and a token. Tests then set Reply, call the API
 * and compare the result, the recorded requests or the exception. The last test covers the parsing
 * of the build label and sends no request.
 */
using System.Text.Json;
using Pommo.Debugging.Repository;
using Pommo.Tests.Services;

namespace Pommo.Tests.DevTools;

public sealed class RepositoryTests : IDisposable
{
    private readonly LoopbackServer _server = new(200, "[]");
    private readonly World _world;

    public RepositoryTests() => _world = new World(new Host
    {
        Settings = Settings.Empty.With(GitlabAPI.ADDRESS_SETTING, _server.Address).With(GitlabAPI.TOKEN_SETTING, "secret"),
    });

    public void Dispose()
    {
        _world.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task Branches_a_tree_and_a_file_are_fetched_with_the_token_and_escaped_names()
    {
        Assert.Empty((await GitlabAPI.GetBranches(2)).Branches);

        _server.Reply = (200, """[{"id":"9f","name":"1.json","path":"Stage/1.json","type":"blob"}]""");
        Assert.Equal("1.json", Assert.Single((await GitlabAPI.GetBranches(1)).Branches).name);
        var file = Assert.Single((await GitlabAPI.GetTree("fix/a&b", "c#/d+e", recursive: true, 1)).Files);
        Assert.Equal(("Stage/1.json", "blob"), (file.path, file.type));

        _server.Reply = (200, "ポンモ");
        Assert.Equal("ポンモ", (await GitlabAPI.GetRawFile("fix/a&b", "Stage%2F1.json")).OriginalMassage);

        // Names are escaped inside the query: & becomes %26, # becomes %23 and + becomes %2B,
        // while slashes stay. The file name is passed in already escaped, so its %2F must not turn
        // into %252F.
        string[] expected =
        [
            "branches?per_page=10&page=2",
            "branches?per_page=10&page=1",
            "tree?per_page=100&ref=fix/a%26b&path=c%23/d%2Be&recursive=True&page=1",
            "files/Stage%2F1.json/raw?ref=fix/a%26b",
        ];
        Assert.Equal(expected.Select(api => $"GET /clientapis/{api} "), _server.Requests);
        // Four requests were made, so four matching headers mean that each carried the token.
        Assert.Equal(4, _server.Headers.Count(header => header.Split(':', StringSplitOptions.TrimEntries) is ["PRIVATE-TOKEN", "secret"]));
    }

    [Fact]
    public async Task A_redirect_fails_and_the_token_goes_no_further()
    {
        _server.Reply = (302, "[]");

        await Assert.ThrowsAsync<HttpRequestException>(() => GitlabAPI.GetBranches(1));

        // One recorded request shows that the call ended at the 302 answer.
        Assert.Single(_server.Requests);
    }

    /// <summary>
    /// These are a null element, an element of the wrong kind and an object in place of the list.
    /// The null needs a check of its own, since the JSON reader accepts it for a reference type.
    /// </summary>
    [Theory]
    [InlineData("[null]")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public async Task A_list_that_is_not_a_list_of_records_fails_plainly(string reply)
    {
        _server.Reply = (200, reply);

        await Assert.ThrowsAsync<JsonException>(() => GitlabAPI.GetBranches(1));
        await Assert.ThrowsAsync<JsonException>(() => GitlabAPI.GetTree("main", "", recursive: false, 1));
    }

    /// <summary>
    /// Covers plain and percent-encoded dots in either case. The last path decodes to
    /// Stage/../../secret, which climbs one level above its start.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("%2e%2E")]
    [InlineData("Stage%2F..%2F..%2Fsecret")]
    public async Task A_file_path_that_would_leave_the_files_asks_the_server_nothing(string file)
    {
        await Assert.ThrowsAsync<HttpRequestException>(() => GitlabAPI.GetRawFile("main", file));

        // The exception is of the type a failed request throws, but no request was made.
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void The_build_label_shortens_the_commit_and_says_what_it_could_not_read()
    {
        var build = new DebugGitParameter();

        build.Initialize("commit 0123456789abcdef\r\nDate:   today\nbranch_name : main\nbuild_number : 7");

        // The commit is cut to nine characters, and both line endings are accepted. Lines come out
        // in a fixed order whatever the input's, and the pipeline number, absent from the input,
        // is reported as unreadable.
        Assert.Equal("Commit: 012345678\nBranch: main\nDate: today\nPipelineNumber: 読み込めませんでした\nBuildNumber: 7", build.GetText());
    }
}

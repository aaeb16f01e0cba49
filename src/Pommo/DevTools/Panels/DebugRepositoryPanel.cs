/*
 * Each public method wraps one GitlabAPI request in a function and passes it to Show, which checks
 * that an address is configured, displays a loading text, awaits the request and prints its
 * shortened result. Network and JSON failures become a message in the same label.
 */
using System.Text.Json;
using Pommo.Debugging.Repository;
using Pommo.Engine.UI;

namespace Pommo.Debugging;

/// <summary>Browses the source repository: its branches, the first page of a folder, and the start of a file.</summary>
internal sealed class DebugRepositoryPanel : Component
{
    internal required TextField _branch;
    internal required TextField _path;
    internal required Label _output;

    public Task ShowBranches() =>
        Show(static async () => string.Join('\n', (await GitlabAPI.GetBranches(1)).Branches.Select(branch => branch.name)));

    public Task ShowTree() => Show(async () =>
    {
        var tree = await GitlabAPI.GetTree(_branch.Text, _path.Text, recursive: false, page: 1);
        // A trailing slash tells folders from files, as in "src/" beside "readme.txt".
        return string.Join('\n', tree.Files.Select(file => file.type == "tree" ? file.path + "/" : file.path));
    });

    public Task ShowFile() => Show(async () =>
    {
        // Escaping turns "src/a.cs" into "src%2Fa.cs", so the path travels as a single URL
        // segment.
        var file = await GitlabAPI.GetRawFile(_branch.Text, Uri.EscapeDataString(_path.Text));
        return file.HasError ? "ファイルを読み込めません" : file.OriginalMassage;
    });

    private async Task Show(Func<Task<string>> request)
    {
        // Checked before the request is invoked, so nothing is sent without an address.
        if (GitlabAPI.CreateProjectRepositoryAPIURL().Length == 0)
        {
            _output.Text = $"設定 {GitlabAPI.ADDRESS_SETTING} にアドレスがありません";
            return;
        }

        _output.Text = "ロード中...";
        try
        {
            _output.Text = PanelText.Shorten(await request());
        }
        catch (Exception error) when (error is HttpRequestException or JsonException)
        {
            _output.Text = $"読み込めません: {error.Message}";
        }
    }
}

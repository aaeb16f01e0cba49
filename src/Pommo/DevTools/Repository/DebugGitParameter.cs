/*
 * Picks labelled lines out of a text resource and keeps their values for display. The constructor
 * loads the text and hands it to Initialize, which looks up each label with FindLineString;
 * GetText then joins the results. A missing resource or label does not throw, but leaves a
 * readable message in place of the value.
 */
namespace Pommo.Debugging.Repository;

/// <summary>Which commit and build this is, from the text that the build leaves among the resources.</summary>
internal sealed class DebugGitParameter
{
    private const string RESOURCE = "Data/Debug/CommitParameter";
    private const int SHORT_COMMIT_LENGTH = 9;

    public DebugGitParameter() => Initialize(LoadResourcesText(RESOURCE));

    public string CommitID { get; private set; } = "";

    public string BranchName { get; private set; } = "";

    public string DateTime { get; private set; } = "";

    public string PipelineNumber { get; private set; } = "";

    public string BuildNumber { get; private set; } = "";

    public static string LoadResourcesText(string filePath) => Resources.FindText(filePath) ?? $"ファイルがないため読み込めません. path : {filePath}";

    /// <summary>
    /// Takes the first line that holds the label anywhere in it and removes the label: "branch_name
    /// : main" gives "main". The match is case-sensitive.
    /// </summary>
    public static string FindLineString(string sourceText, string findText) =>
        sourceText.Split('\r', '\n').FirstOrDefault(line => line.Contains(findText, StringComparison.Ordinal))
            ?.Replace(findText, "", StringComparison.Ordinal) ?? "読み込めませんでした";

    public void Initialize(string text)
    {
        var commit = FindLineString(text, "commit ");
        // The smaller length keeps the range valid for a text of fewer than nine characters.
        CommitID = commit[..Math.Min(commit.Length, SHORT_COMMIT_LENGTH)];
        BranchName = FindLineString(text, "branch_name : ");
        DateTime = FindLineString(text, "Date:   ");
        PipelineNumber = FindLineString(text, "pipeline_number : ");
        BuildNumber = FindLineString(text, "build_number : ");
    }

    public string GetText() =>
        $"Commit: {CommitID}\nBranch: {BranchName}\nDate: {DateTime}\nPipelineNumber: {PipelineNumber}\nBuildNumber: {BuildNumber}";
}

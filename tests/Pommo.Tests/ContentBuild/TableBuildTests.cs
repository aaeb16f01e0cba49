/*
 * Checks the compiling of tables: that bad values, rows and files are refused with their place and
 * a reason, and that good ones are stored as expected. Most tests change a shipped table or write
 * a small one and pass it to Compile, which puts it among the shipped tables, since rows refer to
 * other tables and to assets. The shipped content is read once and shared by all tests, while each
 * has a scratch folder of its own. The last test runs whole build steps instead.
 */
using System.Text.Json.Nodes;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Scripts;
using Pommo.ContentBuild.Tables;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Scenes;
using Pommo.Utilities;

namespace Pommo.Tests.ContentBuild;

public sealed class TableBuildTests : IDisposable
{
    /// <summary>
    /// These three are initialized in the order written, and the other two read Shipped, so it must
    /// stay first.
    /// </summary>
    private static readonly ContentFolder Shipped = new(FindContent(AppContext.BaseDirectory));
    private static readonly IReadOnlyList<SourceFile> ShippedTables = Shipped.Find("tables", "*.json");
    private static readonly AssetIndex Assets = new(Shipped, GameContent.Catalog);

    private readonly ScratchContent _content = new();
    private readonly ResourceCipher _cipher = ResourceCipher.From(RunOptions.ShippedSettings);

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Each case starts from a valid shipped row and sets a single key, so the fault can only come
    /// from that value. The first sets a misspelt key, which adds a new one to the row.
    /// </summary>
    [Theory]
    [InlineData("Stage/Stage", "0000010001", "PlayTiem", "60", "PlayTiem is an unknown key")]
    [InlineData("Stage/Stage", "0000010001", "PlayTime", "\"long\"", "wrong kind")]
    [InlineData("Stage/Stage", "0000010001", "PlayTime", "0", "PlayTime must be above 0")]
    [InlineData("Stage/Stage", "0000010001", "Like", "\"0000010004\"", "no earlier row")]
    [InlineData("Stage/Stage", "0000010001", "PlayCondition", "\"0000010099\"", "PlayCondition \"0000010099\" names no row")]
    [InlineData("Stage/Stage", "0000010001", "PlayCondition", "\"0000010001\"", "earlier row")]
    [InlineData("Stage/Stage", "0000010001", "FieldDataParamPath", "\"Data/Item/Item\"", "no file of the right kind")]
    [InlineData("Stage/Stage", "0000010001", "RankABorder", "1", "A > B > C")]
    [InlineData("Stage/Stage", "0000010001", "DeadLine", "1", "between ClearLine and DeadLine")]
    [InlineData("Stage/Stage", "0000010001", "Mission1ID", "\"00001001\"", "not this stage's")]
    [InlineData("Stage/Stage", "0000010001", "OnFlags", "\"adsStart\"", "no UserFlagType")]
    [InlineData("Stage/Stage", "0100010000", "AICharactorLevel", "999", "no level 999")]
    [InlineData("Character/Character", "c0001", "SpriteName", "\"Nobody\"", "has no sprite")]
    [InlineData("Enemy/Enemy", "Devez_0001", "PrefabPath", "\"Enemy/Nobody\"", "names no template")]
    [InlineData("Tutorial/Tutorial", "000001", "PrefabPath", "\"\"", "names no template")]
    [InlineData("Item/Item", "3000001", "IconImagePath", "\"\"", "has no sprite")]
    [InlineData("Direction/Direction", "01000", "DataPath1", "\"\"", "needs a DataPath")]
    [InlineData("LoadSceneData/Setting", "Shop", "MainSceneName", "\"MissionList\"", "names no scene")]
    [InlineData("EnemyVoice/EnemyVoice", "Boss1", "WinVoicePath", "\"Voice/Boss1/Win,Voice/Boss1/Yawn\"", "Yawn\" names no sound")]
    [InlineData("Reward/Reward", "Default", "Amounts", "\"1\"", "needs one of Amounts")]
    [InlineData("Item/Item", "3000003", "MaxCount", "99", "stays -1")]
    [InlineData("Mission/Mission", "00001001", "Value2", "\"ClaerCount\"", "no count key")]
    [InlineData("Mission/Mission", "00001001", "Value2", "\"Min Pommo Count\"", "within a single play")]
    [InlineData("Mission/Mission", "090006", "TermType", "1", "counts per term")]
    [InlineData("Judgment/Judgment", "003", "LeadRate", "1", "must rise")]
    public void A_bad_value_is_blamed_on_its_file_and_row(string table, string row, string key, string value, string reason)
    {
        var rows = ReadShipped(table);
        rows[row]![key] = JsonNode.Parse(value);

        // Writing with indents gives every row a line of its own. On a single line the check of
        // the line number below would pass wherever the fault was.
        var fault = Assert.Throws<ContentException>(() => Compile(table, rows.ToJsonString(new() { WriteIndented = true })));

        Assert.Equal($"Data/{table}", fault.File?.Name);
        Assert.StartsWith($"Row \"{row}\": ", fault.Message);
        Assert.Contains(reason, fault.Message);
        // Fault lines count from 1. The line blamed has to hold the ID of the row.
        Assert.Contains(row, fault.File!.Text.Split('\n')[fault.Line - 1]);
    }

    [Theory]
    [InlineData("Item/Item", "4000003", "needs the row")]
    [InlineData("LoadSceneData/Setting", "Shop", "needs the row")]
    [InlineData("RankExperience/RankExperience", "2", "without gaps")]
    public void A_row_that_the_game_counts_on_cannot_be_removed(string table, string row, string reason)
    {
        var rows = ReadShipped(table);
        rows.Remove(row);

        Assert.Contains(reason, Assert.Throws<ContentException>(() => Compile(table, rows.ToJsonString())).Message);
    }

    [Fact]
    public void Rows_start_from_the_shared_row_or_from_the_one_that_they_are_like()
    {
        // Row 0 takes the count of 2 from the shared row and sets its own interval of 9. Row 30
        // takes that interval from row 0 but sets its own count of 4. Row 60 has only the shared
        // count, and its interval of 3 is set nowhere in the table, so it is the default. The
        // comment and the trailing commas are accepted as well.
        var sheet = StoredJson.Deserialize<StageLevelSheetDataItems>(Compile("StageLevel/Test", """
            {
              "*": { "SpawnCount": 2 }, // for all
              "0": { "SpawnInterval": 9 },
              "30": { "Like": "0", "SpawnCount": 4 },
              "60": {},
            }
            """));

        Assert.Equal(
            [(0, 2, 9f), (30, 4, 9f), (60, 2, 3f)],
            sheet.Items.Select(row => (row.ID, row.Params.SpawnCount, row.Params.SpawnInterval)));
    }

    [Fact]
    public void A_drawn_field_becomes_the_stored_layout()
    {
        // Tiles are stored row by row from the top, so the index is row * 4 + column: P in the
        // second row is 4, and R below it is 8. The block of G becomes one object at index 2, two
        // wide and three high.
        var field = StoredJson.Deserialize<FieldDataParam>(Compile("Stage/Test", """
            {
              "Tiles": ["- h G G", "P b G G", "R g G G"],
              "Gimmicks": { "Spawn_Slow": ["- 2 . .", "1 . . .", ". . . ."], "Grow_Slow": [] }
            }
            """));

        Assert.Equal((4, 3), (field.Width, field.Height));
        Assert.Equal([-1, 1, 0, 0, 0, 3, 0, 0, 0, 2, 0, 0], field.HoleTypes);
        Assert.Equal([0, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0], field.PlayerTypes);
        Assert.Equal([(2, 2, 3, 1)], field.BigObjectData.Select(big => (big.Index, big.SizeX, big.SizeY, big.Type)));
        // Only numbered tiles are kept, as index and value: the 2 lies at index 1, and the 1 at
        // index 4.
        Assert.Equal([(1, 2), (4, 1)], field.GetGimmickRange("Spawn_Slow")!.Select(tile => (tile.Index, tile.Value)));
        // An empty list stands for the whole field without its gaps. Of the 12 tiles, that leaves
        // out index 0.
        Assert.Equal(Enumerable.Range(1, 11), field.GetGimmickRange("Grow_Slow")!.Select(tile => tile.Index));
    }

    /// <summary>
    /// The rectangle case has three H tiles in an L shape. The gap case puts a gimmick on the tile
    /// that the field leaves out.
    /// </summary>
    [Theory]
    [InlineData("Stage/Test", """{ "Tiles": ["..", "..."] }""", "2 rows of 2 tiles")]
    [InlineData("Stage/Test", """{ "Tiles": [".x"] }""", "unknown symbol 'x'")]
    [InlineData("Stage/Test", """{ "Tiles": ["HH", "H."] }""", "rectangle")]
    [InlineData("Stage/Test", """{ "Tiles": ["-."], "Gimmicks": { "Grow_Slow": ["11"] } }""", "covers a gap")]
    [InlineData("StageLevel/Test", """{ "0": {}, "0": {} }""", "Duplicate")]
    [InlineData("StageLevel/Test", """{ "0": {}, "30": {}, "20": {} }""", "ascending")]
    [InlineData("Stray", "{}", "reads no table")]
    public void A_malformed_file_is_refused(string table, string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Compile(table, text)).Message);

    [Theory]
    [InlineData("{\n  \"0\": {},\n  \"30\": {},\n  \"0\": {}\n}", 4)]
    [InlineData("{\n  \"0\": {\n    \"SpawnCount\": 2, // the first\n    \"SpawnCount\": 3\n  }\n}", 4)]
    public void A_key_written_twice_is_blamed_on_its_line(string text, int line)
    {
        var fault = Assert.Throws<ContentException>(() => Compile("StageLevel/Test", text));

        Assert.Contains("Duplicate", fault.Message);
        Assert.Equal(line, fault.Line);
    }

    [Fact]
    public void A_missing_table_and_a_script_that_does_not_parse_fail_the_build()
    {
        // This is the only table in the folder, so the others that the game needs are missing.
        _content.Write("tables/Data/StandAlone/StandAlone.json", """{ "0": {} }""");
        _content.Write("lua/Good.lua", "return 1");
        _content.Write("lua/Bad.lua", "function Start(");

        var report = _content.Build(new TableStep(_cipher, new Catalog()), new LuaStep(_cipher));

        // The order is checked too: the script's error comes first, although the table step is
        // passed first.
        Assert.Collection(report.Errors, error => Assert.Contains("Bad.lua", error), error => Assert.Contains("needs the table", error));
        // The good script is built despite the errors around it. Its 8 characters become 16 bytes,
        // so it is not stored as plain text.
        Assert.Equal(16, File.ReadAllBytes(_content.Resource("Lua/Good.bytes")).Length);
    }

    /// <summary>
    /// Climbs from the test output to the folder with the solution. The tests have to run somewhere
    /// below it, as the climb fails once it passes the root.
    /// </summary>
    private static string FindContent(string folder) =>
        File.Exists(Path.Combine(folder, "Pommo.slnx")) ? Path.Combine(folder, "content") : FindContent(Path.GetDirectoryName(folder)!);

    /// <summary>
    /// Parses the text anew on each call, so a test may change the rows without touching the shared
    /// tables. Comments are dropped here, so lines have to be counted in the text written back, not
    /// in the shipped file.
    /// </summary>
    private static JsonObject ReadShipped(string table) => JsonNode.Parse(
        ShippedTables.Single(file => file.Name == $"Data/{table}").Text,
        documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!.AsObject();

    /// <summary>Compiles one file among the shipped tables, in place of theirs.</summary>
    private string Compile(string table, string text)
    {
        _content.Write($"Data/{table}.json", text);
        var file = new SourceFile(_content.Source(""), _content.Source($"Data/{table}.json"));
        // A shipped table of the same name gives way to the new file, as two would claim the same
        // rows. A new name, such as Stage/Test, is simply added.
        return new TableSet([.. ShippedTables.Where(other => other.Name != file.Name), file], Assets).Compile(file);
    }
}

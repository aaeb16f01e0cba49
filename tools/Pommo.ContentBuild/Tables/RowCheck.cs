/*
 * Gives the rules for table rows their tests, and ties each failure to the source file and row.
 * Apply runs a rule, and the rule calls the other methods, which look a value up in the tables,
 * the asset index or the catalog and throw a fault if it isn't there. The column arguments are
 * left out by rules: the compiler fills in the text of the checked expression, which Quote
 * shortens for the message.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pommo.MasterData;
using Column = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Pommo.ContentBuild.Tables;

/// <summary>The row or record being checked, and the tests that rules are written in. The first to fail ends the file's check.</summary>
internal sealed record RowCheck(TableSet Tables, TableSource Source)
{
    /// <summary>Null for a file as a whole.</summary>
    public string? Row { get; init; }

    public int Index { get; init; }

    public string? PreviousID { get; init; }

    public string ID => Row ?? "";

    /// <summary>
    /// A null rule checks nothing. Format and overflow errors, such as those from parsing inside a
    /// rule, become faults of this row; other exceptions pass through unchanged.
    /// </summary>
    public void Apply<T>(Action<RowCheck, T>? rule, T param)
    {
        try
        {
            rule?.Invoke(this, param);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw Source.Fault(Row, fault.Message);
        }
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, which is what lets
    /// Names return its row as not null.
    /// </summary>
    public void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw Source.Fault(Row, reason);
        }
    }

    /// <summary>
    /// Takes a sign and surrounding spaces, but an empty text, "1.5" or a number beyond the range
    /// of a long is a fault.
    /// </summary>
    public long Number(string text, [Column(nameof(text))] string column = "")
    {
        Require(long.TryParse(text, CultureInfo.InvariantCulture, out var number), $"{Quote(column, text)} is not a whole number.");
        return number;
    }

    /// <summary>The row that an ID names in the table of <typeparamref name="T"/>.</summary>
    public T Names<T>(string id, [Column(nameof(id))] string column = "") where T : class
    {
        Require(Tables.Rows<T>().TryGetValue(id, out var row), $"{Quote(column, id)} names no row.");
        return row;
    }

    /// <summary>
    /// An empty ID is allowed and gives null, but any other must name a row.
    /// </summary>
    public T? MayName<T>(string id, [Column(nameof(id))] string column = "") where T : class => id == "" ? null : Names<T>(id, column);

    /// <summary>The IDs of a list, each of which names a row.</summary>
    public string[] NamesAll<T>(string list, [Column(nameof(list))] string column = "") where T : class
    {
        var ids = ConvertStringParamToArray.GetIDs(list);
        // Passes the column on, since the message would otherwise name the lambda's "id" instead
        // of the list. MayName, Sheet and MayNameTemplate do so for the same reason.
        Array.ForEach(ids, id => Names<T>(id, column));
        return ids;
    }

    public T Record<T>(string path, [Column(nameof(path))] string column = "") where T : class =>
        Tables.Find<T>(path) ?? throw Source.Fault(Row, $"{Quote(column, path)} names no file of the right kind.");

    /// <summary>
    /// A sheet is a record whose whole content is rows by ID, so it is found by path like any other
    /// record.
    /// </summary>
    public OrderedDictionary<string, T> Sheet<T>(string path, [Column(nameof(path))] string column = "") =>
        Record<OrderedDictionary<string, T>>(path, column);

    public void Template(string path, [Column(nameof(path))] string column = "") =>
        Require(Tables.Assets.Catalog.Find<Template>(path) is not null, $"{Quote(column, path)} names no template.");

    public void MayNameTemplate(string path, [Column(nameof(path))] string column = "")
    {
        if (path != "")
        {
            Template(path, column);
        }
    }

    /// <summary>Any resource that is written in code.</summary>
    public void Authored(string path, [Column(nameof(path))] string column = "") =>
        Require(Tables.Assets.Catalog.Find<object>(path) is not null, $"{Quote(column, path)} names nothing in the catalog.");

    public void Scene(string name, [Column(nameof(name))] string column = "") =>
        Require(Tables.Assets.Catalog.FindScene(name) is not null, $"{Quote(column, name)} names no scene in the catalog.");

    public void Picture(string path, [Column(nameof(path))] string column = "") =>
        Require(Tables.Assets.HasSprite(path), $"{Quote(column, path)} names no sprite.");

    /// <summary>
    /// Accepts a sprite inside the folder, or a sheet that is itself a sprite of that name: "a/b"
    /// with "c" needs "a/b/c", while "a/b" with "b" may also be the sprite "a/b".
    /// </summary>
    public void Sprite(string sheet, string name, [Column(nameof(sheet))] string column = "") =>
        Require(Tables.Assets.HasSprite(sheet, name), $"{Quote(column, sheet)} has no sprite \"{name}\".");

    /// <summary>
    /// Looking a clip up may parse the score files whose names begin the path.
    /// </summary>
    public void Clip(string path, [Column(nameof(path))] string column = "") =>
        Require(Tables.Assets.HasClip(path), $"{Quote(column, path)} names no sound.");

    /// <summary>
    /// Keeps what follows the last dot: "row.Icon" with the value "x" reads Icon "x". Without a
    /// dot, LastIndexOf gives -1 and the whole expression stays.
    /// </summary>
    private static string Quote(string expression, string value) => $"{expression[(expression.LastIndexOf('.') + 1)..]} \"{value}\"";
}

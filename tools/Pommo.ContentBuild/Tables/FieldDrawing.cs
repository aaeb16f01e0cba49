/*
 * Turns a field drawn in text into the layout data of the game's tables. Read loads the drawing
 * and ToLayout converts it: Flatten checks each drawing and joins its rows into one string, so
 * that a tile's index is row * width + column, and FindBigObjects gathers the rectangles of
 * capitals. Any of them may throw a FormatException, which Read turns into a fault of the source
 * file.
 */
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables;

/// <summary>A field layout as it is written: drawn in rows of text, one character a tile. Spaces only help the eye.</summary>
internal sealed class FieldDrawing
{
    /// <summary>
    /// A symbol's position is the hole type that is stored: '.' is 0, 'h' 1, 'g' 2 and 'b' 3.
    /// Capitals and owners count as 0, and NO_TILE as -1. Reordering any of these three strings
    /// changes the data.
    /// </summary>
    private const string SMALL = ".hgb";
    private const string BIG = "HGB";
    private const string OWNERS = ".PR";
    private const char NO_TILE = '-';

    public string[] Tiles { get; set; } = [];

    /// <summary>Rows of the enemy table. The mode chooses where they start.</summary>
    public string[] Enemies { get; set; } = [];

    /// <summary>By gimmick ID, the tiles that it acts on, drawn as priorities 1 to 9 among dots; no drawing means every tile.</summary>
    public OrderedDictionary<string, string[]> Gimmicks { get; set; } = [];

    public static FieldDataParam Read(TableSource source)
    {
        try
        {
            return source.ReadRecord<FieldDrawing>().ToLayout();
        }
        catch (FormatException fault)
        {
            throw source.Fault(null, fault.Message);
        }
    }

    private FieldDataParam ToLayout()
    {
        // The first row sets the width that all others must match.
        var width = Tiles.FirstOrDefault("").Count(symbol => symbol != ' ');
        var tiles = Flatten(Tiles, width, SMALL + BIG + OWNERS + NO_TILE, nameof(Tiles));
        var layout = new FieldDataParam
        {
            Width = width,
            Height = Tiles.Length,
            HoleTypes = [.. tiles.Select(symbol => symbol == NO_TILE ? -1 : Math.Max(0, SMALL.IndexOf(symbol)))],
            PlayerTypes = [.. tiles.Select(symbol => Math.Max(0, OWNERS.IndexOf(symbol)))],
            EnemyLayoutData = [.. Enemies.Select(id => new EnemyLayoutData { ID = id })],
            BigObjectData = [.. FindBigObjects([.. tiles], width)],
        };
        // The layout comes with a fixed number of gimmick slots, filled from the first in the
        // order written.
        if (Gimmicks.Count > layout.GimmickData.Length)
        {
            throw new FormatException($"A field has at most {layout.GimmickData.Length} gimmicks.");
        }

        foreach (var (layer, (id, drawing)) in Gimmicks.Index())
        {
            var priorities = drawing.Length == 0
                ? string.Concat(tiles.Select(symbol => symbol == NO_TILE ? '.' : '1'))
                : Flatten(drawing, width, $".123456789{NO_TILE}", id);
            // Tiles are numbered before the dots drop out, so each keeps its place on the field:
            // the rows ".1." and "2.." give index 1 with value 1 and index 3 with value 2.
            var range = priorities.Index().Where(tile => char.IsDigit(tile.Item));
            layout.GimmickData[layer] = new()
            {
                ID = id,
                Range = [.. range.Select(tile => new GimmickRangeData { Index = tile.Index, Value = tile.Item - '0' })],
            };
        }

        return layout;
    }

    private string Flatten(string[] drawing, int width, string symbols, string name)
    {
        var rows = Array.ConvertAll(drawing, row => row.Replace(" ", ""));
        if (rows.Length != Tiles.Length || rows.Any(row => row.Length != width))
        {
            throw new FormatException($"{name} must be {Tiles.Length} rows of {width} tiles.");
        }

        var flat = string.Concat(rows);
        var unknown = flat.AsSpan().IndexOfAnyExcept(symbols);
        return unknown < 0 ? flat : throw new FormatException($"{name} has the unknown symbol '{flat[unknown]}'.");
    }

    /// <summary>
    /// Scans from the top left, so the first tile met of an object is its top left corner. It
    /// overwrites the array it is given, which is why the caller passes a copy.
    /// </summary>
    private static IEnumerable<BigObjectLayoutData> FindBigObjects(char[] tiles, int width)
    {
        for (var core = 0; core < tiles.Length; core++)
        {
            var symbol = tiles[core];
            if (!BIG.Contains(symbol))
            {
                continue;
            }

            // Stops at the end of the row, or the run would go on into the next one. Equal letters
            // that touch are one object: two 2 by 2 blocks side by side read as 4 by 2.
            var sizeX = tiles.Skip(core).Take(width - (core % width)).TakeWhile(other => other == symbol).Count();
            var sizeY = 0;
            for (var start = core; start < tiles.Length && !tiles.AsSpan(start, sizeX).ContainsAnyExcept(symbol); start += width)
            {
                // Erases the tiles already counted, so that they don't start another object. What
                // is left of a shape that is no rectangle is then measured by itself, and fails if
                // a side is too short.
                Array.Fill(tiles, '.', start, sizeX);
                sizeY++;
            }

            yield return sizeX is >= 2 and <= 5 && sizeY is >= 2 and <= 5
                ? new() { Index = core, SizeX = sizeX, SizeY = sizeY, Type = BIG.IndexOf(symbol) }
                : throw new FormatException($"The big object at {core % width}:{core / width} must be a rectangle with sides of 2 to 5.");
        }
    }
}

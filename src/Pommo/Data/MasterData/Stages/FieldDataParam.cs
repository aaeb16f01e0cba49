namespace Pommo.MasterData;

/// <summary>The field that a stage starts with. Tile indices run row by row: x + y * <see cref="Width"/>.</summary>
internal sealed class FieldDataParam
{
    public int Width;
    public int Height;

    /// <summary>Per tile: 0 clear, 1 hole, 2 gas, 3 block, -1 no tile at all.</summary>
    public int[] HoleTypes = [0];

    /// <summary>Per tile: 0 unowned, 1 the player's, 2 the opponent's.</summary>
    public int[] PlayerTypes = [0];

    public EnemyLayoutData[] EnemyLayoutData = [];
    public BigObjectLayoutData[] BigObjectData = [];
    public GimmickData[] GimmickData = [.. Enumerable.Range(0, (int)GimmickLayerType.kMax).Select(_ => new GimmickData())];

    public GimmickRangeData[]? GetGimmickRange(string id) => Array.Find(GimmickData, gimmick => gimmick.ID == id)?.Range;
}

/// <summary>An enemy that stands on the field from the start.</summary>
internal sealed class EnemyLayoutData
{
    public string ID = "";
    public int Index = -1;
}

/// <summary>A big object that lies on the field from the start.</summary>
internal sealed class BigObjectLayoutData
{
    public string ID = "";
    public int Index = -1;
    public int SizeX;
    public int SizeY;

    /// <summary>0 big hole, 1 big gas, 2 big block.</summary>
    public int Type;
}

/// <summary>One gimmick layer: a row of the gimmick table (empty for an unused layer) and the tiles that it acts on.</summary>
internal sealed class GimmickData
{
    public string ID = "";
    public GimmickRangeData[] Range = [];
}

/// <summary>A tile of a gimmick layer and its weight.</summary>
internal sealed class GimmickRangeData
{
    public int Index = -1;
    public int Value;
}

/// <summary>The gimmick layers of a field.</summary>
internal enum GimmickLayerType { _1, _2, _3, _4, _5, _6, kMax }

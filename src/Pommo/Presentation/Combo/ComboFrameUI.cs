using System.Runtime.InteropServices;
using Pommo.Actor.Cell;
using Pommo.Common.Objects;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Field;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>
/// The glowing frames around a side's combo groups, one for each outline. A frame stands off while the held piece would add to its group,
/// and closes onto the tiles once that is settled.
/// </summary>
internal sealed class ComboFrameUI : Component, IDeltaTimeUpdateableObject
{
    public const string IlluminationTriggerName = "Illumination";

    internal PlayerType _userType = PlayerType.Unknown;

    /// <summary>Carries the line and an animator, and below them the view of the fill.</summary>
    internal required Template<LineView> _originaComboFrameObject;

    /// <summary>Its space is that of the main picture's canvas.</summary>
    internal required SceneObject _frameParentTransform;
    internal float _frameWidth = 10;

    /// <summary>The outline's scale about each tile as it starts to close (x), and when it has (y).</summary>
    internal Vector2 _frameScale = new(1.2f, 1);
    internal float _leapTime = 0.2f;
    internal required Curve _curve;
    internal float _flashSpeed = 1;

    /// <summary>The fill's opacity over the time that the frame has been shown.</summary>
    internal required Curve _flashCurve;

    private readonly List<ComboFrameData> _comboFrameObjectList = [];
    private readonly List<Vector3> _sortEdgePositionList = [];
    private readonly List<Vector3> _sortOriginalEdgePositionList = [];
    private readonly List<Vector3> _vertexList = [];
    private readonly List<int> _triangleIndexList = [];

    /// <summary>Taken once a step: the frames convert hundreds of points through it.</summary>
    private WorldToCanvas? _toCanvas;
    private float _depth;
    private int _reshapes;

    public UpdateMode UpdateMode => UpdateMode.Always;

    public void DeltaTimeUpdate(float deltaTime)
    {
        if (CurrentPlay.GroupsOf(_userType) is not { } groups)
        {
            return;
        }

        _toCanvas = CurrentPlay.Scene?.MainImageDisplayCanvas?.GameWorldToUICanvasLocal;
        _depth = Transform.Position.Z;
        _reshapes = groups.Reshapes;

        foreach (var group in groups.GetTileGroupDatas(GroupType.WithReadyInSquare))
        {
            var edgeIndex = 0;
            foreach (var outline in group.EdgeTileList)
            {
                if (group.IsValidEdgeList(outline))
                {
                    SetUp(FrameFor(group.ID, edgeIndex++), group, outline, deltaTime);
                }
            }
        }

        foreach (var frame in _comboFrameObjectList)
        {
            (frame.Active, frame.IsUse) = (frame.IsUse, false);
        }
    }

    private ComboFrameData FrameFor(int groupID, int edgeIndex)
    {
        ComboFrameData? free = null;
        foreach (var frame in _comboFrameObjectList)
        {
            if (frame.GroupID == groupID && frame.EdgeIndex == edgeIndex)
            {
                return frame;
            }

            free ??= frame.Active ? null : frame;
        }

        if (free is null)
        {
            _comboFrameObjectList.Add(free = new ComboFrameData(_originaComboFrameObject.Spawn(_frameParentTransform)));
        }

        free.SetGroupIDAndEdgeIndex(groupID, edgeIndex);
        return free;
    }

    private void SetUp(ComboFrameData frame, TileGroupData group, List<int> outline, float deltaTime)
    {
        frame.ElapsedTile = group.HasRedayInSquare ? 0 : frame.ElapsedTile + deltaTime;
        frame.NonStopElapsedTile += deltaTime;
        frame.Active = frame.IsUse = true;

        var closed = Scalar.Clamp01(frame.ElapsedTile / _leapTime);
        if (closed >= 1 && !frame.IsFixFrameAnimation)
        {
            frame.RendererObject.Get<Animator>()?.SetTrigger(IlluminationTriggerName);
        }

        frame.IsFixFrameAnimation = closed >= 1;
        var scale = float.Lerp(_frameScale.X, _frameScale.Y, _curve.Evaluate(closed));
        var look = new FrameLook(group, outline, _reshapes, MovesOf(group, outline), scale, _depth, _toCanvas);
        if (frame.Redraw(look))
        {
            Trace(group.GameFieldDataController, outline, look.Scale);
            frame.Line.SetPositions(CollectionsMarshal.AsSpan(_sortEdgePositionList));
            if (frame.Fill is { } shape)
            {
                SetupInnerComboFrame(group, shape.Mesh ??= new Mesh());
            }
        }

        frame.Line.Width = _frameWidth;
        if (frame.Fill is { } fill)
        {
            fill.Material.Color = fill.Material.Color.WithAlpha(_flashCurve.Evaluate(frame.NonStopElapsedTile * _flashSpeed));
        }
    }

    /// <summary>
    /// Rises when any tile of the outline or of the group has moved. Nothing lowers a tile's count of moves, so while the tiles are the
    /// same ones, the sum stands still only if each of them does.
    /// </summary>
    private static long MovesOf(TileGroupData group, List<int> outline)
    {
        var (field, moves) = (group.GameFieldDataController, 0L);
        foreach (var index in outline)
        {
            moves += field.GetSceneTile(index).Transform.Moves;
        }

        foreach (var index in group.TileList)
        {
            moves += field.GetSceneTile(index).Transform.Moves;
        }

        return moves;
    }

    private void Trace(GameFieldDataController field, List<int> outline, float scale)
    {
        _sortEdgePositionList.Clear();
        _sortOriginalEdgePositionList.Clear();
        var previous = TileSquareEdgeType.None;
        foreach (var index in outline)
        {
            var tile = field.GetSceneTile(index);
            var edge = tile.GetSquareEdgeType(_userType);
            var offset = ComboOutline.GetNextEdgePosition(previous, edge);
            _sortEdgePositionList.Add(PointOf(tile, offset * scale));
            _sortOriginalEdgePositionList.Add(PointOf(tile, offset));
            previous = edge;
        }
    }

    /// <summary>The band between the line and the tiles, and the tiles themselves.</summary>
    private void SetupInnerComboFrame(TileGroupData group, Mesh mesh)
    {
        _vertexList.Clear();
        _triangleIndexList.Clear();
        var (outer, inner) = (_sortEdgePositionList, _sortOriginalEdgePositionList);
        for (var i = 0; i < outer.Count; i++)
        {
            var next = (i + 1) % outer.Count;
            AddQuad(outer[i], inner[i], outer[next], inner[next]);
        }

        foreach (var index in group.TileList)
        {
            AddPolygonFromTile(group.GameFieldDataController.GetSceneTile(index));
        }

        mesh.Set(CollectionsMarshal.AsSpan(_vertexList), CollectionsMarshal.AsSpan(_triangleIndexList));
    }

    private void AddPolygonFromTile(Tile tile) =>
        AddQuad(PointOf(tile, new(-1, 1)), PointOf(tile, new(-1, -1)), PointOf(tile, new(1, 1)), PointOf(tile, new(1, -1)));

    /// <summary>The corners come in the order of a strip: <paramref name="b"/> and <paramref name="c"/> lie opposite.</summary>
    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var first = _vertexList.Count;
        _vertexList.AddRange(a, b, c, d);
        _triangleIndexList.AddRange(first + 2, first + 1, first, first + 2, first + 3, first + 1);
    }

    private Vector3 PointOf(Tile tile, Vector2 halfTiles)
    {
        var world = tile.Transform.Position + tile.Transform.WorldScale * new Vector3(halfTiles / 2, 0);
        return _toCanvas?.Convert(world, _depth) ?? world;
    }

    private sealed class ComboFrameData(LineView line)
    {
        public LineView Line => line;

        public SceneObject RendererObject => line.SceneObject;

        public MeshView? Fill { get; } = line.SceneObject.GetAllInChildren<MeshView>(includeInactive: true).FirstOrDefault();

        public bool IsUse { get; set; }

        public int GroupID { get; private set; } = TileGroupDataManager.EmptyGroupID;

        public int EdgeIndex { get; private set; }

        /// <summary>Seconds since the held piece last would have added to the group.</summary>
        public float ElapsedTile { get; set; }

        /// <summary>Seconds since the frame was switched on.</summary>
        public float NonStopElapsedTile { get; set; }

        public bool IsFixFrameAnimation { get; set; }

        /// <summary>What the line and the fill were last drawn from.</summary>
        private FrameLook? _look;

        /// <summary>Whether the line and the fill must be drawn again for this look, which it then remembers.</summary>
        public bool Redraw(FrameLook look)
        {
            var changed = _look != look;
            _look = look;
            return changed;
        }

        public bool Active
        {
            get => RendererObject.IsActive;
            set
            {
                if (value != Active)
                {
                    RendererObject.SetActive(value);
                    NonStopElapsedTile = 0;
                }
            }
        }

        public void SetGroupIDAndEdgeIndex(int groupID, int edgeIndex) => (GroupID, EdgeIndex) = (groupID, edgeIndex);
    }

    /// <summary>
    /// All that a frame is drawn from. The group's tiles and outline, and their edge types, change only as the groups are reshaped; then
    /// where those tiles are, how far the line stands off them, and the view through which they are seen.
    /// </summary>
    private readonly record struct FrameLook(
        TileGroupData Group, List<int> Outline, int Reshapes, long Moves, float Scale, float Depth, WorldToCanvas? ToCanvas);
}

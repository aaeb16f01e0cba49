using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>
/// The triangles of a line with round ends and corners, whose colour depends only on the distance from the line: rings at given
/// distances, each of its own colour, between which the colour runs evenly. Each point near the line is covered once, so that a
/// translucent ring shows no brighter spots where pieces would overlap, as long as no part of the line comes near another and no piece
/// is too short for the rings on the inner side of its corners. One builder serves all the lines of a world, which keep only what it
/// hands to Skia.
/// </summary>
internal sealed class LineMesh
{
    /// <summary>How far, in pixels, the chords of a round end or corner may stray inside its circle.</summary>
    private const float ARC_TOLERANCE = 0.2f;
    private const int MAX_ARC_STEPS = 96;

    /// <summary>Points nearer to one another than this many pixels count as one.</summary>
    private const float SAME_POINT = 0.01f;

    /// <summary>
    /// A shift of the whole line by a small, odd fraction of a pixel. Skia's raster back end fills a pixel whose centre lies on an edge
    /// shared by two triangles in both of them, and the points of a line, as its widths, are often whole or half pixels.
    /// </summary>
    private static readonly Vector2 OffCentres = new(1 / 37f, 1 / 53f);

    /// <summary>How little a corner may turn, in radians, before its point is left out as one on a straight line.</summary>
    private const float STRAIGHT = 1e-4f;

    private readonly List<Vector2> _points = [];
    private readonly List<SKPoint> _vertices = [];
    private readonly List<uint> _colors = [];
    private readonly List<int> _triangles = [];
    private readonly List<ushort> _indices = [];

    /// <summary>
    /// For each piece of the line, the first vertex of the rings that end it on either side, at its start and at its end.
    /// </summary>
    private readonly List<(int StartLeft, int StartRight, int EndLeft, int EndRight)> _ends = [];

    private float[] _radii = [];
    private uint[] _ringColors = [];
    private int _rings;
    private float _arcStep;
    private Vector2 _shift;

    /// <summary>
    /// Builds the triangles through <paramref name="points"/>, in the drawable's units, and gives Skia's copy of them, to be given
    /// back with <see cref="SkiaHandles.ReleaseVertices"/>, or 0 when there are none. The first ring, at distance 0, lies on the line
    /// itself; the colours are Skia's, not premultiplied, and the last should be clear.
    /// </summary>
    public nint Build(ReadOnlySpan<Vector3> points, bool loop, ReadOnlySpan<float> radii, ReadOnlySpan<uint> colors, float pixelScale)
    {
        _vertices.Clear();
        _colors.Clear();
        _triangles.Clear();
        if (_radii.Length < radii.Length)
        {
            (_radii, _ringColors) = (new float[radii.Length], new uint[radii.Length]);
        }

        radii.CopyTo(_radii);
        colors.CopyTo(_ringColors);
        _rings = radii.Length;

        // The angle that a chord of the widest ring may span and keep within the tolerance of its arc.
        var widest = radii[^1] * pixelScale;
        _arcStep = widest > ARC_TOLERANCE ? 2 * MathF.Acos(1 - ARC_TOLERANCE / widest) : MathF.PI;

        _shift = OffCentres / pixelScale;
        Simplify(points, loop, SAME_POINT / pixelScale);
        if (_points.Count == 1)
        {
            Dot(_points[0]);
        }
        else if (_points.Count > 1)
        {
            // Two points joined both ways are covered by the line between them and its two ends.
            Trace(loop && _points.Count > 2);
        }

        return _triangles.Count > 0 ? Upload() : 0;
    }

    /// <summary>
    /// Takes the points into the canvas's space, whose y axis points down, leaving out those that repeat the one before them and those in
    /// the middle of a straight stretch.
    /// </summary>
    private void Simplify(ReadOnlySpan<Vector3> points, bool loop, float samePoint)
    {
        _points.Clear();
        foreach (var point in points)
        {
            var next = new Vector2(point.X, -point.Y) + _shift;
            if (_points.Count > 0 && Vector2.Distance(_points[^1], next) <= samePoint)
            {
                continue;
            }

            if (_points.Count > 1 && IsStraight(_points[^2], _points[^1], next))
            {
                _points[^1] = next;
            }
            else
            {
                _points.Add(next);
            }
        }

        if (!loop)
        {
            return;
        }

        while (_points.Count > 1 && Vector2.Distance(_points[^1], _points[0]) <= samePoint)
        {
            _points.RemoveAt(_points.Count - 1);
        }

        while (_points.Count > 2 && IsStraight(_points[^2], _points[^1], _points[0]))
        {
            _points.RemoveAt(_points.Count - 1);
        }

        while (_points.Count > 2 && IsStraight(_points[^1], _points[0], _points[1]))
        {
            _points.RemoveAt(0);
        }
    }

    private static bool IsStraight(Vector2 from, Vector2 through, Vector2 to)
    {
        var (a, b) = (through - from, to - through);
        return Vector2.Dot(a, b) > 0 && MathF.Abs(Cross(a, b)) <= STRAIGHT * a.Length() * b.Length();
    }

    /// <summary>
    /// The pieces between the points, each covering the rings on either side of it; round ends or corners, each covering the outer side
    /// of its point; and, on the inner side of a corner, the two pieces meeting on the line that halves it.
    /// </summary>
    private void Trace(bool loop)
    {
        var count = _points.Count;
        var pieces = loop ? count : count - 1;
        _ends.Clear();
        for (var i = 0; i < pieces; i++)
        {
            _ends.Add(default);
        }

        var centres = _vertices.Count;
        foreach (var point in _points)
        {
            AddVertex(point, 0);
        }

        for (var i = 0; i < count; i++)
        {
            if (!loop && i == 0)
            {
                var (_, normal) = Direction(0);
                var (left, right) = (Ring(_points[0], normal), Ring(_points[0], -normal));
                Arc(centres, _points[0], normal, MathF.PI, left, right);
                _ends[0] = _ends[0] with { StartLeft = left, StartRight = right };
            }
            else if (!loop && i == count - 1)
            {
                var (_, normal) = Direction(pieces - 1);
                var (left, right) = (Ring(_points[i], normal), Ring(_points[i], -normal));
                Arc(centres + i, _points[i], -normal, MathF.PI, right, left);
                _ends[^1] = _ends[^1] with { EndLeft = left, EndRight = right };
            }
            else
            {
                Corner(centres, i, pieces);
            }
        }

        for (var i = 0; i < pieces; i++)
        {
            var (start, end) = (centres + i, centres + (i + 1) % count);
            Band(start, _ends[i].StartLeft, end, _ends[i].EndLeft);
            Band(start, _ends[i].StartRight, end, _ends[i].EndRight);
        }
    }

    /// <summary>The corner at point <paramref name="i"/>, between the piece that comes to it and the piece that leaves it.</summary>
    private void Corner(int centres, int i, int pieces)
    {
        var (into, outOf) = ((i + pieces - 1) % pieces, i);
        var ((inward, inNormal), (outward, outNormal)) = (Direction(into), Direction(outOf));
        var point = _points[i];
        var (cos, turn) = (Math.Clamp(Vector2.Dot(inward, outward), -1, 1), Cross(inward, outward));
        var towardsLeft = turn >= 0;
        var angle = MathF.Acos(cos);

        // On the inner side each ring meets its neighbour's on the halving line, a distance along both pieces that a short piece may not
        // have. A ring that does not fit leaves both pieces to reach the corner whole, and to overlap there, rather than leave a gap.
        var side = towardsLeft ? 1 : -1;
        var (halfCos, halfSin) = (MathF.Sqrt((1 + cos) / 2), MathF.Sqrt((1 - cos) / 2));
        var room = MathF.Min(Room(into, atStart: false), Room(outOf, atStart: true));
        var halving = Vector2.Normalize(outward - inward);
        var fitting = _radii[_rings - 1] * halfSin <= room * halfCos;
        var innerIn = InnerRing(point, halving, halfCos, halfSin, room, side * inNormal);
        var innerOut = fitting ? innerIn : InnerRing(point, halving, halfCos, halfSin, room, side * outNormal);

        var (arriving, leaving) = (Ring(point, -side * inNormal), Ring(point, -side * outNormal));
        Arc(centres + i, point, -side * inNormal, side * angle, arriving, leaving);
        _ends[into] = towardsLeft
            ? _ends[into] with { EndLeft = innerIn, EndRight = arriving }
            : _ends[into] with { EndLeft = arriving, EndRight = innerIn };
        _ends[outOf] = towardsLeft
            ? _ends[outOf] with { StartLeft = innerOut, StartRight = leaving }
            : _ends[outOf] with { StartLeft = leaving, StartRight = innerOut };
    }

    /// <summary>How far along a piece the inner side of the corner at one of its ends may reach.</summary>
    private float Room(int piece, bool atStart)
    {
        var count = _points.Count;
        var (from, to) = (_points[piece], _points[(piece + 1) % count]);
        var length = Vector2.Distance(from, to);
        var isLoop = _ends.Count == count;
        var (hasStart, hasEnd) = (isLoop || piece > 0, isLoop || piece < count - 2);
        if (!hasStart || !hasEnd)
        {
            return length;
        }

        // Where both ends turn to the same side, the two corners share the piece by how far each would reach into it.
        var (start, end) = (Reach(piece), Reach((piece + 1) % count));
        var (near, far) = atStart ? (start, end) : (end, start);
        return near.Side != far.Side ? length : length * near.Tangent / (near.Tangent + far.Tangent);
    }

    /// <summary>
    /// The side to which the corner at a point turns, and how far along the piece its inner side reaches for each unit of distance.
    /// </summary>
    private (int Side, float Tangent) Reach(int point)
    {
        var pieces = _ends.Count;
        var (into, outOf) = ((point + pieces - 1) % pieces, point % pieces);
        var ((inward, _), (outward, _)) = (Direction(into), Direction(outOf));
        var cos = Math.Clamp(Vector2.Dot(inward, outward), -1, 1);
        var tangent = MathF.Min(MathF.Sqrt((1 - cos) / MathF.Max(1 + cos, 1e-12f)), 1e6f);
        return (Cross(inward, outward) >= 0 ? 1 : -1, tangent);
    }

    private (Vector2 Along, Vector2 Normal) Direction(int piece)
    {
        var along = Vector2.Normalize(_points[(piece + 1) % _points.Count] - _points[piece]);
        return (along, new Vector2(-along.Y, along.X));
    }

    /// <summary>A point's round end all around it.</summary>
    private void Dot(Vector2 point)
    {
        var centre = AddVertex(point, 0);
        var first = Ring(point, Vector2.UnitX);
        Arc(centre, point, Vector2.UnitX, 2 * MathF.PI, first, first);
    }

    /// <summary>Turns from the rings <paramref name="first"/> by <paramref name="angle"/> to the rings <paramref name="last"/>.</summary>
    private void Arc(int centre, Vector2 point, Vector2 from, float angle, int first, int last)
    {
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Abs(angle) / _arcStep), 1, MAX_ARC_STEPS);
        var previous = first;
        for (var step = 1; step <= steps; step++)
        {
            var next = step == steps ? last : Ring(point, Turned(from, angle * step / steps));
            Band(centre, previous, centre, next);
            previous = next;
        }
    }

    private static Vector2 Turned(Vector2 direction, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2((direction.X * cos) - (direction.Y * sin), (direction.X * sin) + (direction.Y * cos));
    }

    /// <summary>The rings after the first along a ray from <paramref name="point"/>; gives the first.</summary>
    private int Ring(Vector2 point, Vector2 direction)
    {
        var first = _vertices.Count;
        for (var ring = 1; ring < _rings; ring++)
        {
            AddVertex(point + (direction * _radii[ring]), ring);
        }

        return first;
    }

    /// <summary>
    /// The rings on the inner side of a corner: on the line that halves it, as far as they reach no further along the pieces than
    /// <paramref name="room"/>, and beyond that straight out from the piece whose side is <paramref name="normal"/>.
    /// </summary>
    private int InnerRing(Vector2 point, Vector2 halving, float halfCos, float halfSin, float room, Vector2 normal)
    {
        var first = _vertices.Count;
        for (var ring = 1; ring < _rings; ring++)
        {
            var radius = _radii[ring];
            AddVertex(point + (radius * halfSin <= room * halfCos ? halving * (radius / halfCos) : normal * radius), ring);
        }

        return first;
    }

    /// <summary>Fills between two rays of rings, which start at their centres.</summary>
    private void Band(int centreA, int ringsA, int centreB, int ringsB)
    {
        AddTriangle(centreA, ringsA, ringsB);
        if (centreA != centreB)
        {
            AddTriangle(centreA, ringsB, centreB);
        }

        for (var ring = 0; ring < _rings - 2; ring++)
        {
            AddTriangle(ringsA + ring, ringsA + ring + 1, ringsB + ring);
            AddTriangle(ringsA + ring + 1, ringsB + ring + 1, ringsB + ring);
        }
    }

    private int AddVertex(Vector2 position, int ring)
    {
        _vertices.Add(new SKPoint(position.X, position.Y));
        _colors.Add(_ringColors[ring]);
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c) => _triangles.AddRange(a, b, c);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Skia's triangles: indexed where the vertices allow 16-bit indices, else as many copies of the corners.</summary>
    private nint Upload()
    {
        if (_vertices.Count <= ushort.MaxValue + 1)
        {
            _indices.Clear();
            foreach (var index in _triangles)
            {
                _indices.Add((ushort)index);
            }

            return SkiaHandles.Vertices(
                CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_colors), CollectionsMarshal.AsSpan(_indices));
        }

        var (vertices, colors) = (_vertices.Count, _colors.Count);
        foreach (var index in _triangles)
        {
            _vertices.Add(_vertices[index]);
            _colors.Add(_colors[index]);
        }

        var mesh = SkiaHandles.Vertices(CollectionsMarshal.AsSpan(_vertices)[vertices..], CollectionsMarshal.AsSpan(_colors)[colors..], []);
        _vertices.RemoveRange(vertices, _vertices.Count - vertices);
        _colors.RemoveRange(colors, _colors.Count - colors);
        return mesh;
    }
}

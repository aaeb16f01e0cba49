using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Flat triangles. Refilling it with the same content costs nothing.</summary>
public sealed class Mesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<SKPoint> _corners = [];
    private bool _isBuilt;

    public IReadOnlyList<Vector3> Vertices => _vertices;

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, in either winding.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    public void Set(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        if (vertices.SequenceEqual(CollectionsMarshal.AsSpan(_vertices)) && triangles.SequenceEqual(CollectionsMarshal.AsSpan(_triangles)))
        {
            return;
        }

        _vertices.Clear();
        _vertices.AddRange(vertices);
        _triangles.Clear();
        _triangles.AddRange(triangles);
        _isBuilt = false;
    }

    public void Clear() => Set([], []);

    /// <summary>The corners of each triangle in turn. The meshes that change do so in most frames, so they are kept in one list.</summary>
    internal ReadOnlySpan<SKPoint> Corners()
    {
        if (!_isBuilt)
        {
            _corners.Clear();
            foreach (var index in _triangles)
            {
                _corners.Add(_vertices[index].ToSkia());
            }

            _isBuilt = true;
        }

        return CollectionsMarshal.AsSpan(_corners);
    }
}

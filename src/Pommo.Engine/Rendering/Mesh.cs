using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Flat triangles. Refilling it with the same content costs nothing.</summary>
public sealed class Mesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private SKVertices? _built;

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
        _built?.Dispose();
        _built = null;
    }

    public void Clear() => Set([], []);

    internal SKVertices ToSkia()
    {
        if (_built is null)
        {
            var corners = new SKPoint[_triangles.Count];
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = _vertices[_triangles[i]].ToSkia();
            }

            _built = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null);
        }

        return _built;
    }
}

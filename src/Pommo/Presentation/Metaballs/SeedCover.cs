namespace Pommo.Effect;

/// <summary>
/// The cells of a picture that lie near seeds, gathered into few rectangles. A blob reaches no further than its seeds' margin, so the
/// metaball's passes need work only there: a field that is half empty, or pieces at the top and the bottom, leave most of the box around
/// all seeds untouched.
/// </summary>
/// <param name="cell">The side of a cell, in pixels of the picture.</param>
internal sealed class SeedCover(int cell)
{
    private readonly List<Rect> _rects = [];
    private readonly List<(int From, int To, int Bottom)> _open = [];
    private readonly List<(int From, int To)> _runs = [];
    private bool[] _cells = [];
    private int _width;
    private int _height;
    private int _columns;
    private int _rows;
    private bool _isMerged = true;

    /// <summary>Uncovers everything, for a picture of so many pixels.</summary>
    public void Clear(int width, int height)
    {
        if (width != _width || height != _height)
        {
            (_width, _height, _columns, _rows) = (width, height, (width + cell - 1) / cell, (height + cell - 1) / cell);
            _cells = new bool[_columns * _rows];
        }

        Array.Clear(_cells);
        _rects.Clear();
        _isMerged = true;
    }

    /// <param name="area">In fractions of the picture.</param>
    public void Mark(Rect area)
    {
        var (left, right) = CellsOver(area.X * _width, area.Right * _width, _columns);
        var (bottom, top) = CellsOver(area.Y * _height, area.Top * _height, _rows);
        for (var row = bottom; row < top; row++)
        {
            Array.Fill(_cells, true, (row * _columns) + left, right - left);
        }

        _isMerged &= left >= right || bottom >= top;
    }

    /// <summary>
    /// Adds the parts of the cover that lie in <paramref name="clip"/> to <paramref name="into"/>, each grown by
    /// <paramref name="margin"/> pixels; all in fractions of the picture.
    /// </summary>
    public void Within(Rect clip, float margin, List<Rect> into)
    {
        Merge();
        foreach (var rect in _rects)
        {
            var part = rect.Intersect(clip);
            if (!part.IsEmpty)
            {
                into.Add(margin == 0 ? part : Grow(part, margin));
            }
        }
    }

    private (int From, int To) CellsOver(float from, float to, int count) =>
        (Math.Clamp((int)MathF.Floor(from / cell), 0, count), Math.Clamp((int)MathF.Ceiling(to / cell), 0, count));

    private Rect Grow(Rect part, float margin)
    {
        var (x, y) = (margin / _width, margin / _height);
        return new Rect(part.X - x, part.Y - y, part.Width + (2 * x), part.Height + (2 * y));
    }

    /// <summary>Runs of marked cells along each row, with the runs of the rows above that span the same columns joined to them.</summary>
    private void Merge()
    {
        if (_isMerged)
        {
            return;
        }

        _rects.Clear();
        for (var row = 0; row <= _rows; row++)
        {
            _runs.Clear();
            for (var column = 0; row < _rows && column < _columns; column++)
            {
                if (!_cells[(row * _columns) + column])
                {
                    continue;
                }

                var from = column;
                while (column < _columns && _cells[(row * _columns) + column])
                {
                    column++;
                }

                _runs.Add((from, column));
            }

            for (var i = _open.Count - 1; i >= 0; i--)
            {
                var (from, to, bottom) = _open[i];
                if (!_runs.Remove((from, to)))
                {
                    var (left, lower) = ((float)from * cell / _width, (float)bottom * cell / _height);
                    _rects.Add(new Rect(left, lower, ((float)to * cell / _width) - left, ((float)row * cell / _height) - lower));
                    _open.RemoveAt(i);
                }
            }

            foreach (var (from, to) in _runs)
            {
                _open.Add((from, to, row));
            }
        }

        _isMerged = true;
    }
}

namespace Pommo.Engine.UI;

/// <summary>The characters from <see cref="Start"/> up to <see cref="End"/>, with the font size of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize);

/// <summary>A text turned into glyphs and broken into lines.</summary>
internal sealed class TextLayout
{
    // A width that was measured from this very text must hold it, whatever the rounding.
    private const float TOLERANCE = 0.05f;

    public List<StyledCharacter> Characters { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>A line's height as a multiple of its font size.</summary>
    public float LineHeight { get; private set; }

    public Vector2 Size { get; private set; }

    public void Shape(string text, float fontSize, bool readTags)
    {
        Characters.Clear();
        Glyphs.Clear();
        RichText.Parse(text, fontSize, readTags, Characters);
        foreach (var character in Characters)
        {
            Glyphs.Add(Fonts.GetGlyph(character.CodePoint == '\n' ? ' ' : character.CodePoint, character.Heavy));
        }

        // Without this, the mark would stand beside its letter.
        for (var i = 1; i < Characters.Count; i++)
        {
            if (Fonts.GetMarkedKana(Characters[i - 1].CodePoint, Characters[i].CodePoint, Characters[i - 1].Heavy) is { } marked)
            {
                (Glyphs[i - 1], Glyphs[i]) = marked;
            }
        }
    }

    public float AdvanceOf(int index) => Glyphs[index].Advance * Characters[index].Scale * FontSize;

    /// <summary>The blank above the first line and below the last may stick out.</summary>
    public bool FitsIn(Vector2 room) => Size.X <= room.X + TOLERANCE && Size.Y - (LineHeight - 1) * FontSize <= room.Y + TOLERANCE;

    public void Break(float fontSize, float lineHeight, float maxWidth)
    {
        (FontSize, LineHeight, Size) = (fontSize, lineHeight, Vector2.Zero);
        Lines.Clear();

        var start = 0;
        var lastBreak = 0;
        var width = 0f;
        var paragraph = 0;
        for (var i = 0; i < Characters.Count; i++)
        {
            var codePoint = Characters[i].CodePoint;
            if (codePoint == '\n')
            {
                EndParagraph(paragraph, start, i, maxWidth);
                (start, width, paragraph) = (i + 1, 0, Lines.Count);
                continue;
            }

            if (i > start && LineBreaks.IsAllowedBetween(Characters[i - 1].CodePoint, codePoint))
            {
                lastBreak = i;
            }

            width += AdvanceOf(i);
            if (width > maxWidth + TOLERANCE && i > start && !LineBreaks.IsBlank(codePoint))
            {
                var next = lastBreak > start ? lastBreak : i;
                AddLine(start, WithoutTrailingBlanks(start, next));
                (start, width, i) = (next, 0, next - 1);
            }
        }

        EndParagraph(paragraph, start, Characters.Count, maxWidth);
        foreach (var line in Lines)
        {
            Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + (line.FontSize * LineHeight));
        }
    }

    /// <summary>
    /// Adds the last line of a paragraph. A letter alone there, with nothing but closing marks after it, is what typesetters avoid,
    /// so the line before gives it company from its own end, at the last place where it may be broken, as long as it keeps two
    /// characters and the new last line fits.
    /// </summary>
    private void EndParagraph(int firstLine, int start, int end, float maxWidth)
    {
        if (Lines.Count > firstLine && IsLone(start, end))
        {
            var before = Lines[^1];
            var next = before.End - 1;
            while (next > before.Start + 1 && !LineBreaks.IsAllowedBetween(Characters[next - 1].CodePoint, Characters[next].CodePoint))
            {
                next--;
            }

            if (next > before.Start + 1 && WidthOf(next, end) <= maxWidth + TOLERANCE)
            {
                Lines.RemoveAt(Lines.Count - 1);
                AddLine(before.Start, WithoutTrailingBlanks(before.Start, next));
                start = next;
            }
        }

        AddLine(start, end);
    }

    private bool IsLone(int start, int end)
    {
        var letters = 0;
        for (var i = start; i < end && letters < 2; i++)
        {
            letters += LineBreaks.IsLetter(Characters[i].CodePoint) ? 1 : 0;
        }

        return letters < 2 && end > start;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(i);
        }

        return width;
    }

    private int WithoutTrailingBlanks(int start, int end)
    {
        while (end > start && LineBreaks.IsBlank(Characters[end - 1].CodePoint))
        {
            end--;
        }

        return end;
    }

    private void AddLine(int start, int end)
    {
        var scale = end > start ? 0f : 1f;
        for (var i = start; i < end; i++)
        {
            scale = Math.Max(scale, Characters[i].Scale);
        }

        Lines.Add(new TextLine(start, end, WidthOf(start, end), scale * FontSize));
    }
}

using System.Runtime.CompilerServices;
using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

/// <summary>
/// Text in its object's rectangle, with the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=30&gt;</c>, <c>&lt;size=80%&gt;</c> and
/// <c>&lt;b&gt;</c>. It is laid out only when it is drawn or asked for its size, and then not again until something changes.
/// A rectangle without width or height sets no limit that way.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private TextLayout? _layout;
    private bool _isShaped;
    private Vector2? _brokenFor;
    private float? _preferredWidth;
    private (float Width, float Height)? _preferredHeight;
    private TextRuns? _runs;

    /// <summary>Where the runs were laid out; null once they no longer show the text.</summary>
    private Rect? _runsArea;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 28;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>A line's height as a multiple of its font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.35f;

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Shrinks the letters, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 16;

    /// <summary>False shows tags as they are written, as for text that a player has entered.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The sides of the rectangle that follow the size of the text.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The width of the longest line, unwrapped and at the full font size.</summary>
    public float PreferredWidth => _preferredWidth ??= Measure(float.PositiveInfinity).X;

    /// <summary>The height of all lines at the full font size, wrapped to the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (_preferredHeight?.Width != WrapWidth)
            {
                _preferredHeight = (WrapWidth, Measure(WrapWidth).Y);
            }

            return _preferredHeight.Value.Height;
        }
    }

    /// <summary>The font size after best fit.</summary>
    public float ShownFontSize => LayOut().FontSize;

    /// <summary>Whether the text sticks out of its rectangle.</summary>
    public bool Overflows => !LayOut().FitsIn(Room);

    bool ILayout.IsNeeded => Fit != Fit.None;

    internal char[] Scratch => field ??= new char[64];

    private Vector2 Room => new(Limit(UiRect.Width), Limit(UiRect.Height));

    private float WrapWidth => Wrap && !Fit.HasFlag(Fit.Width) ? Room.X : float.PositiveInfinity;

    /// <summary>For per-frame use: <c>SetText($"{a}/{b}")</c> makes no string while the text stays the same.</summary>
    public void SetText([InterpolatedStringHandlerArgument("")] ref LabelText text) => text.MoveTo(this);

    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = text.ToString();
        }
    }

    void ILayout.Arrange() => UiRect.Size = new(
        Fit.HasFlag(Fit.Width) ? PreferredWidth : UiRect.Width,
        Fit.HasFlag(Fit.Height) ? PreferredHeight : UiRect.Height);

    /// <summary>The x, in the object's own space, after that many characters of the first line.</summary>
    internal float XAfter(int characters)
    {
        var layout = LayOut();
        var x = UiRect.Bounds.X + (UiRect.Width - layout.Lines[0].Width) * Alignment.ToFraction().X;
        for (var i = 0; i < Math.Min(characters, layout.Lines[0].End); i++)
        {
            x += layout.AdvanceOf(i);
        }

        return x;
    }

    /// <summary>The width that each character of the first line takes, at the size that the text is shown.</summary>
    internal void GetAdvances(List<float> advances)
    {
        var layout = LayOut();
        advances.Clear();
        for (var i = 0; i < layout.Lines[0].End; i++)
        {
            advances.Add(layout.AdvanceOf(i));
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        UiRect.Layout ??= this;
    }

    protected override void OnEnable() => UiRect.RestartLayout();

    protected override void OnDestroy()
    {
        _runs?.Dispose();
        (_runs, _runsArea) = (null, null);
    }

    private protected override void Draw(Painter painter, Color tint)
    {
        if (Text.Length == 0)
        {
            return;
        }

        _runs ??= new TextRuns();
        if (_runsArea != UiRect.Bounds)
        {
            _runs.Build(LayOut(), UiRect.Bounds, Alignment.ToFraction());
            _runsArea = UiRect.Bounds;
        }

        _runs.Draw(painter, Style, Color, tint);
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        (_isShaped, _brokenFor, _preferredWidth, _preferredHeight, _runsArea) = (false, null, null, null, null);
        AttachedRect?.InvalidateLayout();
    }

    private TextLayout Shape()
    {
        _layout ??= new TextLayout();
        if (!_isShaped)
        {
            _layout.Shape(Text, FontSize, ReadsTags);
            _isShaped = true;
        }

        return _layout;
    }

    private Vector2 Measure(float maxWidth)
    {
        var layout = Shape();
        layout.Break(FontSize, LineHeight, maxWidth);
        _brokenFor = null;
        return layout.Size;
    }

    private TextLayout LayOut()
    {
        var layout = Shape();
        if (_brokenFor != Room)
        {
            _brokenFor = Room;
            layout.Break(FontSize, LineHeight, WrapWidth);
            while (BestFit && layout.FontSize > MinFontSize && !layout.FitsIn(Room))
            {
                layout.Break(Math.Max(layout.FontSize - 1, MinFontSize), LineHeight, WrapWidth);
            }
        }

        return layout;
    }
}

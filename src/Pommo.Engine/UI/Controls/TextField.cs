using System.Text;

namespace Pommo.Engine.UI;

/// <summary>One line of typed or composed text. A press starts the editing; Enter or a press elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const char MASK = '●';
    private const float BLINK_PERIOD = 1;
    private const float MARK_THICKNESS = 3;

    /// <summary>The caret's height in font sizes; the underline runs just below it.</summary>
    private const float CARET_HEIGHT = 1.15f;

    private readonly List<Rune> _characters = [];
    private readonly Image _caret = new() { CatchesHits = false };
    private readonly Image _underline = new() { CatchesHits = false };
    private readonly List<float> _advances = [];
    private string _text = "";
    private string _composition = "";
    private int _caretIndex;

    /// <summary>The first of the characters shown: a text longer than the field scrolls so that the caret stays in sight.</summary>
    private int _firstShown;
    private int _shownCount;
    private float _shownSince;

    /// <summary>Shows the text. Give it best fit if the field may hold more than its width.</summary>
    public required Label Label { get; init; }

    /// <summary>An object that is active while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shows a dot for every character.</summary>
    public bool IsPassword { get; init; }

    /// <summary>The most characters that can be entered; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            _characters.Clear();
            _caretIndex = 0;
            Insert(value);
            Commit();
        }
    }

    protected override void OnCreate()
    {
        Label.ReadsTags = false;
        _caret.Color = _underline.Color = Label.Color * Label.Style.Face;
        Label.SceneObject.Add(new SceneObject("Caret").With(_caret), new SceneObject("Underline").With(_underline));
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        if (!IsSelected || !CanInteract || (Input.WasPressed(Key.Enter) && _composition.Length == 0))
        {
            EndEditing();
            return;
        }

        // While an input method is composing, the keys are its own.
        var isEdited = Input.TypedText.Length > 0 || Input.Composition != _composition || (_composition.Length == 0 && ApplyKey());
        if (isEdited)
        {
            Insert(Input.TypedText);
            _composition = Input.Composition;
            Commit();
        }

        _caret.Enabled = (Clock.Time - _shownSince) % BLINK_PERIOD < BLINK_PERIOD / 2;
        Input.RequestText(UiRect.ScreenBounds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private protected override void OnPress(Pointer pointer)
    {
        var x = Label.UiRect.ScreenToLocal(pointer.Position).X;
        var shown = Enumerable.Range(0, _shownCount + 1).MinBy(index => Math.Abs(Label.XAfter(index) - x));
        _caretIndex = Math.Min(_firstShown + shown, _characters.Count);
        IsEditing = true;
        Show();
    }

    private void EndEditing()
    {
        if (IsEditing)
        {
            (IsEditing, _composition) = (false, "");
            Input.RequestText(null);
            Show();
        }
    }

    private bool ApplyKey()
    {
        var before = (_caretIndex, _characters.Count);
        if (Input.WasPressed(Key.Backspace) && _caretIndex > 0)
        {
            _characters.RemoveAt(--_caretIndex);
        }
        else if (Input.WasPressed(Key.Delete) && _caretIndex < _characters.Count)
        {
            _characters.RemoveAt(_caretIndex);
        }

        _caretIndex = Input.WasPressed(Key.Left) ? Math.Max(0, _caretIndex - 1)
            : Input.WasPressed(Key.Right) ? Math.Min(_characters.Count, _caretIndex + 1)
            : Input.WasPressed(Key.Home) ? 0
            : Input.WasPressed(Key.End) ? _characters.Count
            : _caretIndex;
        return before != (_caretIndex, _characters.Count);
    }

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && (CharacterLimit <= 0 || _characters.Count < CharacterLimit))
            {
                _characters.Insert(_caretIndex++, character);
            }
        }
    }

    private void Commit()
    {
        _text = string.Concat(_characters);
        Show();
    }

    private void Show()
    {
        if (!IsCreated)
        {
            return;
        }

        List<Rune> shown = [.. _characters];
        shown.InsertRange(_caretIndex, _composition.EnumerateRunes());
        var composedEnd = _caretIndex + shown.Count - _characters.Count;
        Label.Text = Shown(shown, 0, shown.Count);
        (_firstShown, _shownCount) = FindShownPart(shown.Count, composedEnd);
        Label.Text = Shown(shown, _firstShown, _shownCount);
        Placeholder?.SetActive(shown.Count == 0);

        _caret.Enabled = _underline.Enabled = IsEditing;
        if (IsEditing)
        {
            var (start, end) = (Label.XAfter(_caretIndex - _firstShown), Label.XAfter(composedEnd - _firstShown));
            var (middle, height) = (Label.UiRect.Bounds.Center.Y, Label.ShownFontSize * CARET_HEIGHT);
            Cover(_caret, new Rect(end, middle - height / 2, MARK_THICKNESS, height));
            Cover(_underline, new Rect(start, middle - height / 2 - MARK_THICKNESS, end - start, MARK_THICKNESS));
            _shownSince = Clock.Time;
        }

        static void Cover(Image mark, Rect area) =>
            (mark.UiRect.Size, mark.UiRect.LocalPosition) = (area.Size, new Vector3(area.Center, 0));
    }

    private string Shown(List<Rune> shown, int first, int count) =>
        IsPassword ? new string(MASK, count) : string.Concat(shown.Skip(first).Take(count));

    /// <summary>
    /// The part of the text, with the label showing all of it, that fits the field and holds the caret and what is being composed.
    /// The part moves only as far as the caret needs, so that the text does not jump about while the player edits it.
    /// </summary>
    private (int First, int Count) FindShownPart(int count, int composedEnd)
    {
        if (!Label.Overflows)
        {
            return (0, count);
        }

        // A composition may hold what the label leaves out, such as a carriage return.
        Label.GetAdvances(_advances);
        count = Math.Min(count, _advances.Count);
        var room = Label.UiRect.Width;
        var end = Math.Min(composedEnd, count);
        var first = Math.Min(Math.Min(_firstShown, _caretIndex), end);
        var width = Width(first, end);
        for (; first < end && width > room; first++)
        {
            width -= _advances[first];
        }

        for (; end < count && width + _advances[end] <= room; end++)
        {
            width += _advances[end];
        }

        for (; first > 0 && end == count && width + _advances[first - 1] <= room; first--)
        {
            width += _advances[first - 1];
        }

        return (first, end - first);

        float Width(int from, int to)
        {
            var sum = 0f;
            for (var i = from; i < to; i++)
            {
                sum += _advances[i];
            }

            return sum;
        }
    }
}

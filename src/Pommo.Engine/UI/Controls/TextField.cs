using System.Globalization;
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

    /// <summary>
    /// The most code points that one character keeps. The longest emoji sequences have ten; a stack of marks, which would pass any
    /// limit as one character, is cut here.
    /// </summary>
    private const int MAX_CODE_POINTS_IN_CHARACTER = 16;

    /// <summary>
    /// The text in characters as the player sees them: a letter with its marks, or an emoji with its modifier and the emoji joined
    /// to it. The caret, Backspace, Delete and the limit go by these, so that none of them splits a character.
    /// </summary>
    private readonly List<string> _characters = [];

    /// <summary>The characters with the composition at the caret, as they are shown.</summary>
    private readonly List<string> _shown = [];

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

    /// <summary>The number of characters entered, counted as the player sees them, as the limit counts them.</summary>
    public int Length => _characters.Count;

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
        var shown = Enumerable.Range(0, _shownCount + 1).MinBy(index => Math.Abs(XAfter(index) - x));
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

    /// <summary>The characters of one line: controls, tabs and line breaks are left out.</summary>
    private static string OneLine(string text)
    {
        var line = new StringBuilder(text.Length);
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && Rune.GetUnicodeCategory(character)
                    is not (UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
            {
                line.Append(character);
            }
        }

        return line.ToString();
    }

    private static string Capped(ReadOnlySpan<char> character)
    {
        var (end, count) = (0, 0);
        while (end < character.Length && count++ < MAX_CODE_POINTS_IN_CHARACTER)
        {
            Rune.DecodeFromUtf16(character[end..], out _, out var length);
            end += length;
        }

        return character[..end].ToString();
    }

    /// <summary>
    /// Adds the characters of <paramref name="text"/> to <paramref name="characters"/> until it holds <paramref name="most"/>, and
    /// gives how many of those added begin within its first <paramref name="before"/> chars.
    /// </summary>
    private static int Split(string text, List<string> characters, int most = int.MaxValue, int before = 0)
    {
        var counted = 0;
        for (var start = 0; start < text.Length && characters.Count < most;)
        {
            var length = StringInfo.GetNextTextElementLength(text.AsSpan(start));
            counted += start < before ? 1 : 0;
            characters.Add(Capped(text.AsSpan(start, length)));
            start += length;
        }

        return counted;
    }

    private void Insert(string text)
    {
        var typed = OneLine(text);
        if (typed.Length == 0)
        {
            return;
        }

        var after = string.Concat(_characters.Skip(_caretIndex));
        var most = CharacterLimit > 0 ? Math.Max(CharacterLimit - (_characters.Count - _caretIndex), _caretIndex) : int.MaxValue;
        var before = string.Concat(_characters.Take(_caretIndex));
        _characters.Clear();
        Split(before + typed, _characters, most);

        // What was typed may join the character after the caret, as a joiner joins two emoji; the caret then goes after both.
        before = string.Concat(_characters);
        _characters.Clear();
        _caretIndex = Split(before + after, _characters, before: before.Length);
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

        _shown.Clear();
        Split(OneLine(_composition), _shown);
        var composedEnd = _caretIndex + _shown.Count;
        _shown.InsertRange(0, _characters.Take(_caretIndex));
        _shown.AddRange(_characters.Skip(_caretIndex));
        Label.Text = Shown(0, _shown.Count);
        (_firstShown, _shownCount) = FindShownPart(_shown.Count, composedEnd);
        Label.Text = Shown(_firstShown, _shownCount);
        Placeholder?.SetActive(_shown.Count == 0);

        _caret.Enabled = _underline.Enabled = IsEditing;
        if (IsEditing)
        {
            var (start, end) = (XAfter(_caretIndex - _firstShown), XAfter(composedEnd - _firstShown));
            var (middle, height) = (Label.UiRect.Bounds.Center.Y, Label.ShownFontSize * CARET_HEIGHT);
            Cover(_caret, new Rect(end, middle - height / 2, MARK_THICKNESS, height));
            Cover(_underline, new Rect(start, middle - height / 2 - MARK_THICKNESS, end - start, MARK_THICKNESS));
            _shownSince = Clock.Time;
        }

        static void Cover(Image mark, Rect area) =>
            (mark.UiRect.Size, mark.UiRect.LocalPosition) = (area.Size, new Vector3(area.Center, 0));
    }

    private string Shown(int first, int count) => IsPassword ? new string(MASK, count) : string.Concat(_shown.Skip(first).Take(count));

    /// <summary>The label's letters in the first of the characters shown: a password shows one for each character.</summary>
    private int LettersIn(int characters) =>
        IsPassword ? characters : _shown.Skip(_firstShown).Take(characters).Sum(static character => character.EnumerateRunes().Count());

    /// <summary>The x in the label after that many of the characters shown.</summary>
    private float XAfter(int characters) => Label.XAfter(LettersIn(characters));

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

        Label.GetAdvances(_advances);
        if (!IsPassword)
        {
            ToCharacters(_advances);
        }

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

        // The label measures each of its letters, and a character may have several.
        void ToCharacters(List<float> advances)
        {
            var (characters, letter) = (0, 0);
            for (; characters < _shown.Count && letter < advances.Count; characters++)
            {
                var letters = _shown[characters].EnumerateRunes().Count();
                advances[characters] = advances.Skip(letter).Take(letters).Sum();
                letter += letters;
            }

            advances.RemoveRange(characters, advances.Count - characters);
        }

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

using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pommo.Engine.UI;

/// <summary>
/// An interpolated string on its way into a label. It is put together in the label's own buffer: the shared pool, which the usual
/// handler draws on, is emptied by collections and would then allocate in a quiet frame.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount, Label label)
{
    private DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture, label.Scratch);

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    public void AppendFormatted(scoped ReadOnlySpan<char> value) => _text.AppendFormatted(value);

    internal void MoveTo(Label target)
    {
        target.SetText(_text.Text);
        _text.Clear();
    }
}

namespace Pommo.Scenes;

/// <summary>The parts that every screen is made of. This file holds text, panels and windows.</summary>
internal static partial class Theme
{
    public const float SmallestText = 22;
    public const float WindowWidth = 668;

    /// <summary>The room for a window's content.</summary>
    public const float ContentWidth = WindowWidth - 2 * WindowPadding;

    private const float WindowPadding = 44;

    /// <summary>For text over pictures and coloured faces.</summary>
    public static TextStyle OutlinedStyle { get; } = new() { Outline = Palette.Ink, OutlineWidth = 0.125f };

    public static TextStyle HeadlineStyle { get; } = OutlinedStyle with { Shadow = Palette.Ink.WithAlpha(0.35f) };

    /// <summary>Dark text, for panels.</summary>
    public static SceneObject Text(string text, float size = 28) => Lettering(text, size, TextStyle.Plain).Colored(Palette.Ink);

    /// <summary>Dark text that wraps to a window's width.</summary>
    public static SceneObject Body(string text, float size = 28) => Text(text, size).Wrap(ContentWidth);

    public static SceneObject Caption(string text) => Text(text, SmallestText).Colored(Palette.Muted);

    /// <summary>Light text with a dark outline, which reads over anything.</summary>
    public static SceneObject Outlined(string text, float size = 28, Color? color = null) =>
        Lettering(text, size, OutlinedStyle).Colored(color ?? Color.White);

    public static SceneObject Headline(string text, float size = 64, Color? color = null) =>
        Lettering(text, size, HeadlineStyle).Colored(color ?? Color.White);

    /// <summary>A raised paper panel.</summary>
    public static SceneObject Card(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Ui.Image("Ui/Panel/Card", children).Size(width, height);

    /// <summary>A hollow in a paper panel.</summary>
    public static SceneObject Inset(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Ui.Image("Ui/Panel/Inset", children).Size(width, height);

    /// <summary>A glossy capsule, whose ends stay round at any height.</summary>
    public static SceneObject Pill(Tone tone, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Capsule($"Ui/Pill/{tone}", height, children).Named("Pill").Width(width);

    /// <summary>The heading of a screen or window. Its label is the child "Label".</summary>
    public static SceneObject Banner(string text, Tone tone = Tone.Sky, float width = 460) =>
        Pill(tone, width, 92, FaceText(text, tone, 38).Stretch(30, 4, 30, 18)).Named("Banner");

    /// <summary>A small red disc for a count or a mark. Its label is the child "Label".</summary>
    public static SceneObject Badge(string text, float size = 48) =>
        Ui.Image("Ui/Round/Danger", Outlined(text, size / 2).At(0, size * 0.05f)).Named("Badge").Size(size).NoHits();

    /// <summary>A green disc with a tick, for what is chosen or done.</summary>
    public static SceneObject CheckMark(float size) =>
        Ui.Image("Ui/Round/Good", Ui.Icon("Ui/Icon/Check", size * 0.6f).At(0, 2)).Size(size);

    /// <summary>A rounded rectangle of one colour. A thin one needs its corners scaled down.</summary>
    public static SceneObject Flat(Color color, float cornerScale = 1) =>
        Ui.Image("Ui/Panel/Flat").Colored(color).Set<Image>(image => image.BorderScale = cornerScale);

    /// <summary>A gauge. Code shows a value through the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(Tone tone, float width, float height, out Image fill)
    {
        var rim = height * 0.15f;
        var inner = Capsule($"Ui/Bar/{tone}", height - 2 * rim).Named("Fill").Stretch(rim).Ref(out fill);
        fill.Fill = FillDirection.Rightwards;
        return Capsule("Ui/Bar/Track", height, inner).Named("Bar").Width(width).NoHits();
    }

    /// <summary>
    /// A modal window: it dims and blocks the screen, and pops in whenever it is activated. Its content stands in a column,
    /// on the child "Panel", which grows to fit.
    /// </summary>
    public static SceneObject Window(string name, params ReadOnlySpan<SceneObject> content) => Window(name, null, content);

    /// <inheritdoc cref="Window(string, ReadOnlySpan{SceneObject})"/>
    public static SceneObject Window(string name, string? title, params ReadOnlySpan<SceneObject> content)
    {
        var panel = Layout.Column(content).Named("Panel")
            .With(new Image { Sprite = Sprite.Load("Ui/Panel/Window") })
            .Padding(new Margins(WindowPadding, title is null ? 56 : 76, WindowPadding, 64))
            .Width(WindowWidth);
        if (title is not null)
        {
            panel.Add(Banner(title).At(Anchor.Top, 0, 42).IgnoreLayout());
        }

        var dim = Ui.Fill("Dim", Palette.Dim);
        dim.With(new Animator(new Clip().Fade(dim, (0, 0), (0.15f, Palette.Dim.A))));
        panel.With(new Animator(Motion.PopIn(panel).Sounding("Se/Open")));
        return Ui.Cover(name, dim, panel);
    }

    private static SceneObject Lettering(string text, float size, TextStyle style) =>
        Ui.Label(text, size, style).Set<Label>(static label => label.MinFontSize = SmallestText);

    /// <summary>The text on a button or banner of that tone.</summary>
    private static SceneObject FaceText(string text, Tone tone, float size) =>
        (tone == Tone.Plain ? Text(text, size) : Outlined(text, size)).BestFit();

    private static SceneObject Capsule(string sprite, float height, params ReadOnlySpan<SceneObject> children) =>
        Ui.Image(sprite, children).Set<Image>(image => image.BorderScale = height / (image.Sprite?.Size.Y ?? height)).Height(height);
}

namespace Pommo.Scenes;

// Each control's component is on the object that is returned: take it with ".Ref(out Button yes)", or use ".OnClick(...)".
internal static partial class Theme
{
    /// <summary>A text button, named by its text. Its label is "Face/Label".</summary>
    public static SceneObject Button(string text, Tone tone = Tone.Primary, float width = 268, float height = 100) =>
        Button(text, tone, width, height, FaceText(text, tone, 34).Stretch(18, 4, 18, 20));

    /// <summary>A button that shows anything. The middle of its face is 8 above its own, because of the lip and the shadow.</summary>
    public static SceneObject Button(string name, Tone tone, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Pressable(name, Ui.Image($"Ui/Button/{tone}", content).Size(width, height), new Button());

    /// <summary>A round button with one of the "Ui/Icon" pictures, named by that.</summary>
    public static SceneObject IconButton(string icon, Tone tone = Tone.Sky, float size = 88) => Pressable(
        icon, Ui.Image($"Ui/Round/{tone}", Ui.Icon($"Ui/Icon/{icon}", size * 0.56f).At(0, size * 0.05f)).Size(size), new Button());

    /// <summary>
    /// Makes any picture a control of the same size that sinks and sounds when it is pressed. The picture becomes its "Face".
    /// </summary>
    public static SceneObject Pressable(string name, SceneObject face, Control control)
    {
        var size = face.UiRect.Size;
        control.TargetGraphic = face.Get<Graphic>();
        return Ui.Box(name, face.Named("Face").Stretch()).Size(size.X, size.Y).With(control, new PressFeedback(control, face));
    }

    public static SceneObject OnClick(this SceneObject button, Action action) => button.Set<Button>(target => target.Clicked += action);

    /// <summary>Gives a control another sound, or none.</summary>
    public static SceneObject Sounding(this SceneObject control, string? clip) =>
        control.Set<PressFeedback>(feedback => feedback.Sound = clip);

    /// <summary>Turns a button grey while it cannot be pressed, for one that is often off. Others only darken.</summary>
    public static SceneObject GreyWhenOff(this SceneObject button) => button.Set<Control>(static control =>
    {
        var face = control.TargetGraphic!.SceneObject.Require<Image>();
        var isRound = control.UiRect.Width == control.UiRect.Height;
        var (usual, grey) = (face.Sprite, Sprite.Load(isRound ? "Ui/Round/Disabled" : "Ui/Button/Disabled"));
        control.TintsTarget = false;
        control.StateChanged += state => face.Sprite = state == ControlState.Disabled ? grey : usual;
    });

    /// <summary>A check box with its text, named by that.</summary>
    public static SceneObject Check(string text, float width = 280, bool isOn = false)
    {
        var mark = CheckMark(72).Popping();
        var box = Ui.Image("Ui/Round/Plain", mark).Size(72).Anchor(Anchor.Left);
        var face = Ui.Box("", box, Text(text).Align(Anchor.Left).BestFit().Stretch(84, 0, 0, 4)).Size(width, 76);
        return Pressable(text, face, new Toggle { IsOn = isOn, CheckMark = mark }).Sounding("Se/Toggle");
    }

    public static SceneObject Slider(string name, float width, float min, float max, bool wholeNumbers = false, Tone tone = Tone.Good)
    {
        const float knob = 72;
        var track = Capsule("Ui/Bar/Track", 36).StretchX(knob / 2 - 18, knob / 2 - 18);
        var fill = Capsule($"Ui/Bar/{tone}", 26);
        var handle = Ui.Image("Ui/Round/Primary").Named("Handle").Size(knob);
        var slider = new Slider { MinValue = min, MaxValue = max, WholeNumbers = wholeNumbers, Fill = fill.UiRect, Handle = handle.UiRect };
        return Ui.Box(
                name,
                track.Add(Ui.Cover("Span", fill.Stretch(-13, 0, 0, 0)).Stretch(18, 5)),
                Ui.Cover("Rail", handle).Stretch(knob / 2, 0))
            .Size(width, knob + 4)
            .With(slider, new PressFeedback(slider, handle) { Sound = "Se/Slide" });
    }

    public static SceneObject Field(string name, string placeholder, int limit = 0, bool isPassword = false, float width = ContentWidth)
    {
        var hint = Text(placeholder).Colored(Palette.Muted).Align(Anchor.Left).Stretch(24, 0);
        var text = Text("", 32).Align(Anchor.Left).BestFit().Stretch(24, 0).Ref(out Label label);
        return Inset(width, 84, hint, text).Named(name)
            .With(new TextField { Label = label, Placeholder = hint, CharacterLimit = limit, IsPassword = isPassword });
    }

    /// <summary>A hollow that scrolls <paramref name="content"/>, usually a column, with a scrollbar at its right.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content)
    {
        var handle = Flat(Palette.Muted, 0.22f).Stretch();
        var bar = Ui.Box("Scrollbar", handle).At(Anchor.Right, -5, 0).Width(10).StretchY(20, 20)
            .With(new Scrollbar { Handle = handle.UiRect }, out var scrollbar);
        return Ui.Scroll(name, content).Size(width, height).Add(bar)
            .With(new Image { Sprite = Sprite.Load("Ui/Panel/Inset") })
            .Set<ScrollView>(view => view.Scrollbar = scrollbar);
    }
}

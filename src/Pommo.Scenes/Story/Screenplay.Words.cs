namespace Pommo.Scenes.Story;

// What is written over the picture. Each of these holds the script until it has been read.
internal sealed partial class Screenplay
{
    private const float TypingPace = 0.035f;
    private const float ReadingPace = 0.08f;
    private const float ShortestLine = 1;

    public void Narrate(string line)
    {
        Sound("Se/Page");
        var text = Theme.Text(line, 36).Colored(Color.White).Stretch(24, 12);
        Type(Ui.Image("Ui/Panel/Dark", text).Size(712, 190), text, line);
    }

    /// <summary>A line in a balloon. Its tail points at the speaker, unless they are high up behind the others.</summary>
    public void Caption(string line, Role speaker, Vector2 place)
    {
        var text = Theme.Text(line, 36).Stretch(44, 56, 30, 36).Align(Anchor.TopLeft);
        var name = Theme.Pill(speaker.Tone, 230, 68, Theme.Outlined(speaker.Name, 30).At(0, 5));
        var tailX = Math.Clamp(place.X, -290, 290);
        var isNear = place.Y < 0;
        var tail = Ui.Image("Ui/Tail").At(Anchor.Top, tailX, 32);
        tail.SetActive(isNear);
        name.At(Anchor.Top, isNear ? tailX - MathF.CopySign(170, tailX) : 0, 32);
        Type(Theme.Card(712, 214, tail, name, text), text, line);
    }

    /// <summary>Large words in the sky, on turning rays.</summary>
    public void Title(string heading, string title, string jingle, float height = 330)
    {
        const float seconds = 2.4f;
        var rays = Ui.Icon("Particle/Rays", 760).Colored(Color.White.WithAlpha(0.55f));
        var card = Ui.Box(
            "Title", rays, Theme.Banner(heading, Tone.Primary, 400).At(0, 96), Theme.Headline(title, 84).At(0, -24)).At(0, height);
        Show(_front, card, seconds);
        Animate(new Clip()
            .Scale(card, (0, 0.2f), (0.35f, 1, Ease.OutBack), (seconds, 1.04f))
            .Fade(card, (seconds - 0.3f, 1), (seconds, 0))
            .Rotate(rays, Curve.Linear(0, -40, seconds)));
        Sound(jingle);
        Wait(seconds);
    }

    /// <summary>The sneeze from the far north that runs through the whole story.</summary>
    public void Sneeze(float size = 80)
    {
        const float seconds = 1.5f;
        var word = Theme.Headline("ハーックション！", size, Palette.Gold).At(0, 470);
        Show(_front, word, seconds);
        Animate(new Clip()
            .Scale(word, (0, 0.3f), (0.2f, 1, Ease.OutBack))
            .Rotate(word, Curve.Wobble(7, seconds, centre: 5, cycles: 6))
            .Fade(word, (seconds - 0.25f, 1), (seconds, 0)));
        Chirp("Voice/Boss5/Attack");
        Sound("Se/Rumble");
        Shake(1.1f);
        Wait(seconds);
    }

    private void Type(SceneObject panel, SceneObject text, string line)
    {
        var seconds = ShortestLine + ReadingPace * line.Length;
        var label = text.Require<Label>();
        Show(_front, panel.Named("Caption").At(Anchor.Bottom, 0, 36), seconds - 0.05f);
        Animate(Motion.PopIn(panel).Float(
            count => label.SetText(line.AsSpan(0, (int)count)), Curve.Linear(1, line.Length, TypingPace * line.Length)));
        Wait(seconds);
    }
}

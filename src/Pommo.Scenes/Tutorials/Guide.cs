namespace Pommo.Scenes.Tutorials;

/// <summary>
/// Writes a tutorial's guide as a list of steps, which become the states of its animator. Each step shows its own parts and hands on to
/// the next; the last one stays.
/// </summary>
internal sealed class Guide
{
    public const string NextButton = "つぎへ";

    private const string NextTrigger = "Next";

    /// <summary>Long enough that the touch which ended one step is not taken for an answer to the next.</summary>
    private const float Beat = 0.3f;

    private readonly SceneObject _root = Ui.Cover("Guide");
    private readonly List<Step> _steps = [];

    /// <summary>A step that lasts until the tutorial sets a trigger. Without one, it lasts a beat.</summary>
    /// <param name="raises">The boolean that tells the tutorial that this step has come.</param>
    public Guide Show(string state, SceneObject[] parts, string? raises = null, string? until = null)
    {
        var view = Ui.Cover(state, parts).Inactive();
        _root.Add(view);
        _steps.Add(new Step(view, raises, until));
        return this;
    }

    /// <summary>A step that shows nothing, and lets no pointer through.</summary>
    public Guide Blank(string state, string? raises = null, string? until = null) =>
        Show(state, [Ui.Fill("Blocker", Color.Clear)], raises, until);

    /// <summary>A step that explains what its spots show, until the player has read it.</summary>
    public Guide Tell(string state, string text, float y, params SceneObject[] spots)
    {
        var next = Theme.Button(NextButton, Tone.Primary, 220, 88).OnClick(() => _root.Require<Animator>().SetTrigger(NextTrigger));
        var balloon = GuideParts.Balloon(text, y, "Happy").Add(Ui.Box("Answer", next).At(220, -122).Popping(Beat));
        return Show(state, [GuideParts.Shade(spots), Ui.Fill("Blocker", Color.Clear), balloon], until: NextTrigger);
    }

    public SceneObject Build(out Animator animator)
    {
        var graph = new AnimationGraph();
        foreach (var (i, (view, raises, until)) in _steps.Index())
        {
            var clip = new Clip(Beat).Show(view);
            graph.State(view.Name, clip);
            if (raises is not null)
            {
                graph.Bools(raises);
                clip.SetBool(Beat, raises);
            }

            if (_steps.ElementAtOrDefault(i + 1)?.View.Name is { } next)
            {
                _ = until is null ? graph.Then(next) : graph.On(until, next);
            }
        }

        return _root.With(new Animator(graph), out animator);
    }

    private sealed record Step(SceneObject View, string? Raises, string? Until);
}

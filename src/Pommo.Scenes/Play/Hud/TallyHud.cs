namespace Pommo.Scenes.Play;

/// <summary>The displays of the stages that are played for a count, and without items.</summary>
internal static class TallyHud
{
    /// <summary>A picture of what is counted, over a number that jumps whenever it changes.</summary>
    public static SceneObject Counter(string icon, Func<int> count)
    {
        var number = Theme.Headline("0", 54, Palette.Gold).Named("Count").Size(140, 66).At(0, -34).Ref(out Label label);
        var animator = new Animator(new AnimationGraph().State("Idle").State("Jump", new Clip().Scale(number, (0, 1.4f), (0.25f, 1))));
        return Theme.Card(164, 160, Ui.Icon(icon, 72).At(0, 34), number).Named("Tally").With(animator, new Tally(label, animator, count));
    }

    /// <summary>A line of advice where other stages have their items.</summary>
    public static SceneObject Hint(string text) =>
        Ui.Image("Ui/Panel/Dark", Theme.Outlined(text, 28)).Named("Hint").Size(640, 72).At(Anchor.Bottom, 0, 36).NoHits();

    public sealed class Tally(Label label, Animator animator, Func<int> count) : Component
    {
        private int _shown;

        protected override void OnLateUpdate()
        {
            if (count() is var now && now != _shown)
            {
                _shown = now;
                label.SetText($"{now}");
                animator.Play("Jump");
            }
        }
    }
}

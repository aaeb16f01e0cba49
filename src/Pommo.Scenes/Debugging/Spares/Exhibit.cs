namespace Pommo.Scenes.Debugging;

/// <summary>A component at work, under a caption.</summary>
internal sealed record Exhibit(string Caption, params SceneObject[] Content)
{
    public static SceneObject Button(string text, Action action, Tone tone = Tone.Sky) => Button(text, tone).OnClick(action);

    public static SceneObject Button(string text, Tone tone = Tone.Sky) => Theme.Button(text, tone, 200, 84);

    /// <summary>A button that plays a clip.</summary>
    public static SceneObject Playing(string text, Clip clip)
    {
        var animator = new Animator(new AnimationGraph().State("Rest").State("Play", clip));
        return Button(text, () => animator.Play("Play")).Add(Ui.Box("Player").With(animator));
    }

    /// <summary>A label that follows a value.</summary>
    public static SceneObject ReadOut<T>(Func<T> read, Func<T, string> format) =>
        Theme.Text("").Named("ReadOut").Ref(out Label label).With(Follow(read, value => label.Text = format(value)));

    /// <summary>Passes a value on at first, and then whenever it changes.</summary>
    public static Component Follow<T>(Func<T> read, Action<T> show) => new Follower<T>(read, show);

    /// <summary>Keeps an object at the top of the scene, outside the canvas, for as long as the exhibit is shown.</summary>
    public static SceneObject Beside(SceneObject companion) => Ui.Box("Companion").With(new Keeper(companion));

    private sealed class Follower<T>(Func<T> read, Action<T> show) : Component
    {
        private T? _shown;

        protected override void OnStart() => show(_shown = read());

        protected override void OnUpdate()
        {
            var value = read();
            if (!EqualityComparer<T>.Default.Equals(value, _shown))
            {
                show(_shown = value);
            }
        }
    }

    private sealed class Keeper(SceneObject companion) : Component
    {
        protected override void OnCreate() => companion.Spawn();

        protected override void OnDestroy() => companion.Destroy();
    }
}

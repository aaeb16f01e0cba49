using Pommo.Engine.UI;

namespace Pommo.Playtest;

// A query names what is on screen: an object's name or a label's whole text, after any of its parents' names, as in "Retire/つづける".
internal sealed partial class GameRun
{
    /// <summary>False before the first frame, during scene changes, and wherever else the game has switched its controls off.</summary>
    public bool TakesInput => World.Frame > 0 && World.Scenes.Find<PointerDispatcher>() is { IsActiveAndEnabled: true };

    public bool Shows(string query) => FindAll(query).Any();

    /// <summary>Whether some visible label contains the text.</summary>
    public bool ShowsText(string part) => VisibleTexts().Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>Waits until the query names something visible, and gives that.</summary>
    public SceneObject WaitFor(string query, float seconds = UsualPatience)
    {
        WaitUntil(() => Shows(query), seconds, $"'{query}' to show");
        return FindAll(query).First();
    }

    public void WaitUntilGone(string query, float seconds = UsualPatience) => WaitUntil(() => !Shows(query), seconds, $"'{query}' to go");

    /// <summary>The text of the first visible label on or below what the query names.</summary>
    public string TextOf(string query) => WaitFor(query).GetInChildren<Label>()?.Text ?? throw Failure($"'{query}' has no label");

    /// <summary>An active component of the scene, for reading the game's state.</summary>
    public T Component<T>() where T : class => World.Scenes.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}");

    public IEnumerable<SceneObject> FindAll(string query)
    {
        var names = query.Split('/');
        return ActiveObjects().Where(target => (target.Get<Label>()?.Text == query || Matches(target, names)) && IsVisible(target));
    }

    public IEnumerable<Label> VisibleLabels() =>
        World.Scenes.FindAll<Label>()
            .Where(label => label is { Enabled: true, Color.A: > 0, Text.Length: > 0 } && IsVisible(label.SceneObject));

    public IEnumerable<string> VisibleTexts() => VisibleLabels().Select(label => label.Text);

    public IEnumerable<Control> OperableControls() =>
        World.Scenes.FindAll<Control>().Where(control => control.CanInteract && IsVisible(control.SceneObject));

    private static bool IsVisible(SceneObject target) =>
        OpacityGroup.AlphaOf(target) > 0
        && target.Transform.WorldScale is { X: not 0, Y: not 0 }
        && (target.Transform is not UiRect rect || rect.Size == Vector2.Zero || !rect.VisibleScreenBounds.IsEmpty);

    private static bool Matches(SceneObject target, string[] names)
    {
        if (target.Name != names[^1] && target.Get<Label>()?.Text != names[^1])
        {
            return false;
        }

        var next = names.Length - 2;
        for (var parent = target.Parent; parent is not null && next >= 0; parent = parent.Parent)
        {
            next -= parent.Name == names[next] ? 1 : 0;
        }

        return next < 0;
    }

    private List<SceneObject> ActiveObjects()
    {
        List<SceneObject> found = [];
        Collect(World.Scenes.Root);
        Collect(World.Scenes.PersistentRoot);
        return found;

        void Collect(SceneObject node)
        {
            if (!node.IsActiveInTree)
            {
                return;
            }

            found.Add(node);
            foreach (var child in node.Children)
            {
                Collect(child);
            }
        }
    }
}
